/*
 * Counts down in OnUpdate while active, and raises OnTimeHasRunOut when no time is left. SetTime
 * fills the clock but doesn't start it, and StopTimer keeps the remaining time for a later
 * StartTimer.
 */
namespace ZideridVelora.Park.Football.Hud;

/// <summary>The match's clock, which counts down.</summary>
internal sealed class TextTimer : Component
{
    [Authored] internal Label timerText;
    private float _initTimerTime;
    private float _countDownTimerTime;
    /// <summary>
    /// Matches no ordinary time, so that the first display is written to the label.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _isActive;

    public event Action? OnTimeHasRunOut;

    public void SetTime(float seconds)
    {
        _initTimerTime = seconds;
        ResetTimer();
    }

    public void AddTime(int seconds) => _countDownTimerTime += seconds;

    public void StartTimer() => _isActive = true;

    public void StopTimer() => _isActive = false;

    public void ResetTimer() => DisplayTime(_countDownTimerTime = _initTimerTime);

    protected override void OnUpdate()
    {
        if (!_isActive)
            return;
        if (_countDownTimerTime > 0)
        {
            DisplayTime(_countDownTimerTime -= Clock.DeltaTime);
            return;
        }

        Log.Info("<color=red>Time has run out!</color>");
        StopTimer();
        // The clock is stopped before this, since an active one adds a second and would show
        // 00:01.
        DisplayTime(_countDownTimerTime = 0);
        OnTimeHasRunOut?.Invoke();
    }

    private void DisplayTime(float seconds)
    {
        // A running clock rounds up, so that it reads zero only when the time is over.
        var shown = (int)(_isActive ? seconds + 1 : seconds);
        // At 89.4 a running clock shows 01:30 and a stopped one 01:29; the label is rewritten only
        // when the whole second changes.
        if (shown != _shownSeconds)
            timerText.Text = $"{shown / 60:00}:{shown % 60:00}";
        _shownSeconds = shown;
    }
}
