namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>A shade over the whole screen, for the cut from the board to the meadow.</summary>
internal sealed class FlySnakeFade : Component
{
    public const float Seconds = 0.7f;

    [Authored] internal Image _fade;
    [Authored] internal Node? _playerLocationPoint;
    private Tween? _fadeTween;

    public void FadeScreen(Action? onComplete) => FadeTo(1, onComplete);

    public void UnFadeScreen(Action? onComplete) => FadeTo(0, onComplete);

    protected override void OnDestroy() => _fadeTween?.Kill();

    private void FadeTo(float alpha, Action? onComplete)
    {
        _fadeTween?.Kill();
        _fade.Node.Active = true;
        _fadeTween = _fade.FadeTo(alpha, Seconds).OwnedBy(this).OnComplete(() =>
        {
            // A clear shade would still catch the presses meant for the meadow.
            _fade.IsHitTarget = alpha > 0;
            onComplete?.Invoke();
        });
        _fade.IsHitTarget = true;
    }
}
