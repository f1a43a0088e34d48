/*
 * Counts the flight's time down and reports by events when it is short and when it is gone. Tick
 * does the work once a frame, but only while SetGamaState has switched the game on. Clocks
 * lengthen _timer, the time left, and leave _totalTime, the time flown, alone.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>The time bar. When little time is left it asks for clocks, until the flight has gone on long enough.</summary>
internal sealed class FlySnakeTimer : Component
{
    public const float ClockSeconds = 5;

    [Authored] internal float _timer = 40;
    [Authored] internal FlySnakeBonusTime[] _bonusTimes = [];
    [Authored] internal Image _filling;
    [Authored] internal float _maxLevelTime = 120;
    [Authored] internal float _minTimerTimeToSpawnBonus = 10;
    private float _totalTime;
    private bool _isGame;
    private float _timerSize = 40;

    public event Action? OnNeedTime;

    public event Action? OnNullTime;

    public float TimeInGame => _timer;

    public bool IsGame => _isGame;

    public void AddTime() => _timer += ClockSeconds;

    public void SetGamaState(bool isGame) => _isGame = isGame;

    /// <summary>Runs the clock for one frame of the given length.</summary>
    public void Tick(float seconds)
    {
        if (!_isGame)
            return;
        _totalTime += seconds;
        _timer -= seconds;
        // A clock can lift the time above its starting size, as 38 + 5 = 43 out of 40, so the
        // share is held at 1.
        _filling.Fill = Scalar.Clamp01(_timer / _timerSize);
        // Raised on every frame while both limits hold, so a listener should just note the need.
        if (_timer <= _minTimerTimeToSpawnBonus && _totalTime < _maxLevelTime)
            OnNeedTime?.Invoke();
        if (_timer <= 0)
        {
            // Cleared before the event, so that a listener may switch the game on again without
            // being overruled.
            _isGame = false;
            OnNullTime?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        // The bar counts as full at whatever time is set on enabling.
        _timerSize = _timer;
        _bonusTimes.ForEach(clock => clock.OnTakeTime += AddTime);
    }

    protected override void OnDisable() => _bonusTimes.ForEach(clock => clock.OnTakeTime -= AddTime);

    protected override void OnUpdate() => Tick(Clock.DeltaTime);
}
