namespace ZideridVelora.Beach.Coconut;

/// <summary>The time bar: a full bar empties in <see cref="_timeOver"/> seconds, and then says so once.</summary>
internal sealed class Timer : Component
{
    [Authored] internal Image _progressBar;
    [Authored] internal float _timeOver = 20;
    private bool _isTimeEnd;

    static Timer() => GameLoop.WasReset += () => OnTimeEnd = null;

    public static event Action? OnTimeEnd;

    /// <summary>Stops the bar without telling anyone.</summary>
    public void StopTimer() => _isTimeEnd = true;

    protected override void OnUpdate()
    {
        if (_isTimeEnd)
            return;
        _progressBar.Fill -= Clock.DeltaTime / _timeOver;
        if (_progressBar.Fill > 0)
            return;
        _isTimeEnd = true;
        OnTimeEnd?.Invoke();
    }
}
