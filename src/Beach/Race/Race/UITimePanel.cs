/*
 * Adds up race time and shows it. OnEnable hooks the countdown's static event, whose firing lets
 * OnUpdate add frame time, and the driver given to SetCurrentPlayer stops it through its finish
 * event. Nothing sets the time back to zero, so a second start counts on from the old value.
 */
using ZideridVelora.Beach.Race.Driver;
using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Race;

/// <summary>The race clock: it runs from the countdown's word to the finish, as minutes and seconds.</summary>
internal sealed class UITimePanel : Component
{
    [Authored] internal Label? _textTime;

    private float _lastTime;
    /// <summary>
    /// Starts at -1 so that the first call, with second 0, still writes 00:00.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _timerStart;
    private PlayerDriver? _playerDriver;

    public float Seconds => _lastTime;

    /// <summary>
    /// Both parts are cut, not rounded: 125.9 gives 02:05. Minutes don't wrap, so 3600 gives 60:00.
    /// </summary>
    public static string TimeToText(float seconds) => $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}";

    public string TimeToText() => TimeToText(_lastTime);

    public void SetCurrentPlayer(PlayerDriver driver)
    {
        _playerDriver?.OnFinished -= StopSelfTimer;
        _playerDriver = driver;
        driver.OnFinished += StopSelfTimer;
    }

    public void SetCurrentTime(float seconds)
    {
        // The text changes once a second; making it every frame would only make garbage.
        if ((int)seconds == _shownSeconds)
            return;
        _shownSeconds = (int)seconds;
        _textTime?.Text = TimeToText(seconds);
    }

    public void StartSelfTimer() => _timerStart = true;

    public void StopSelfTimer() => _timerStart = false;

    protected override void OnEnable() => Countdown.OnFinishedCountAndTextDown += StartSelfTimer;

    protected override void OnDisable()
    {
        Countdown.OnFinishedCountAndTextDown -= StartSelfTimer;
        _playerDriver?.OnFinished -= StopSelfTimer;
    }

    protected override void OnUpdate()
    {
        if (!_timerStart)
            return;
        _lastTime += Clock.DeltaTime;
        SetCurrentTime(_lastTime);
    }
}
