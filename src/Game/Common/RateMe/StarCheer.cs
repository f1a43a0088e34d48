/*
 * Listens to the static star event while enabled and turns the clicked x into a sound, a burst of
 * sparkles and a run of hops.
 */
using ZMR.RateMe;

namespace ZideridVelora.Common.RateMe;

/// <summary>Answers a chosen star: the lit ones hop in turn, with a chime and a sparkle.</summary>
internal sealed class StarCheer : Component
{
    private const float HopGap = 0.06f;

    [Authored] internal List<StarScript> _stars = [];
    [Authored] internal ParticleEmitter _sparkle;

    protected override void OnEnable() => StarScript.OnStarClicked += Cheer;

    protected override void OnDisable() => StarScript.OnStarClicked -= Cheer;

    private void Cheer(bool positive, float x)
    {
        AudioController.PlaySound(positive ? "SFX_you_win_panel_star_3" : "SFX_pop_3", StreamGroup.FX);
        // Only x comes from the click; the other coordinates are the first star's, so the list
        // must not be empty.
        _sparkle.Node.Position = _stars[0].Node.Position with { X = x };
        _sparkle.Play();
        foreach (var (index, star) in _stars.Where(star => star.Node.Position.X <= x).Index())
        {
            // Ends a hop still running from an earlier click and restores full size, so that
            // punches don't build on a stretched scale.
            star.Node.KillTweens();
            star.Node.LocalScale = Vector3.One;
            star.Node.PunchScale(new(0.3f), 0.4f, 4).Delayed(index * HopGap).Unscaled();
        }
    }
}
