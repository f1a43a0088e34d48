namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>
/// The character of the jump run: the player runs it left and right and jumps, and at other times its scripted states move it.
/// It watches for falls below the course from the end of the intro climb, except while it is falling or climbing back.
/// </summary>
internal sealed class PlayerJump : Characters.Kinds.Player
{
    /// <summary>Seconds of running on the ground before walking turns into running.</summary>
    public const float RunStartCooldown = 1.6f;

    /// <summary>Below this height the character has missed the course.</summary>
    public const float FallLine = 0.7f;

    public const string StepLoop = "SFX_step_on_wood_loop";
    public const string JumpSound = "SFX_landing";
    private const float JumpDelay = 0.15f;
    private const float StepVolume = 0.6f;

    [Authored] internal PlayerJumpPoints _jumpPoints;
    [Authored] internal PlayerJumpBaseState[] _states = [];
    [Authored] internal PicnicMoveJumper _moveJumper;
    [Authored] internal Collider _myCollider;
    [Authored] internal float _minYToJumpValue;
    private bool _isCanJump = true;
    private Routine? _runRoutine;
    private Routine? _routine;
    private Tween? _jumpTween;
    private PlayerJumpBaseState? _currentState;
    private bool _isStartRoutineRun;
    private bool _isCanFallDown;
    private bool _isStartJump;
    private bool _isMove = true;
    private bool _isGameOver;
    private bool _isLanding;
    private PicnicJumpStateType _stateType = PicnicJumpStateType.None;

    public event Action? OnStartJump;

    public event Action? OnStartMove;

    public event Action? OnCanJump;

    public PlayerJumpPoints JumpPoints => _jumpPoints;

    public PicnicMoveJumper MoveJumper => _moveJumper;

    public bool IStartJump => _isStartJump;

    public PicnicJumpStateType StateType => _stateType;

    public void ChangeState(PicnicJumpStateType type)
    {
        StopRunRoutine();
        _stateType = type;
        _currentState?.EndState();
        _currentState = null;
        foreach (var state in _states)
        {
            if (state.StateType == type)
            {
                _currentState = state;
                state.StartState();
                return;
            }
        }
    }

    /// <summary>A press of the stick, every frame while it is held: only its direction counts.</summary>
    public void Move(float horizontal)
    {
        if (StateType != PicnicJumpStateType.Move || !_isMove)
            return;
        if (_moveJumper.IsGround)
        {
            if (!AudioController.IsSoundPlaying(StepLoop, StreamGroup.FX))
            {
                AudioController.PlaySound(StepLoop, StreamGroup.FX, StepVolume, loop: true);
                OnStartMove?.Invoke();
            }

            SetAnimationSpeed(1);
            if (!_isStartRoutineRun)
            {
                _isStartRoutineRun = true;
                _runRoutine = StartRoutine(IeRun());
            }
        }
        else
        {
            AudioController.StopSound(StepLoop, StreamGroup.FX);
            SetAnimationSpeed(0);
            StopRunRoutine();
        }

        _moveJumper.Movement(horizontal);
        CharacterMovement.RefreshRotationLookAt(horizontal >= 0);
    }

    public void Jump()
    {
        if (StateType != PicnicJumpStateType.Move || _isStartJump || !_isCanJump)
            return;
        _moveJumper.Rigidbody.Velocity = Vector2.Zero;
        OnStartJump?.Invoke();
        Walk();
        StopRunRoutine();
        _isStartJump = true;
        _isMove = false;
        CharacterAnimations.PlayAnimation(AnimType.Jump_Start);
        AudioController.StopSound(StepLoop, StreamGroup.FX);
        AudioController.PlaySound(JumpSound, StreamGroup.FX);
        _jumpTween = Tween.Delay(JumpDelay, () =>
        {
            _moveJumper.Jump();
            _isMove = true;
        }).OwnedBy(this);
    }

