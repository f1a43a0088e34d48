using ZideridVelora.Park.Race.Track;

namespace ZideridVelora.Park.Race.Cars;

/// <summary>
/// A race car, the player's or the computer's: its speed, its current driving state, and two endless routines, one for a
/// held pedal and one for a released one, each running the state and then the modules at every physics step.
/// </summary>
internal sealed class Car : Component, CarStateMashin
{
    private const float SpeedLinesAbove = 1;

    [Authored] internal RigidBody _carBody;
    [Authored] internal Node _rotateTransform;
    [Authored] internal List<CarState> _carStates = [];
    [Authored] internal List<CarModule> _carModules = [];
    [Authored] internal CarState _defaultState;
    [Authored] internal CarNavigationModule _navigator;
    [Authored] internal CarMarkModule _markModule;
    [Authored] internal CarAIModule _aiModule;
    [Authored] internal Node _directVelocityTransform;
    [Authored] internal DrifCarStateSO _playerDriftStateSO;
    [Authored] internal DrifCarStateSO _enemyDriftStateSO;
    [Authored] internal DefaultCarStateSO _playerDefaultStateSO;
    [Authored] internal DefaultCarStateSO _enemyDefaultStateSO;
    [Authored] internal bool debagIt;
    [Authored] internal ParticleEmitter? _speedEffectParticle;

    private CarState _currentState;
    // One endless routine drives the car once it has started; the pedal only says which half of it runs.
    private Routine? _drive;
    private bool _isAccelerating;
    private float _currentSpeed;
    private Action? _actionOnFinish;
    private DrifCarStateSO _driftStateSO;
    private DefaultCarStateSO _defaultStateSO;
    private MapBase _map;
    private int _circleNum;

    public Node RotateTransform => _rotateTransform;
    public RigidBody Body => _carBody;
    public float CurrentSpeed => _currentSpeed;
    public float CurrentEndRotate => _navigator.CurrentEndRotate;
    public Vector2 DirectlyVelocity => _directVelocityTransform.Position2D - _carBody.Node.Position2D;
    public CarStateType CurrentState => _currentState.CarStateType;
    public DrifCarStateSO DrifCarStateSO => _driftStateSO;
    public DefaultCarStateSO DefaultCarStateSO => _defaultStateSO;
    public bool DebagIt => debagIt;
    public int CircleNum => _circleNum;
    public MapBase Map => _map;

    public CarAIModule AIModule => _aiModule;

    /// <summary>It has driven all its laps.</summary>
    public bool HasFinished => _navigator.HasFinished;

    /// <summary>Puts the car on the track's next start place, facing along it. It stands until a routine starts.</summary>
    public void ReadyToStart(Action onFinish, bool isPlayer, MapBase map, int circles)
    {
        // First, as the drift state starts its routine now.
        Node.Active = true;
        (_circleNum, _map, _actionOnFinish) = (circles, map, onFinish);
        (_driftStateSO, _defaultStateSO) = isPlayer ? (_playerDriftStateSO, _playerDefaultStateSO) : (_enemyDriftStateSO, _enemyDefaultStateSO);
        foreach (var state in _carStates)
            state.Init(this);
        foreach (var module in _carModules)
            module.Init(this);
        _currentState = _defaultState;
        Node.SetParent(map.CarParent);
        SetPosition(map.GetCarPosition());
        SetRotate(map.StartCarRotate);
    }

    public void StartActionProces() => Drive(accelerating: true);

    public void StartWaitProces() => Drive(accelerating: false);

    public void ChangeSpeed(float delta)
    {
        if (_speedEffectParticle is { } lines)
        {
            if (_currentSpeed > SpeedLinesAbove && !lines.IsPlaying)
                lines.Play();
            else if (_currentSpeed < SpeedLinesAbove && lines.IsPlaying)
            {
                lines.Stop();
                lines.Clear();
            }
        }
        _currentSpeed = MathF.Max(0, _currentSpeed + delta);
    }

    public void SetSpeed(float speed) => _currentSpeed = MathF.Max(0, speed);

    public void Finish() => _actionOnFinish?.Invoke();

    public void InvokeState(CarState state)
    {
        if (!_currentState.CanEndState())
            return;
        _currentState.OnEndState();
        _currentState = state;
    }

    public void InvokeDefaultState()
    {
        if (debagIt)
            Log.Info("DefaultState");
        _currentState.OnEndState();
        _currentState = _defaultState;
    }

    public void SetRotate(float angle) => _rotateTransform.LocalEulerAngles = new(0, 0, angle);

    public void SetPosition(Vector2 point)
    {
        _carBody.Node.Position = point.WithZ(0);
        _carBody.Velocity = Vector2.Zero;
    }

    /// <summary>Steers on from the turning point, for a car that was put down by hand.</summary>
    public void SteerFrom(TurningPoint point) => _navigator.StartFrom(point);

    public float CheckWay() => _navigator.CheckWay();

    public void MarkIt() => _markModule.MarkIt();

    public void StartAIRacing() => _aiModule.StartRacing();

    public void StopAIRacing() => _aiModule.StopRacing();

    private void Drive(bool accelerating)
    {
        _isAccelerating = accelerating;
        if (_drive is not { IsDone: false })
            _drive = StartRoutine(Driving());
    }

    private IEnumerator Driving()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (_isAccelerating)
                _currentState.ActionProces();
            else
                _currentState.WaitProced();
            foreach (var module in _carModules)
                module.Proces();
        }
    }
}
