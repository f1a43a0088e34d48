/*
 * Shrinks the stars to nothing as the panel starts to show, then spins in as many as SetStars
 * stored when the panel runs IePlayStars.
 */
namespace ZideridVelora.Common.Win;

/// <summary>The stars of the win panel on its node, which spin in one by one.</summary>
internal sealed class UIWinStars : PanelCompanion
{
    private const float SecondsBetweenStars = 0.3f;
    private const float SpinSeconds = 1;
    private const float SpinScale = 1.5f;

    [Authored] internal List<Node> _stars = [];
    [Authored] internal ParticleEmitter _particleStar;

    public int StarsCount { get; private set; }

    public void SetStars(int count) => StarsCount = count;

    public IEnumerator IePlayStars()
    {
        // Take stops at the end of the list; a count of 0 goes straight to the burst.
        foreach (var star in _stars.Take(StarsCount))
        {
            star.ResetScale();
            star.SpinIn(SpinScale, SpinSeconds).OwnedBy(this);
            UIPanelWinSoundManager.PlayStarSound();
            // Shorter than a spin, so stars overlap: the third starts at 0.6 s, before the first
            // ends at 1 s.
            yield return Wait.Seconds(SecondsBetweenStars);
        }
        _particleStar.Play();
    }

    protected override void OnStartShow() => _stars.ForEach(star => star.SetLocalScale(0));
}
