using ZideridVelora.Common.Services;
using ZideridVelora.Common.Stopwatch;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.UI;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>
/// Counts the game's seconds down in real time and ends the game at zero. A pause stops it, and a time bonus stops it while the
/// added seconds are counted up on the display. Only one countdown runs at a time, and once it has reached zero it stays over:
/// neither a resume nor a late bonus starts it again.
/// </summary>
internal sealed class Stopwatch : IDisableable, IBonusAddable, IPause
{
    public const int TickTime = 1;
    public const int LimitForTimeoutCount = 4;
    public const float DelayForAnimTextUpdate = 0.25f;

    private readonly StopwatchView _stopwatchView;
    private readonly IGameConfigProvider _gameConfigProvider;
    private readonly SecondsCountdown _countdown = new();
    private GameConfig _gameConfig;
    private CoroutineHandle? _countUp;
    private int _currentTime;

    public Stopwatch(AllServices container)
    {
        _gameConfigProvider = container.Single<IGameConfigProvider>();
        _gameConfig = _gameConfigProvider.GetGameConfig();
        _gameConfigProvider.OnGameConfigChanged += HandleGameConfigChange;
        _currentTime = _gameConfig.TimeForGame;
        container.Single<IBonusService>().RegisterBonusAddable(this, BonusType.Time);
        _stopwatchView = container.Single<IUIView>().GetUIView<StopwatchView>()!;
    }

    public event Action? OnTimeIsOver;

    public int CurrentTime => _currentTime;

    public bool IsOver { get; private set; }

    public bool IsCounting => _countdown.IsCounting;

    public void Activate()
    {
        if (IsOver)
            return;
        _stopwatchView.UpdateTime(_currentTime);
        _countdown.Start(TickTime, Tick, End);
    }

    public void AddRequiredAmount(int amount)
    {
        if (IsOver)
            return;
        StopCountdown();
        _currentTime = Math.Clamp(_currentTime + amount, 0, _gameConfig.TimeForGame);
        if (_currentTime > LimitForTimeoutCount)
            _stopwatchView.AnimateLowAmount(false);
        _countUp?.Current.Stop();
        _countUp = _stopwatchView.AnimateInteraction(Activate, _currentTime, DelayForAnimTextUpdate);
    }

    public void ResponseToPause(bool onPause)
    {
        if (onPause)
            StopCountdown();
        else
            Activate();
    }

    public void Disable()
    {
        _gameConfigProvider.OnGameConfigChanged -= HandleGameConfigChange;
        StopCountdown();
    }

    private void HandleGameConfigChange(GameConfig config) => _gameConfig = config;

    private void StopCountdown() => _countdown.Stop();

    private bool Tick()
    {
        _currentTime--;
        _stopwatchView.UpdateTime(_currentTime);
        if (_currentTime == LimitForTimeoutCount)
        {
            AudioLauncher.PlayVoice(SoundsName.TimeIsRunningOut);
            _stopwatchView.AnimateLowAmount(true);
        }
        return _currentTime > 0;
    }

    private void End()
    {
        IsOver = true;
        OnTimeIsOver?.Invoke();
        _stopwatchView.AnimateLowAmount(false);
    }
}
