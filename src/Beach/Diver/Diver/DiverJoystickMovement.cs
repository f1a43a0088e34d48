/*
 * Runs one step of swimming per call to PerformJoystickMovement: input becomes velocity and
 * bending, the position is clamped, then a turn may start and the swimming sound is brought up to
 * date. A turn spans many calls, during which input reads as zero, and it ends through EndFlip,
 * reached from the animation's callback or from a timed routine. The state reader's event picks
 * the scales that later turns will use. Construct has to come first for bending, animation and
 * state changes to take part.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Sound;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// Turns the steering into the diver's swimming: a velocity, a tilt, a box to stay in, a turn about when steered the other way,
/// and the splashing of strokes at the surface.
/// </summary>
internal sealed class DiverJoystickMovement : Component
{
    public const int FlipSortingOrder = 9;
    public const int DefaultSortingOrder = 12;

    private static readonly Vector2 DefaultVelocity = new(1, 1);

    [Authored] internal Node _diverTransform;
    [Authored] internal RigidBody _diverRigidbody;
    [Authored] internal SortingGroup _diverSortingGroup;

    private IDiverStateReader? _diverStateReader;
    private DiverAnimator? _diverAnimator;
    private DiverBending? _diverBending;
    private DiverClampData? _clampData;
    private Diver? _diver;
    /// <summary>
    /// True while a new turn may begin. It starts true so that the first turn is allowed, and is
    /// false from Flip until EndFlip.
    /// </summary>
    private bool _isFlipped = true;
    private Vector2 _inputVector;
    private Vector3 _leftRotation = DiverRotationData.LeftRotationVectorInWater;
    private Vector3 _rightRotation = DiverRotationData.RightRotationVectorInWater;
    private float _verticalInput;
    private float _horizontalInput;
    private bool _swimmingSoundIsLaunched;
    /// <summary>
    /// Shared by the two ways a turn can end, so that the timed one does nothing once the callback
    /// has run.
    /// </summary>
    private bool _isFlipEndPerformed;

    /// <summary>Set once the diver floats up at the end: no more turns.</summary>
    public bool Disabled { get; set; }

    public bool IsFlipping { get; private set; }

    public Vector2 InputVector => _inputVector;

    public bool DiverIsMoving => _diverRigidbody.Velocity.Length() > 0;

    /// <summary>
    /// Without a state reader this and DiverIsOutWater are both false, so the swimming sound cannot
    /// start before Construct.
    /// </summary>
    public bool DiverIsInWater => _diverStateReader?.GetCurrentState() == DiverState.InWater;

    public bool DiverIsOutWater => _diverStateReader?.GetCurrentState() == DiverState.OutWater;

    public void Construct(DiverAnimator diverAnimator, IDiverStateReader stateReader, Diver diver)
    {
        (_diverAnimator, _diverStateReader, _diver) = (diverAnimator, stateReader, diver);
        _diverBending = new DiverBending(_diverTransform);
        _diverStateReader.OnStateChange += HandleInOutWaterDiverState;
    }

    public void SetClampData(DiverClampData clampData) => _clampData = clampData;

    /// <summary>
    /// The order matters: a turn comes after the velocity is set because Flip clears it, and the
    /// sound comes last so that it judges the velocity left by the turn. With input (0.5, 0) and
    /// speed 4, the velocity is (2, 0).
    /// </summary>
    public void PerformJoystickMovement(float vertical, float horizontal, float speed)
    {
        ReadVectorInput(vertical, horizontal);
        _inputVector = new(_horizontalInput, _verticalInput);
        _diverRigidbody.Velocity = _inputVector * speed;
        _diverBending?.HandleBending(_inputVector);
        Clamp();
        Turn();
        UpdateSwimmingSound();
    }

    /// <summary>
    /// Input is dropped during a turn, which holds the diver still, since the velocity is
    /// recomputed from these values on every call.
    /// </summary>
    public void ReadVectorInput(float vertical, float horizontal) =>
        (_verticalInput, _horizontalInput) = IsFlipping ? (0, 0) : (vertical, horizontal);

    public void SetRigidbodyVelocityToZero() => _diverRigidbody.Velocity = Vector2.Zero;

    /// <summary>A small push that the body then loses, so that the diver counts as moving again.</summary>
    public void SetRigidbodyVelocityToDefault() => _diverRigidbody.Velocity = DefaultVelocity;

    public void DisableSimulatedOnRigidbody() => _diverRigidbody.Simulated = false;

    /// <summary>
    /// Also clears IsFlipping but leaves _isFlipped alone, so a caller that is starting a turn has
    /// to set both flags afterwards.
    /// </summary>
    public void SetVectorInputToZero()
    {
        SetInputValuesToZero();
        IsFlipping = false;
        _inputVector = Vector2.Zero;
    }

    public void SetInputValuesToZero() => (_verticalInput, _horizontalInput) = (0, 0);

    /// <summary>
    /// The two flags are kept opposite: a turn in progress blocks the start of another.
    /// </summary>
    public void SetIsFlipping(bool flipping) => (IsFlipping, _isFlipped) = (flipping, !flipping);

    protected override void OnDisable()
    {
        _diverStateReader?.OnStateChange -= HandleInOutWaterDiverState;
        // Stops the sound only if this component started it, and resets the flag so that it can
        // start again.
        if (_swimmingSoundIsLaunched)
        {
            _swimmingSoundIsLaunched = false;
            BeachDiverAudioManager.PlaySwimmingSound(false);
        }
    }

    private void Clamp()
    {
        if (_clampData is null)
            return;
        // Only x and y are limited; the depth is carried over unchanged.
        var at = _diverTransform.Position;
        _diverTransform.Position = new(_clampData.Clamp(at.XY), at.Z);
    }

    private void Turn()
    {
        if (Disabled || !_isFlipped)
            return;
        // Facing is read from the scale itself, not from a stored flag. At an x scale of 1, an
        // input of -0.3 turns the diver left, while 0 or 0.3 leaves it as it is.
        var facingLeft = _diverTransform.LocalScale.X < 0;
        if (facingLeft && _horizontalInput > 0)
            Flip(_rightRotation);
        else if (!facingLeft && _horizontalInput < 0)
            Flip(_leftRotation);
    }

    private void Flip(Vector3 target)
    {
        _diver?.ActivateShieldProtect(false);
        // Has to come before the flags are set below, because it turns IsFlipping off.
        SetVectorInputToZero();
        SetRigidbodyVelocityToZero();
        (IsFlipping, _isFlipped) = (true, false);
        _diverSortingGroup.SortingOrder = FlipSortingOrder;
        _diverBending?.SetLookingDirection(target == _rightRotation);
        // Cleared before the animation starts, so that its callback can mark this turn as ended.
        _isFlipEndPerformed = false;
        // With no animator the length is 0, and the routine alone completes the turn.
        var length = _diverAnimator?.PerformRotationFlip(() => EndFlip(target)) ?? 0;
        StartRoutine(EndFlipAfter(length, target));
    }

    private IEnumerator EndFlipAfter(float seconds, Vector3 target)
    {
        yield return Wait.Seconds(seconds);
        if (!_isFlipEndPerformed)
            EndFlip(target);
    }

    /// <summary>
    /// The mirrored scale is applied only here, after the animation, and the sorting order, flags
    /// and shield go back with it. The target was fixed when the turn began, so a change of state
    /// midway does not alter it.
    /// </summary>
    private void EndFlip(Vector3 target)
    {
        _isFlipEndPerformed = true;
        _diverSortingGroup.SortingOrder = DefaultSortingOrder;
        _diverTransform.LocalScale = target;
        (IsFlipping, _isFlipped) = (false, true);
        SetRigidbodyVelocityToDefault();
        _diver?.DisableShieldProtect(false);
    }

    /// <summary>
    /// Starting needs the diver out of the water and moving; stopping needs it still or in the
    /// water. In Float neither rule on state applies, so a sound already playing goes on until the
    /// diver stops, and a silent one stays silent.
    /// </summary>
    private void UpdateSwimmingSound()
    {
        var moving = DiverIsMoving;
        if (_swimmingSoundIsLaunched && (!moving || DiverIsInWater))
        {
            _swimmingSoundIsLaunched = false;
            BeachDiverAudioManager.PlaySwimmingSound(false);
        }
        else if (!_swimmingSoundIsLaunched && moving && DiverIsOutWater)
        {
            _swimmingSoundIsLaunched = true;
            BeachDiverAudioManager.PlaySwimmingSound(true);
        }
    }

    /// <summary>
    /// Changes the scales for later turns only; the diver's present scale is not touched.
    /// </summary>
    private void HandleInOutWaterDiverState(DiverState state)
    {
        switch (state)
        {
            case DiverState.InWater or DiverState.Float:
                (_rightRotation, _leftRotation) =
                    (DiverRotationData.RightRotationVectorInWater, DiverRotationData.LeftRotationVectorInWater);
                break;
            case DiverState.OutWater:
                (_rightRotation, _leftRotation) =
                    (DiverRotationData.RightRotationVectorOutWater, DiverRotationData.LeftRotationVectorOutWater);
                break;
        }
    }
}
