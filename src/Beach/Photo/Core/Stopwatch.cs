using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Stopwatch;

namespace ZideridVelora.Beach.Photo.Core;

/// <summary>
/// The safari's countdown, in seconds of wall-clock time. The application's pause stops it and a resume starts it again from
/// the whole seconds left. Only one countdown runs, and each one ends on its own cancellation, so a pause and a resume in one
/// frame neither end the game nor count twice.
/// </summary>
internal sealed class Stopwatch : IDisableable
{
    private readonly StopwatchView _stopwatchView;
    private readonly IGameConfigProvider _gameConfigProvider;
    private readonly SecondsCountdown _countdown = new();
    private readonly float _tickTimeAmount = 1;
    private readonly int _limitForTimeoutCount = 4;
    private int _currentTime;

    public Stopwatch(StopwatchView stopwatchView)
    {
        _stopwatchView = stopwatchView;
        _gameConfigProvider = AllServices.Container.Single<IGameConfigProvider>();
        _currentTime = _gameConfigProvider.GetGameConfig()!.TimeForGame;
        _gameConfigProvider.OnGameConfigChanged += HandleConfigChange;
    }

    public event Action? OnTimeIsOver;

    public int CurrentTime => _currentTime;

    public bool IsRunning => _countdown.IsCounting;

    public void Activate()
    {
        _stopwatchView.Show();
        _stopwatchView.UpdateTime(_currentTime);
        _countdown.Start(_tickTimeAmount, Tick, End);
    }

    public void SubscribeToPauseManager() => PauseManager.OnPause += HandlePause;

    public void Unsubscribe() => PauseManager.OnPause -= HandlePause;

    /// <summary>Stops the countdown without its end; the time left stays.</summary>
    public void CancelTask() => _countdown.Stop();

    public void Disable()
    {
        Unsubscribe();
        _gameConfigProvider.OnGameConfigChanged -= HandleConfigChange;
        CancelTask();
    }

    private void HandlePause(bool paused)
    {
        if (paused)
            CancelTask();
        else if (_currentTime > 0)
            Activate();
    }

    private void HandleConfigChange(GameConfig config) => _currentTime = config.TimeForGame;

    // A step shows the time as it stood before the step, so the whole time stays for two seconds and nought comes with the end.
    private bool Tick()
    {
        _stopwatchView.UpdateTime(_currentTime);
        _currentTime--;
        if (_currentTime == _limitForTimeoutCount)
            _stopwatchView.AnimateLowAmount(true);
        if (_currentTime > 0)
            return true;
        _stopwatchView.UpdateTime(0);
        return false;
    }

    private void End()
    {
        OnTimeIsOver?.Invoke();
        _stopwatchView.AnimateLowAmount(false);
    }
}
