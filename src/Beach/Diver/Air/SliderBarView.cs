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
    private float _barFrom;
    private float _barTarget;
    private float _barElapsed = AnimationUpdateBarTime;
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

    /// <summary>Eases the slider to the amount over a quarter of a second, as a tween would; a new amount starts a new ease from where the slider is.</summary>
    public void UpdateBar(float amount) => (_barFrom, _barTarget, _barElapsed) = (Slider.Value, amount, 0);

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

    // The air changes every frame while in use, so the bar eases here rather than by a new tween each frame.
    protected override void OnUpdate()
    {
        if (_barElapsed >= AnimationUpdateBarTime)
            return;
        _barElapsed = MathF.Min(_barElapsed + Clock.DeltaTime, AnimationUpdateBarTime);
        Slider.Value = Scalar.Lerp(_barFrom, _barTarget, Ease.OutQuad.Evaluate(_barElapsed / AnimationUpdateBarTime));
    }

    private void HideBalloon() => _balloonParticle.Active = false;
}
