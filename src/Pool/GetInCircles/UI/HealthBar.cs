using ZideridVelora.Pool.GetInCircles.Enemies;

namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>
/// The small bar over a circle that shows what health it has left. A hit shows it fully for two seconds, then it fades
/// out over two; a new hit meanwhile shows it again and starts the two seconds afresh.
/// </summary>
internal sealed class HealthBar : Component, IHealthBar
{
    public const float ShowAlpha = 1;
    public const float FadeAlpha = 0;
    public const float FadeTime = 2;

    [Authored] internal SliderUIData _sliderData;
    private Slider? _slider;
    private Routine? _fading;
    private Tween? _fadingTween;
    private bool _isFading;

    public bool IsFading => _fading is not null && _isFading;

    public float Value => _slider?.Value ?? 0;

    /// <summary>How much of the bar shows, from 0 to 1.</summary>
    public float Alpha => _sliderData.SliderFillImage.Alpha;

    public void Init(float maxValue)
    {
        _slider = _sliderData.Slider;
        _slider.Max = maxValue;
        _slider.SetSilently(maxValue);
        FadeImmediate();
    }

    public void UpdateValue(float value)
    {
        _slider?.SetSilently(value);
        // Any earlier countdown goes, even one not yet begun, so that only the last hit's runs.
        if (_fading is not null)
            CancelFading();
        ShowImmediate();
        _fading = StartRoutine(IeFade());
    }

    public void FadeImmediate() => SetAlphaNow(FadeAlpha);

    public void ShowImmediate() => SetAlphaNow(ShowAlpha);

    public void CancelFading()
    {
        StopRoutine(_fading);
        _fading = null;
        _isFading = false;
    }

    public void KillTween() => _fadingTween?.Kill();

    protected override void OnDisable()
    {
        KillTween();
        CancelFading();
    }

    // At once, even while the circle is still in its pool, where a tween would wait to be played.
    private void SetAlphaNow(float alpha)
    {
        KillTween();
        _sliderData.SliderBackground.Alpha = alpha;
        _sliderData.SliderFillImage.Alpha = alpha;
        _fadingTween = Both(alpha, 0);
    }

    private Sequence Both(float alpha, float seconds) =>
        Tween.Sequence().Append(_sliderData.SliderBackground.FadeTo(alpha, seconds)).Join(_sliderData.SliderFillImage.FadeTo(alpha, seconds)).OwnedBy(this);

    private IEnumerator IeFade()
    {
        _isFading = true;
        yield return Wait.Seconds(FadeTime);
        KillTween();
        _fadingTween = Both(FadeAlpha, FadeTime);
        yield return _fadingTween;
        _isFading = false;
    }
}
