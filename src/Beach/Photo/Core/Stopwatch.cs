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
    private readonly float _tickTimeAmount = 1;
    private readonly int _limitForTimeoutCount = 4;
    private Task? _task;
    private CancellationTokenSource? _cancellationSource;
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

    public bool IsRunning => _task is { IsCompleted: false };

    public void Activate()
    {
        _stopwatchView.Show();
        _stopwatchView.UpdateTime(_currentTime);
        CancelTask();
        var source = _cancellationSource = new CancellationTokenSource();
        _task = RunAsync(source);
    }

    public void SubscribeToPauseManager() => PauseManager.OnPause += HandlePause;

    public void Unsubscribe() => PauseManager.OnPause -= HandlePause;

    /// <summary>Stops the countdown without its end; the time left stays.</summary>
    public void CancelTask()
    {
        _cancellationSource?.Cancel();
        _cancellationSource?.Dispose();
        _cancellationSource = null;
    }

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

    // A countdown reads only its own source, which still answers once it has been let go.
    private async Task RunAsync(CancellationTokenSource source)
    {
        var token = source.Token;
        try
        {
            await CountAsync(token);
        }
        catch (OperationCanceledException)
        {
        }
        if (token.IsCancellationRequested)
            return;
        OnTimeIsOver?.Invoke();
        _stopwatchView.AnimateLowAmount(false);
    }

    private async Task CountAsync(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            await Clock.DelayAsync(_tickTimeAmount, token);
            _stopwatchView.UpdateTime(_currentTime);
            _currentTime--;
            if (_currentTime == _limitForTimeoutCount)
                _stopwatchView.AnimateLowAmount(true);
            if (_currentTime <= 0)
            {
                _stopwatchView.UpdateTime(0);
                return;
            }
        }
    }
}
