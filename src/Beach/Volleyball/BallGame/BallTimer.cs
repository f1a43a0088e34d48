/*
 * Counts down in OnUpdate once SetTimer and StartTimer have been called, and raises the static
 * OnTimeEnded when the time drops below zero.
 */
namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>Counts a timed match's seconds down on a text, and tells when they are up.</summary>
internal sealed class BallTimer : Component
{
    [Authored] internal Label _timerText;
    private bool _isActiveNow;
    private float _timer;

    static BallTimer() => GameLoop.WasReset += () => OnTimeEnded = null;

    public static event Action? OnTimeEnded;

    public static BallTimer Instance { get; private set; }

    public BallTimer SetTimer(float seconds)
    {
        _timer = seconds;
        return this;
    }

    public BallTimer StartTimer()
    {
        _isActiveNow = true;
        return this;
    }

    public BallTimer StopTimer()
    {
        _isActiveNow = false;
        return this;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A newer timer may already have taken Instance, and must keep it.
        if (Instance == this)
            Instance = null!;
    }

    protected override void OnUpdate()
    {
        if (!_isActiveNow)
            return;
        _timer -= Clock.DeltaTime;
        // The cast drops the fraction: 59.9 shows 59, and 0 stands for the whole last second
        // before the end is reported.
        _timerText.Text = ((int)_timer).ToString();
        if (_timer >= 0)
            return;
        OnTimeEnded?.Invoke();
        StopTimer();
    }
}
