namespace ZideridVelora.Pool.InflateToys;

/// <summary>
/// A ring that fills with the air the pump gives it and loses it again quickly, so that only quick pumping fills it. A pump
/// stroke that finds it nearly full completes it, and from then on it keeps its air.
/// </summary>
internal sealed class Ring : Component
{
    /// <summary>The animator's float that shows how full the ring looks.</summary>
    public const string AnimAirValue = "AnimAirValue";

    private const float Full = 0.93f;

    private bool _isCompleted;

    /// <summary>The air that leaks out, in fill a second.</summary>
    [Authored] internal float _blownAwayValue = 5;
    private Animator? _animator;
    private float _airValue;
    private float _targetAirValue;

    public event Action? OnComplete;

    public event Action<float>? OnUpdateProgress;

    /// <summary>How full the ring is shown, from 0 to 1.</summary>
    public float AirValue => _airValue;

    public bool IsCompleted => _isCompleted;

    /// <summary>A pump stroke: the ring heads for more air, or is done when it already looks nearly full.</summary>
    public void AddAir(float amount)
    {
        _targetAirValue += amount;
        if (_airValue > Full)
        {
            Log.Info("<color=black>OnComplete</color>");
            OnComplete?.Invoke();
            _isCompleted = true;
            _targetAirValue = 1;
            return;
        }

        _targetAirValue = Math.Clamp(_targetAirValue, 0, 1);
    }

    protected override void OnCreate() => _animator = Node.Get<Animator>();

    protected override void OnUpdate()
    {
        if (_isCompleted)
            return;
        _targetAirValue = Math.Clamp(_targetAirValue - Clock.DeltaTime * _blownAwayValue, 0, 1);
        _animator?.SetFloat(AnimAirValue, _airValue);
        _airValue += (_targetAirValue - _airValue) * Math.Clamp(Clock.DeltaTime, 0, 1);
        OnUpdateProgress?.Invoke(_airValue);
    }
}
