/*
 * Fades the hollow's sprite to black, then to its authored colour, keeping the latest tween so
 * that it can be killed on destruction.
 */
namespace ZideridVelora.Picnic.FindMatch;

/// <summary>Darkens a tree hollow and brightens it again a second later.</summary>
internal sealed class HollowController : Component
{
    private const float Seconds = 1;

    [Authored] internal SpriteRenderer _sprite;
    [Authored] internal Color _colorUnfade = Color.White;
    private Tween? _tween;

    public void HollowFadeEffect()
    {
        _tween = _sprite.ColorTo(Color.Black, Seconds);
        // The delay equals the fade's length, so brightening starts as the darkening ends.
        CallLater(HollowUnfadeEffect, Seconds, realTime: true);
    }

    public void HollowUnfadeEffect() => _tween = _sprite.ColorTo(_colorUnfade, Seconds);

    protected override void OnDestroy() => _tween?.Kill();
}
