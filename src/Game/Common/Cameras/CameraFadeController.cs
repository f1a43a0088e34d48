namespace ZideridVelora.Common.Cameras;

/// <summary>Covers and uncovers the screen, and says when each is done.</summary>
internal sealed class CameraFadeController : Component
{
    [Authored] internal Image _fadeScreen;
    [Authored] internal float _durationFadeTween = 0.6f;
    private Tween? _fadeTween;

    public void ShowFade(Action? action = null) => FadeTo(1, action);

    public void HideFade(Action? action = null) => FadeTo(0, action);

    public void ShowAndHideFade(Action? onCovered, Action? onClear) => ShowFade(() =>
    {
        onCovered?.Invoke();
        HideFade(onClear);
    });

    /// <summary>Undoes the running fade, whose action is then never called.</summary>
    public void CancelAction()
    {
        _fadeTween?.Rewind();
        _fadeTween?.Kill();
    }

    private void FadeTo(float alpha, Action? action) =>
        _fadeTween = _fadeScreen.FadeTo(alpha, _durationFadeTween).Eased(Ease.Linear).OnComplete(action).OwnedBy(this);
}
