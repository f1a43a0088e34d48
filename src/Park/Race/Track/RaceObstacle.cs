/*
 * Shows, hides and shakes one obstacle by scaling its visual around the scale it had when created.
 * Each animation first kills the visual's running tweens and finally eases back to that scale, so
 * shakes don't add up. Without a visual, all of it does nothing.
 */
namespace ZideridVelora.Park.Race.Track;

/// <summary>Something on the road that cars bounce off, and that shakes when hit.</summary>
internal sealed class RaceObstacle : Component
{
    [Authored] internal Node? visual;
    [Authored] internal SpriteRenderer _sprite;
    /// <summary>
    /// The scale to return to, read once in OnCreate; reading it later could pick up a
    /// half-finished shake.
    /// </summary>
    private Vector3 _defaultScale = Vector3.One;

    public void Hide()
    {
        if (visual is null)
            return;
        visual.LocalScale = _defaultScale * 0.8f;
        _sprite.Alpha = 0;
    }

    public void Show(float seconds)
    {
        if (visual is null)
            return;
        visual.KillTweens();
        _sprite.FadeTo(1, seconds).OwnedBy(this);
        visual.ShakeScale(0.3f, 0.4f, vibrato: 10, randomness: 1, fadeOut: true).OwnedBy(this)
            .OnComplete(() => visual.ScaleTo(_defaultScale, seconds).OwnedBy(this));
    }

    public void OnHit()
    {
        // Without a visual the bump sound is left out too.
        if (visual is null)
            return;
        visual.KillTweens();
        visual.LocalScale = _defaultScale;
        visual.ShakeScale(0.2f, 0.5f, vibrato: 1, randomness: 1, fadeOut: true).OwnedBy(this)
            .OnComplete(() => visual.ScaleTo(_defaultScale, 0.1f).OwnedBy(this));
        AudioController.PlaySound("SFX_race_bump", StreamGroup.FX, 0.8f);
    }

    protected override void OnCreate() => _defaultScale = visual?.LocalScale ?? Vector3.One;
}
