namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>
/// The child who runs with the kite. Each press of the screen makes them run a stretch ahead; quick presses make the runs
/// shorter, down to 0.7 s, and a run that ends gives back the set length.
/// </summary>
internal sealed class FlySnakePlayer : Character
{
    public const string RunSound = "SFX_takeoff_run";
    private const float RunVolume = 0.6f;
    private const float QuickerBy = 0.3f;
    private const float FinishRun = 35;
    private const float FinishSeconds = 5;

    [Authored] internal Node _movePoint;
    [Authored] internal float _tweenTime = 2;
    [Authored] internal Node _flysnakePoint;
    [Authored] internal FlySnake _flysnake;
    [Authored] internal Collider[] _myColliders = [];
    private bool _isNeedMove;
    private float _startTweenTime;
    private bool _isPlayingRunAnimation;
    private bool _isFinish;

    static FlySnakePlayer() => GameLoop.WasReset += () => OnClickPlayer = null;

    /// <summary>A press that makes the runner run: the kite rises, the launch bar fills, the hints go.</summary>
    public static event Action? OnClickPlayer;

    public event Action? OnStopPlayer;

    public Node FlysnakePoint => _flysnakePoint;

    public FlySnake Flysnake => _flysnake;

    public float TweenTime => _tweenTime;

    public void StartMove() => _isNeedMove = true;

    public void Move()
    {
        if (_isFinish)
            return;
        CharacterMovement.MoveTo(_movePoint.Position, _tweenTime, RunCompleted);
        if (!_isPlayingRunAnimation)
        {
            CharacterAnimations.PlayAnimation(AnimType.Run_with_kite);
            _isPlayingRunAnimation = true;
        }
    }

    public void FInishMove()
    {
        _isFinish = true;
        _myColliders.ForEach(collider => collider.Enabled = false);
        CharacterMovement.MoveTo(new Vector3(Node.Position.X + FinishRun, Node.Position.Y, 0), FinishSeconds);
        CharacterAnimations.PlayAnimation(AnimType.Run_with_kite);
    }

    public void MoveCatScene() => FInishMove();

    /// <summary>A press counts once, however many things it lands on.</summary>
    public void Tap()
    {
        if (_isFinish || !_isNeedMove)
            return;
        OnClickPlayer?.Invoke();
        if (_tweenTime > 1)
            _tweenTime -= QuickerBy;
        Move();
        AudioController.StopSound(RunSound, StreamGroup.FX);
        AudioController.PlaySound(RunSound, StreamGroup.FX, RunVolume);
    }

    protected override void OnStart()
    {
        _startTweenTime = _tweenTime;
        CharacterAnimations.SetVelocity(0);
        CharacterAnimations.PlayAnimation(AnimType.Idle_With_Kite, loop: true);
    }

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed())
            Tap();
    }

    private void RunCompleted()
    {
        AudioController.StopSound(RunSound, StreamGroup.FX);
        CharacterAnimations.SetVelocity(0);
        CharacterMovement.SetMovementType(MovementType.walk_1);
        CharacterAnimations.PlayAnimation(AnimType.Idle_With_Kite, loop: true);
        OnStopPlayer?.Invoke();
        _isPlayingRunAnimation = false;
        _tweenTime = _startTweenTime;
    }
}
