/*
 * Runs one pooled fish through its states. SetIntoGame places it at an edge, starts the jump
 * countdown and enters Move; unless a tap has unhooked it, the countdown's end switches to Jump
 * from whatever state is active, and the end of the glide leads through Idle to MoveAway. A tap
 * cuts in with Idle and then MoveAway. The states ask the shared machine for the next one.
 * Construct must run before SetIntoGame, as it builds the machine, the counter and the jump
 * controller.
 */
using ZideridVelora.Beach.Photo.SeaAnimals.States;
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Photo.SeaAnimals;

/// <summary>A fish: it swims in like the other animals and, two to four seconds later, leaps once the way it swims. A tap makes it wobble and swim away.</summary>
internal sealed class Fish : SeaAnimal, ICoroutineRunner, IService
{
    public const float MinDelayToJump = 2;
    public const float MaxDelayToJump = 4;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal List<Sprite> _sprites = [];
    [Authored] internal Vector3 _punchScaleVector = new(0.3f);
    [Authored] internal float _punchScaleDuration = 0.7f;
    private FishStateMachine _stateMachine;
    private DelayCounter _jumpDelayCounter;
    private FishJumpController _fishJumpController;
    private Tween? _punchScaleTween;

    public IState? CurrentState => _stateMachine.GetCurrentState();

    public bool IsCountingToJump => _jumpDelayCounter.IsOnDelay;

    public override void SetIntoGame()
    {
        base.SetIntoGame();
        // The fish is reused, and the handler may still be attached from its last run. Removing it
        // first keeps it attached once; twice would start two leaps for one countdown.
        _jumpDelayCounter.OnDelayEnd -= LaunchJumping;
        if (_sprites.Count > 0)
            _spriteRenderer.Sprite = Dice.Pick(_sprites);

        var side = RandomDataGenerator.GetSide();
        var x = CameraService.GetBoundary(side);
        SetRotationDependingOnSide(side);
        // Y is kept, so a reused fish enters at the height where its last run ended.
        Transform.Position = Transform.Position with { X = x, Z = RandomDataGenerator.GetRandomZPos() };

        _jumpDelayCounter.OnDelayEnd += LaunchJumping;
        _jumpDelayCounter.StartCounting(Dice.Range(MinDelayToJump, MaxDelayToJump));
        _stateMachine.Enter<Move>();
        StartVisibilityWatch();
    }

    public override void FloatUp() { }

    public override void HandlePlayerClick()
    {
        // A tap during the leap is dropped: Idle would take over while the jump tween still moves
        // the fish.
        if (_stateMachine.GetCurrentState() is Jump)
            return;
        base.HandlePlayerClick();
        EnableCollider(false);
        _punchScaleTween = Transform.PunchScale(_punchScaleVector, _punchScaleDuration, 10, 1).OwnedBy(this);
        StartRoutine(SwimAwayAfterTheWobble());
    }

    Routine ICoroutineRunner.StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    void ICoroutineRunner.StopCoroutine(Routine? routine) => StopRoutine(routine);

    protected override void OnConstruct()
    {
        // The base call comes first, as it sets Transform and RandomDataGenerator, which the state
        // machine takes below.
        base.OnConstruct();
        _jumpDelayCounter = new DelayCounter(this);
        _fishJumpController = new FishJumpController(this, SplashPlayer, BoxCollider);
        _stateMachine = new FishStateMachine(Transform, _fishJumpController, RandomDataGenerator, CameraService);
    }

    // A fish freed while its jump was still counting would keep the counter busy, and it refuses a new count: the fish would
    // never jump again.
    protected override void OnFreed() => _jumpDelayCounter.ResetCounting();

    protected override void OnDestroy() => _punchScaleTween?.Kill();

    private void LaunchJumping() => _stateMachine.Enter<Jump>();

    private IEnumerator SwimAwayAfterTheWobble()
    {
        // Idle cancels the swim so that the fish wobbles on the spot; the handler goes next, so
        // that a countdown ending now can't start a leap.
        _stateMachine.Enter<Idle>();
        _jumpDelayCounter.OnDelayEnd -= LaunchJumping;
        yield return Wait.Seconds(_punchScaleDuration);
        // Idle may have got here first: with a wobble of 0.7 s and an idle draw of 0.5 s, the fish
        // is already leaving, and this entry cancels that swim and draws a new one.
        _stateMachine.Enter<MoveAway>();
    }
}

/// <summary>The fish's moves: those of the other animals, and the leap.</summary>
internal sealed class FishStateMachine : IStateEnterService
{
    /// <summary>
    /// One instance per state, looked up by type and reused at each entry. A type that the
    /// constructor doesn't register throws.
    /// </summary>
    private readonly Dictionary<Type, IState> _states = new(4);
    private IState? _activeState;

    public FishStateMachine(Node fish, FishJumpController jumpController, RandomDataGenerator randomDataGenerator, Camera.ICameraService cameraService)
    {
        _states[typeof(Idle)] = new Idle(this, randomDataGenerator);
        _states[typeof(Jump)] = new Jump(this, jumpController);
        _states[typeof(Move)] = new Move(this, fish, randomDataGenerator);
        _states[typeof(MoveAway)] = new MoveAway(fish, randomDataGenerator, cameraService);
    }

    public void Enter<T>() where T : IState => ChangeState<T>().Enter();

    public T ChangeState<T>() where T : IState
    {
        // Exit also runs when the same state is entered again, so the old swim is cancelled before
        // a new one starts. The field is set before Enter runs, because a state can ask for the
        // next one from inside its Enter, as Move does when its first step reaches the target.
        _activeState?.Exit();
        _activeState = _states[typeof(T)];
        return (T)_activeState;
    }

    public IState? GetCurrentState() => _activeState;
}

/// <summary>The fish's leap; when it has glided back under, the fish pauses.</summary>
internal sealed class Jump(IStateEnterService stateEnterService, FishJumpController fishJumpController) : IState, IDisableable
{
    public void Enter()
    {
        fishJumpController.OnJumpEnd += SwitchToIdleState;
        fishJumpController.JumpStart();
    }

    /// <summary>
    /// Without this, the next leap would attach the handler a second time.
    /// </summary>
    public void Exit() => fishJumpController.OnJumpEnd -= SwitchToIdleState;

    public void Disable() => fishJumpController.JumpStop();

    private void SwitchToIdleState() => stateEnterService.Enter<Idle>();
}
