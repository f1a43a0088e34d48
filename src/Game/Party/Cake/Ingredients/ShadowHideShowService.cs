/*
 * Fades one sprite between full and zero opacity on request, keeping the running tween so that a
 * new request can replace it.
 */
namespace ZideridVelora.Party.Cake.Ingredients;

/// <summary>Fades an ingredient's shadow while it is off the counter.</summary>
internal sealed class ShadowHideShowService : Component
{
    private const float ShownShadowOpacity = 1;
    private const float HiddenShadowOpacity = 0;

    [Authored] internal SpriteRenderer _shadow;
    [Authored] internal float _showHideTime = 0.25f;
    private Tween? _shadowTween;

    public void HideShadow() => Fade(HiddenShadowOpacity, Ease.InSine);

    public void ShowShadow() => Fade(ShownShadowOpacity, Ease.OutSine);

    public void KillTween() => _shadowTween?.Kill();

    private void Fade(float alpha, Ease ease)
    {
        // A quick grab and return would otherwise leave two fades pulling the opacity in opposite
        // directions.
        KillTween();
        _shadowTween = _shadow.FadeTo(alpha, _showHideTime).Eased(ease).OwnedBy(this);
    }
}
