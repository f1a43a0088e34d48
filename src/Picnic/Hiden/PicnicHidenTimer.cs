/*
 * Counts a share of time down from 1 to 0 while started, and draws that share as the bar's fill.
 * The clocks add to it through OnTakeClock, and at zero OnEndTime is raised once.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>The time bar: it empties in its full time once the walk begins, and each clock caught gives a tenth back.</summary>
internal sealed class PicnicHidenTimer : Component
{
    private const float ClockShare = 0.1f;

    [Authored] internal float _maxTime = 60;
    [Authored] internal Image _fillTimer;
    [Authored] internal PicnicHidenClock[] _clocks = [];
    private bool _isStart;
    private bool _isEndTime;
    private float _currentTime = 1;

    public static event Action? OnEndTime;

    /// <summary>Seconds left.</summary>
    public float CurrentTime => _currentTime * _maxTime;

    public bool IsRunning => _isStart && !_isEndTime;

    public void StartTimer() => _isStart = true;

    public void StopTimer() => _isStart = false;

    /// <summary>
    /// Capped at a full bar: a clock caught at 0.95 adds only 0.05.
    /// </summary>
    public void AddTime() => _currentTime = Math.Min(1, _currentTime + ClockShare);

    protected override void OnEnable()
    {
        foreach (var clock in _clocks)
            clock.OnTakeClock += AddTime;
    }

    protected override void OnDisable()
    {
        foreach (var clock in _clocks)
            clock.OnTakeClock -= AddTime;
    }

    protected override void OnStart() => _currentTime = 1;

    protected override void OnUpdate()
    {
        if (!_isStart || _isEndTime)
            return;
        // With _maxTime at 60 a second takes 1/60 of the bar, so a clock's 0.1 is worth six
        // seconds.
        _currentTime += -1 / _maxTime * Clock.DeltaTime;
        _fillTimer.Fill = _currentTime;
        if (_currentTime > 0)
            return;
        // Ends the updates for good, so the event cannot be raised again on the next frame.
        _isEndTime = true;
        OnEndTime?.Invoke();
    }
}
