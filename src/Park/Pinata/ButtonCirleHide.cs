namespace ZideridVelora.Park.Pinata;

/// <summary>A kick button's cover, which drains while the bat cools down.</summary>
internal sealed class ButtonCirleHide : Component
{
    private const float CooldownSeconds = 1.5f;

    [Authored] internal Image _hideImage;
    private Tween? _hideTween;

    public void Hide()
    {
        _hideTween?.Kill();
        _hideImage.Fill = 1;
        _hideTween = _hideImage.FillTo(0, CooldownSeconds).OwnedBy(this);
    }

    protected override void OnStart() => _hideImage.Fill = 0;
}
