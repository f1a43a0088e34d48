using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Common.Stopwatch;

/// <summary>A sliding panel that shows a time as minutes and seconds, counts up to a new time with a sparkle, and throbs when time runs short.</summary>
internal sealed class StopwatchView : UIPanelBase
{
    public const float DurationOfAnimScale = 0.3f;
    private static readonly Vector3 ScaleOffsetVector = new(0.25f);

    [Authored] internal Label _timeText;
    [Authored] internal RectNode _sparkleParticleSystem;
    [Authored] internal RectNode _timeTextRectTransform;
    private TimeSpan _time;
    private long _shownSeconds = long.MinValue;
    private Tween? _scaleTween;
    private float _currentTime;
    private Vector3 _baseScaleVector = Vector3.One;
    private Vector3 _animScaleVector = Vector3.One;

    public float CurrentTime => _currentTime;

    public string Text => _timeText.Text;

    public void UpdateTime(float seconds)
    {
        _currentTime = seconds;
        _time = TimeSpan.FromSeconds(seconds);
        // The text shows whole seconds; a clock that runs on every frame makes it anew only when they change.
        var whole = _time.Ticks / TimeSpan.TicksPerSecond;
        if (whole == _shownSeconds)
            return;
        _shownSeconds = whole;
        _timeText.Text = _time.ToString("mm' : 'ss", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Counts a second at a time, <paramref name="secondsBetweenSteps"/> apart, up to the new time, and then calls back.</summary>
    public CoroutineHandle AnimateInteraction(Action onComplete, float newTime, float secondsBetweenSteps) =>
        new(this, IeCount(newTime - _currentTime, secondsBetweenSteps), () =>
        {
            onComplete();
            EnableSparkle(false);
        });

    public void AnimateLowAmount(bool isLow)
    {
        _scaleTween?.Kill();
        _scaleTween = isLow
            ? _timeTextRectTransform.ScaleTo(_animScaleVector, DurationOfAnimScale).Yoyo().OwnedBy(this)
            : _timeTextRectTransform.ScaleTo(_baseScaleVector, DurationOfAnimScale).OwnedBy(this);
    }

    public void EnableSparkle(bool enable) => _sparkleParticleSystem.Active = enable;

    protected override void OnCreate()
    {
        base.OnCreate();
        _baseScaleVector = _timeTextRectTransform.LocalScale;
        _animScaleVector = _baseScaleVector - ScaleOffsetVector;
        EnableSparkle(false);
    }

    private IEnumerator IeCount(float difference, float secondsBetweenSteps)
    {
        EnableSparkle(true);
        for (var i = 0; i < difference; i++)
        {
            UpdateTime(_currentTime + 1);
            yield return Wait.Seconds(secondsBetweenSteps);
        }
    }
}
