/*
 * Showing and hiding both go through Fade, which kills the running fade before it starts another,
 * so two fades never pull the alpha in opposite directions.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Fades a shadow in or out, one fade at a time.</summary>
internal sealed class ShadowController : Component
{
    private const float FullShownFadeValue = 1;
    private const float FullHiddenFadeValue = 0;

    [Authored] internal SpriteRenderer _shadow;
    private Tween? _shadowFadeChanging;

    public void ShowShadow(float time, Action? onFullShow = null) => Fade(FullShownFadeValue, time, onFullShow);

    public void HideShadow(float time, Action? onFullHidden = null) => Fade(FullHiddenFadeValue, time, onFullHidden);

    public void KillTween() => _shadowFadeChanging?.Kill();

    protected override void OnDestroy() => KillTween();

    private void Fade(float alpha, float time, Action? onComplete)
    {
        KillTween();
        // The time covers the whole fade from whatever alpha it starts at, so reversing halfway
        // still takes all of it.
        _shadowFadeChanging = _shadow.FadeTo(alpha, time).OnComplete(onComplete);
    }
}
