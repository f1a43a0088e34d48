using ZideridVelora.Common.Ui;

namespace ZideridVelora.Beach.Diver.Air;

/// <summary>The air bar: a sliding panel with a slider, its bottle icon that pulses while the air is low, and bubbles that burst out when air is added.</summary>
internal sealed class SliderBarView : UIPanelBase
{
    private const float DurationOfUnscale = 0.1f;
    private const float AnimationUpdateBarTime = 0.25f;
    private const float DurationOfLowAmountAnim = 0.35f;
    private const float BalloonSeconds = 1.5f;
    private static readonly Vector3 LogoScaleAnimOffset = new(0.45f);

    [Authored] internal RectNode _balloonParticle;
    [Authored] internal RectNode _logoRectTransform;
    private Slider? _slider;
    private Tween? _logoAnimationTween;
    private Tween? _barTween;
    private Vector3 _baseScaleVectorOfLogo = Vector3.One;

    public Slider Slider => _slider ??= Node.Require<Slider>();

    public float Value => Slider.Value;

    /// <summary>Whether the icon is pulsing for low air.</summary>
    public bool IsWarning { get; private set; }

    public void Construct(float max)
    {
        Slider.Max = max;
        _baseScaleVectorOfLogo = _logoRectTransform.LocalScale;
        _balloonParticle.Active = false;
    }

    public void UpdateBar(float amount)
    {
        _barTween?.Kill();
        _barTween = Slider.ValueTo(amount, AnimationUpdateBarTime).OwnedBy(this);
    }

    public void AnimateInteraction()
    {
        CancelCalls(HideBalloon);
        _balloonParticle.Active = false;
        _balloonParticle.Active = true;
        CallLater(HideBalloon, BalloonSeconds, realTime: true);
    }

    public void AnimateLowAmount(bool isLow)
    {
        _logoAnimationTween?.Kill();
        IsWarning = isLow;
        _logoAnimationTween = isLow
            ? _logoRectTransform.ScaleTo(_baseScaleVectorOfLogo + LogoScaleAnimOffset, DurationOfLowAmountAnim).Yoyo().OwnedBy(this)
            : _logoRectTransform.ScaleTo(_baseScaleVectorOfLogo, DurationOfUnscale).OwnedBy(this);
    }

    private void HideBalloon() => _balloonParticle.Active = false;
}