    public void StopMove()
    {
        Walk();
        StopRunRoutine();
        AudioController.StopSound(StepLoop);
        SetAnimationSpeed(0);
        _moveJumper.StopMovement();
    }

    public void EndJump()
    {
        StopRoutine(_routine);
        _routine = StartRoutine(IeEndJump());
    }

    public void CanJump() => OnCanJump?.Invoke();

    public void SetJumpState(bool jumping) => _isStartJump = jumping;

    public void IsTriggerCollider(bool trigger) => _myCollider.IsTrigger = trigger;

    public void IsGameOver(bool over) => _isGameOver = over;

    public void IsMove(bool move) => _isMove = move;

    public void IsFelDown(bool watched) => _isCanFallDown = watched;

    public void StopRunRoutine()
    {
        StopRoutine(_runRoutine);
        _runRoutine = null;
        _isStartRoutineRun = false;
    }

    /// <summary>
    /// A fall zone is met. It counts once a fall, and only while falls are watched, so a zone crossed during a fall, the walk
    /// back or the intro takes no second heart.
    /// </summary>
    public void FallIntoZone()
    {
        if (!_isCanFallDown || StateType == PicnicJumpStateType.FallDown)
            return;
        ChangeState(PicnicJumpStateType.FallDown);
    }

    public void SetAnimationSpeed(float speed)
    {
        CharacterAnimations.SetMovementSpeedMultiplyer(speed);
        CharacterAnimations.SetVelocity(speed);
    }

    protected override void OnStart() => CharacterAnimations.SetRequiredSubState(AnimSubState.PicnicJump, true);

    protected override void OnEnable()
    {
        foreach (var state in _states)
            state.OnChangeState += ChangeState;
        PlayerJumpAnimationEvents.OnEndJump += SetJumpState;
    }

    protected override void OnDisable()
    {
        foreach (var state in _states)
            state.OnChangeState -= ChangeState;
        PlayerJumpAnimationEvents.OnEndJump -= SetJumpState;
    }

    protected override void OnUpdate()
    {
        if (!_isCanFallDown)
            return;
        var falling = _moveJumper.Rigidbody.Velocity.Y;
        // The sensor at the feet may meet the footing a step before the body does: the landing's clip then stays.
        if (falling < 0 && _moveJumper.IsJump && !_isLanding)
            CharacterAnimations.PlayAnimation(AnimType.Jump_Fly_Down);
        _isCanJump = falling >= -_minYToJumpValue || _moveJumper.IsJump;
        // Below the course the character stops answering the controls and starts to tumble, once: a fall zone below it
        // takes over from there.
        if (Node.Position.Y < FallLine && !_isGameOver && StateType is not (PicnicJumpStateType.None or PicnicJumpStateType.FallDown))
        {
            _jumpTween?.Kill();
            StopRoutine(_routine);
            _isLanding = false;
            _stateType = PicnicJumpStateType.None;
            CharacterAnimations.PlayAnimation(AnimType.Jump_fall_down_start);
        }
    }

    private void Walk()
    {
        _moveJumper.SetSpeed(PicnicMoveJumper.WalkSpeed);
        CharacterMovement.SetMovementType(MovementType.walk_1);
    }

    private IEnumerator IeRun()
    {
        yield return Wait.Seconds(RunStartCooldown);
        CharacterMovement.SetMovementType(MovementType.run_1);
        _moveJumper.SetSpeed(PicnicMoveJumper.RunSpeed);
    }

    private IEnumerator IeEndJump()
    {
        _isLanding = true;
        _isMove = false;
        StopMove();
        CharacterAnimations.PlayAnimation(AnimType.Jump_End);
        yield return Wait.Seconds(CharacterAnimations.GetAnimDuration(AnimType.Jump_End));
        OnCanJump?.Invoke();
        _moveJumper.Rigidbody.Velocity = Vector2.Zero;
        _isMove = true;
        _isLanding = false;
    }
}
