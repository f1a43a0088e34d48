/*
 * Flies the kite from two loops that share the state of the last press. The frame loop moves the
 * root sideways, reads the press, tilts the nose up and reports the floor; the physics loop turns
 * the same press into a fading upward force, and otherwise pulls the kite down. Lift links the two
 * by setting the push, the turning speed and the tilt window they read. OnStart leaves the kite
 * stopped, so it does not fly until StartMove is called.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>
/// The flying kite: it goes steadily to the right and sinks, and each press below the ceiling gives it a few quick pushes
/// up and tilts it nose up; half a second without one, and it turns nose down.
/// </summary>
internal sealed class FlySnakeMoving : Component
{
    public const string PushSound = "SFX_frisbee_push_2";
    public const float SlowSeconds = 1.5f;
    public const string UpClip = "Up";
    public const string FlyClip = "Fly";
    private const float PushVolume = 0.3f;
    private const float FirstPush = 10;
    private const float PushFade = 0.52f;
    private const float LeastPush = 0.1f;
    private const float RestPush = 1.5f;
    private const float TiltSpeed = 40;
    private const float TiltWindow = 0.5f;
    private const float TiltUpRate = 10;
    private const float TiltDownRate = -2.5f;
    /// <summary>
    /// Compared with the Z part of a quaternion, which is the sine of half the angle and not
    /// degrees: 0.1 is a tilt of about 11.5 degrees.
    /// </summary>
    private const float MostTilt = 0.1f;

    [Authored] internal RigidBody _rigidBody;
    [Authored] internal Node _myTransform;
    [Authored] internal float _speedUpPub = 8;
    [Authored] internal float _rightSpeed = 5;
    [Authored] internal float _smallSpeed = 2;
    [Authored] internal float _upBoardPosition = 4;
    [Authored] internal float _downBoardPosition = -4.5f;
    [Authored] internal SkeletonAnimation? _skeleton;
    private float _downSpeed;
    private bool _checkJump;
    private float _speedUp;
    private float _speedRotation;
    private float _tapTime;
    private bool _isMove = true;
    private float _defaultSpeed;
    private Routine? _slowing;
    private Routine? _lifting;

    public event Action? OnDown;

    public bool IsMove => _isMove;

    public void StartMove()
    {
        _isMove = true;
        _rigidBody.Velocity = Vector2.Zero;
        _rigidBody.Kind = BodyKind.Dynamic;
    }

    public void StopMove()
    {
        StopRoutine(_slowing);
        _isMove = false;
        _speedUp = 0;
        _speedRotation = 0;
        _rigidBody.Velocity = Vector2.Zero;
        _rigidBody.Kind = BodyKind.Kinematic;
    }

    /// <summary>Slows the kite for a while; a new hit starts the while again.</summary>
    public void ChangeHitSpeed()
    {
        // Without this the earlier routine would run out first and bring full speed back in the
        // middle of the new slow spell.
        StopRoutine(_slowing);
        _slowing = StartRoutine(Slowed());
    }

    public void StartUpCorutine()
    {
        StopRoutine(_lifting);
        _lifting = StartRoutine(Lifting());
    }

    protected override void OnStart()
    {
        // Slowed returns to this value, so it must be taken while _rightSpeed is still the full
        // speed.
        _defaultSpeed = _rightSpeed;
        _downSpeed = _speedUpPub;
        StopMove();
    }

    protected override void OnUpdate()
    {
        if (!_isMove)
            return;
        var step = Clock.DeltaTime;
        // The course follows the root's rotation while the tilt turns _myTransform, so with a
        // separate tilt node the nose angle does not bend the flight.
        Node.Position += Node.Rotation.Rotate(Vector3.UnitX) * (_rightSpeed * step);
        _tapTime -= step;
        var tapped = Mouse.WasPressed() && _myTransform.Position.Y < _upBoardPosition;
        if (tapped)
            Lift();
        // From level, 40 * 10 = 400 degrees a second reaches the limit in about 0.03 seconds; the
        // rest of the window only holds off the nose-down turn in OnPhysicsStep.
        if ((tapped || _tapTime > 0) && _myTransform.Rotation.Z < MostTilt)
            _myTransform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _speedRotation * step * TiltUpRate * Scalar.ToRadians);
        // Raised on every frame below the floor while the kite moves, so a listener has to call
        // StopMove or bear repeats.
        if (Node.Position.Y < _downBoardPosition)
            OnDown?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        var step = Clock.PhysicsStep;
        if (!_checkJump)
        {
            _rigidBody.AddForce(new Vector2(0, -_downSpeed));
            // _speedRotation is zero until the first press and again after StopMove, so the nose
            // does not drop then, although _tapTime may be below zero.
            if (_tapTime < 0)
                _myTransform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, TiltDownRate * _speedRotation * step * Scalar.ToRadians);
            return;
        }

        if (_myTransform.Position.Y < _upBoardPosition)
        {
            _rigidBody.AddForce(new Vector2(0, _speedUp));
            // With _speedUpPub at 9 the pushes run 90, 46.8, 24.3 and so on; after the eleventh
            // the value is about 0.07, under LeastPush, and the sinking takes over.
            if (_speedUp > 0)
                _speedUp *= PushFade;
        }
        else
        {
            _rigidBody.AddForce(new Vector2(0, -_downSpeed));
            _checkJump = false;
        }

        if (_speedUp < LeastPush)
        {
            _checkJump = false;
            _speedUp = _speedUpPub * RestPush;
        }
    }

    protected override void OnDestroy() => StopRoutine(_slowing);

    private void Lift()
    {
        AudioController.PlaySound(PushSound, StreamGroup.FX, PushVolume);
        StartUpCorutine();
        // Drops the falling speed gathered so far; otherwise a press late in a fall would lift the
        // kite less than an early one.
        _rigidBody.Velocity = Vector2.Zero;
        _checkJump = true;
        _speedUp = _speedUpPub * FirstPush;
        _speedRotation = TiltSpeed;
        _tapTime = TiltWindow;
    }

    private IEnumerator Slowed()
    {
        _rightSpeed = _smallSpeed;
        yield return Wait.Seconds(SlowSeconds);
        _rightSpeed = _defaultSpeed;
    }

    private IEnumerator Lifting()
    {
        if (_skeleton is null)
            yield break;
        _skeleton.Play(UpClip);
        yield return Wait.Seconds(_skeleton.DurationOf(UpClip));
        _skeleton.Play(FlyClip, loop: true);
    }
}
