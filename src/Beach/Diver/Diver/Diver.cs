/*
 * Takes the diver through one dive, from the seat on the boat to the boat's departure. SetModel
 * comes first, then Construct, which builds the helpers that the animation calls rely on. The
 * jump's end opens steering through _canMove, and Tick then passes the steering to the joystick
 * movement at each call. Hits close _canMove for a while and a coroutine opens it again.
 * PerformFinalMove or LaunchOutWaterMove starts FloatUp, which leads by callbacks through CallBoat
 * and GetOnTheBoat to the climb, and ResponseToEndOfClimbing sends the boat off.
 */
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.CameraSpace;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Common.Services;
using BoatOfDive = ZideridVelora.Beach.Diver.Boat.Boat;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// The player's diver: sits on the boat, jumps in, swims where it is steered, is stunned by what stings and shielded after,
/// and at the end floats up, climbs aboard and sails off. It hands the steering, the moves and the boat to its helpers.
/// </summary>
internal sealed class Diver : Component, IUpdateListener, IDiverEventHandler, IDiverRotationService, IEquipable, IMoveAccessor,
    IPositionAccessor, ICoroutineRunner, ITriggerListener
{
    public const string VerticalAxis = "Vertical";
    public const string HorizontalAxis = "Horizontal";
    /// <summary>
    /// The surface height: FloatUp measures the way up against it, and the in-and-out-of-water
    /// mover is built with it.
    /// </summary>
    public const float YValueForFloatUp = 6.52f;
    /// <summary>
    /// DiverClips.Flight works out the jump's drawn path from a figure growing over this same time,
    /// so the tween in Splash and the clip have to share it.
    /// </summary>
    public const float ScaleTimeUponInitJump = 1;
    public const float MaxTimeForOutOfAirMove = 8;
    public const float MinTimeForOutOfAirMove = 2;
    public const float MaxDistanceForOutOfAirMove = 35;

    private const float StunSeconds = 1.2f;
    private const float ShieldAfterStunSeconds = 2;
    private const float SteerAfterJumpSeconds = 0.1f;
    private const float OrvinaDepartureDelay = 0.2f;
    private const float ClimbScaleSeconds = 1;
    /// <summary>
    /// Below this distance the pointer counts as being on the diver, which avoids normalizing a
    /// vector of no length.
    /// </summary>
    private const float NoDirection = 1e-5f;
    private const int ClimbingSortingOrder = 10;
    private const int PointerSteeringGroup = 2;

    /// <summary>
    /// X is negated to mirror the figure, since the sign of the X scale is what IsLookingRight
    /// reads.
    /// </summary>
    private static readonly Vector3 ClimbingScale = new(-DiverTemplates.AboardScale, DiverTemplates.AboardScale, DiverTemplates.AboardScale);

    [Authored] internal Node _transform;
    [Authored] internal DiverParticles _diverParticles;
    [Authored] internal Shield _shield;
    [Authored] internal Character _character;
    [Authored] internal RigidBody _rigidbody;
    [Authored] internal Collider _collider;
    [Authored] internal CharacterAnimator _characterAnimator;
    [Authored] internal DiverJoystickMovement _joystickMovement;
    [Authored] internal AnimDiverConnection _animDiverConnection;
    [Authored] internal DiverStateDiverBehaviour _diverStateDiverBehaviour;
    /// <summary>
    /// Relative to the boat, which is the diver's parent by the time the climb puts it here.
    /// </summary>
    [Authored] internal Vector3 _localPoseForClimbing = new(1.55f, 0, 0);

    private BoatOfDive? _boat;
    private IAirService? _airService;
    private DiverModel? _diverModel;
    private IBonusHandler? _bonusHandler;
    private DiverAnimator? _diverAnimator;
    private DiverJoystick? _diverJoystick;
    private DiverSpeedChanger? _diverSpeedChanger;
    private DiverInOutWaterMover? _diverInOutWaterMover;
    /// <summary>
    /// Gates the whole of Tick, speed changes included. The end of the jump and the end of a stun
    /// open it; a hit and FloatUp close it.
    /// </summary>
    private bool _canMove;
    /// <summary>
    /// Despite its name, true once the final move has begun, and not reset here. It keeps steering
    /// out of Tick even when a delayed call or a recovery sets _canMove again.
    /// </summary>
    private bool _notFinalMove;
    private bool _isLeaving;
    private bool isABBeachPartyFixEnabled;

    public event Action? OnFirstInitJumpFinish;

    public event Action? OnFinalMoveFinished;

    public Node Transform => _transform;

    public DiverParticles DiverParticles => _diverParticles;

    public Character Character => _character;

    public DiverStateDiverBehaviour StateDiverBehaviour => _diverStateDiverBehaviour;

    public DiverJoystickMovement JoystickMovement => _joystickMovement;

    public DiverModel? Model => _diverModel;

    public Shield Shield => _shield;

    public bool CanMove => _canMove;

    public CharacterSkinController CharacterSkinController => _character.CharacterSkinController;

    public bool IsMoving => _rigidbody.Velocity.Length() > 0;

    public bool IsLookingRight => _transform.LocalScale.X > 0;

    /// <summary>Steering by pointer rather than by the stick, as one group of players does.</summary>
    public bool SteersByPointer
    {
        // OnStart overwrites this from the remote configuration, so a value set earlier does not
        // last.
        get => isABBeachPartyFixEnabled;
        set => isABBeachPartyFixEnabled = value;
    }

    public Vector3 GetCurrentPosition() => _transform.Position;

    /// <summary>
    /// Has to precede Construct, which throws without a model. The level's bounds go to the
    /// joystick movement here as well.
    /// </summary>
    public void SetModel(DiverModel model)
    {
        _diverModel = model;
        _joystickMovement.SetClampData(model.DiverClampData);
    }

    public void Construct(IAirService airService, BoatOfDive boat, CameraService? cameraService, DiverJoystick? joystick)
    {
        (_airService, _boat, _diverJoystick) = (airService, boat, joystick);
        // Reads the fields assigned just above, so the assignment cannot move below it.
        InitMainComponents(cameraService);
        SetActionToJumpAnim();
    }

    public void InitMainComponents(CameraService? cameraService)
    {
        // The three checks run before any helper is touched, so a missing dependency throws with
        // nothing half built.
        var model = _diverModel ?? throw new InvalidOperationException("The diver has no model: SetModel comes first.");
        var airService = _airService ?? throw new InvalidOperationException("The diver has no air service.");
        var boat = _boat ?? throw new InvalidOperationException("The diver has no boat.");
        _diverStateDiverBehaviour.InitStates(airService);
        _diverParticles.Init(this, _transform);
        _diverSpeedChanger = new DiverSpeedChanger(model);
        _diverInOutWaterMover = new DiverInOutWaterMover(_diverStateDiverBehaviour, this, _transform, _diverParticles, YValueForFloatUp);
        var data = new DiverData(boat.BoatClimbingOffset, _character.CharacterType, _character.CharacterGenderType);
        // Built before the two Construct calls below, because both the joystick movement and the
        // animation connection are given this animator.
        _diverAnimator = new DiverAnimator(_animDiverConnection, _characterAnimator, _transform, _diverStateDiverBehaviour, data);
        _joystickMovement.Construct(_diverAnimator, _diverStateDiverBehaviour, this);
        _animDiverConnection.Construct(cameraService, _diverAnimator);
    }

    public void SetActionToJumpAnim() => _animDiverConnection.SetRequiredActions(Splash);

    public void SetBonusHandler(IBonusHandler bonusHandler) => _bonusHandler = bonusHandler;

    public void EnableMovement(bool canMove) => _canMove = canMove;

    public void PrepareForGame() => Animator.AnimateIdleSittingOnBoat();

    public void PerformJumpFromBoat() => Animator.AnimateJumpFromBoat();

    public void Tick(float deltaTime)
    {
        if (!_canMove || _diverModel is null)
            return;
        if (!_notFinalMove)
        {
            var (horizontal, vertical) = ReadSteering();
            // Takes vertical before horizontal, the reverse of the order in which ReadSteering
            // returns them.
            _joystickMovement.PerformJoystickMovement(vertical, horizontal, _diverModel.CurrentSpeed);
            _diverInOutWaterMover?.HandleWaterCondition();
        }

        // Goes by the body's actual velocity, not by the steering, and so still runs when the
        // final move has shut steering out.
        if (IsMoving)
            _diverSpeedChanger?.LaunchSpeedChanges();
        else
            _diverSpeedChanger?.StopSpeedChanges();
    }

    /// <summary>Ends the dive for the diver: no more steering or hits, up to the surface, and then the boat.</summary>
    public void PerformFinalMove(Action? onComplete)
    {
        // Set before anything else so that a later Tick cannot steer the diver again while it is
        // being stopped.
        _notFinalMove = true;
        _collider.Enabled = false;
        _diverJoystick?.EnableJoystickImage(false);
        _rigidbody.Velocity = Vector2.Zero;
        // FloatUp waits for as long as a turn is in progress, so the turn's end action is invoked
        // here rather than left to the clip.
        _animDiverConnection.InvokeEndFlipAction();
        _joystickMovement.SetVectorInputToZero();
        _joystickMovement.DisableSimulatedOnRigidbody();
        _shield.Disable();
        // The caller's callback runs at the surface, after the splash and before the boat is
        // called; the bubbles stop only after it.
        StartRoutine(FloatUp(() =>
        {
            onComplete?.Invoke();
            _diverParticles.PlayBubbles(false);
        }));
    }

    /// <summary>
    /// The same ascent and boat call as the final move, but the collider, shield and joystick image
    /// are left as they are.
    /// </summary>
    public void LaunchOutWaterMove(Action? onComplete) => StartRoutine(FloatUp(onComplete));

    public void ActivateShieldProtect(bool immuneState)
    {
        // Passing false leaves an immune state that is already on untouched; only
        // DisableShieldProtect(true) turns it off.
        if (immuneState)
            _shield.ActivateImmuneState(true);
        _shield.Activate();
    }

    public void DisableShieldProtect(bool disableImmuneState)
    {
        if (disableImmuneState)
            _shield.ActivateImmuneState(false);
        _shield.Deactivate();
    }

    public void ResponseToItemPickUp(bool play) => Animator.AnimateItemPickUp(play);

    /// <summary>
    /// The animator passes its position correction to RunForTwoFrames and invokes this callback as
    /// soon as that call returns. Steering therefore opens 0.1 s later, in real time, instead of at
    /// once.
    /// </summary>
    public void HandleEndOfJumpFromBoat() => Animator.HandleCorrectionOfJumpEnd(() =>
    {
        _diverParticles.PlayBubbles(true);
        _diverParticles.ChangeSplashParticlePosition();
        OnFirstInitJumpFinish?.Invoke();
        CallLater(() => _canMove = true, SteerAfterJumpSeconds, realTime: true);
    });

    /// <summary>The boat is beside the diver: aboard it goes.</summary>
    public void GetOnTheBoat()
    {
        var boat = Boat;
        // The boat becomes the parent first, because the climb ends by setting a local position
        // that is meant relative to it.
        _transform.SetParent(boat.Node);
        _transform.ScaleTo(ClimbingScale, ClimbScaleSeconds).CacheTween(this);
        Animator.AnimateBoatClimbing(() =>
        {
            boat.PrepareSortingLayerUponDiverClimbing();
            _character.SetSortingOrder(ClimbingSortingOrder);
        }, _localPoseForClimbing);
    }

    /// <summary>Both the climb's last moment and the animator's leaving it say so; the boat leaves once.</summary>
    public void ResponseToEndOfClimbing()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        // This one character type waits 0.2 s of real time before the boat moves; for the others
        // it leaves at once.
        if (_character.CharacterType == CharacterType.Orvina)
            CallLater(Boat.MoveToFinalPosition, OrvinaDepartureDelay, realTime: true);
        else
            Boat.MoveToFinalPosition();
    }

    public void OnTriggerEnter(Collider other)
    {
        // The two checks are independent: an active shield blocks the stun but not the pick-up,
        // and a bonus is ignored while no handler is set.
        if (other.Node.Get<BonusBase>() is { } bonus)
            _bonusHandler?.ResponseToBonusPickUp(bonus);
        if (other.Node.Get<IStopEffectApplier>() is { } applier && !_shield.IsActive)
            ApplyStopEffectApplier(applier);
    }

    Routine ICoroutineRunner.StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    void ICoroutineRunner.StopCoroutine(Routine? routine) => StopRoutine(routine);

    protected override void OnStart() =>
        isABBeachPartyFixEnabled = FBRemoteConfig.GetValue(ConfigKey.AB_Beach_party_fix) == PointerSteeringGroup;

    protected override void OnDisable() => _diverSpeedChanger?.Disable();

    /// <summary>
    /// Throws until Construct has run, so the sitting, jumping, pick-up and climbing calls all
    /// depend on it.
    /// </summary>
    private DiverAnimator Animator => _diverAnimator ?? throw new InvalidOperationException("The diver has not been constructed.");

    private BoatOfDive Boat => _boat ?? throw new InvalidOperationException("The diver has no boat.");

    private (float Horizontal, float Vertical) ReadSteering()
    {
        if (!isABBeachPartyFixEnabled)
            return (_diverJoystick?.GetAxis(HorizontalAxis) ?? 0, _diverJoystick?.GetAxis(VerticalAxis) ?? 0);
        // With nothing held, or no main camera, the steering is zero rather than the last
        // direction.
        if (PointerHeld() is not { } screen || Camera.Main is not { } camera)
            return (0, 0);
        var toPointer = camera.ScreenToWorld(screen) - _transform.Position2D;
        // Only the direction counts, not the distance: a pointer 3 right and 4 up gives (0.6,
        // 0.8), and so does one twice as far away.
        var direction = toPointer.Length() <= NoDirection ? Vector2.Zero : Vector2.Normalize(toPointer);
        return (direction.X, direction.Y);
    }

    /// <summary>
    /// A touch takes precedence over the mouse, and null means that neither is held.
    /// </summary>
    private static Vector2? PointerHeld() =>
        Touches.Count > 0 ? Touches.Get(0).Position : Mouse.IsHeld() ? Pointers.Primary.Position : null;

    private void ApplyStopEffectApplier(IStopEffectApplier applier)
    {
        // Steering and collider go off together, so that during the stun the diver neither moves
        // by input nor meets further triggers.
        _canMove = false;
        _collider.Enabled = false;
        applier.ReactToHit();
        Animator.AnimateJellyFishHit();
        _rigidbody.Velocity = Vector2.Zero;
        StartRoutine(RecoverFromHit());
        _airService?.ApplyBonus(_diverModel?.AirConsumptionUponHit ?? 0, false);
    }

    private IEnumerator RecoverFromHit()
    {
        yield return Wait.Seconds(StunSeconds);
        // The shield goes up before the collider comes back, since OnTriggerEnter looks at the
        // shield to decide whether a touch stuns.
        ActivateShieldProtect(true);
        _characterAnimator.PlayAnimation(AnimType.DiverSwim, true);
        _joystickMovement.SetRigidbodyVelocityToDefault();
        _collider.Enabled = true;
        _canMove = true;
        // Control is already back during this wait; only the protection is being timed.
        yield return Wait.Seconds(ShieldAfterStunSeconds);
        DisableShieldProtect(true);
    }

    private IEnumerator FloatUp(Action? onComplete)
    {
        _joystickMovement.Disabled = true;
        _canMove = false;
        // Time grows with depth, at 8 s per 35 units, kept between 2 and 8 s. From y = -13.48 the
        // way is 20 units and takes about 4.6 s; from y = 0 the 1.5 s worked out is raised to 2.
        var duration = Math.Clamp((YValueForFloatUp - _transform.Position.Y) * MaxTimeForOutOfAirMove / MaxDistanceForOutOfAirMove,
            MinTimeForOutOfAirMove, MaxTimeForOutOfAirMove);
        // The ascent starts only when a turn under way is over, checked once a frame.
        while (_joystickMovement.IsFlipping)
            yield return null;
        _diverInOutWaterMover?.PerformOutWaterMove(duration, () =>
        {
            _diverParticles.PlaySplash();
            onComplete?.Invoke();
            CallBoat();
            OnFinalMoveFinished?.Invoke();
        });
    }

    private void CallBoat()
    {
        // Boarding is passed as the callback, so the diver is parented to the boat only when the
        // boat reports its arrival.
        Boat.MoveToClimbingPosition(GetOnTheBoat);
        if (IsLookingRight)
            _transform.LocalScale = DiverRotationData.LeftRotationVectorOutWater;
    }

    // At the splash of the jump: into the sea, with its sounds, growing to the size it swims at.
    private void Splash()
    {
        _diverParticles.PlaySplash();
        BeachDiverAudioManager.PlayOceanOutsideEnvironmentSound(false);
        BeachDiverAudioManager.PlayUnderWaterSounds(true);
        BeachDiverAudioManager.PlaySplashSound(true);
        // The target is the right-facing scale, so the diver begins its swim looking right.
        _transform.ScaleTo(DiverRotationData.RightRotationVectorInWater, ScaleTimeUponInitJump).CacheTween(this);
    }
}
