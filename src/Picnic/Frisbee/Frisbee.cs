/*
 * Runs a throw from the hand to the ground. Init ties the frisbee to a parent and sets its forward
 * speed, UnTake frees it, and FirstThrow makes it active. While active, OnUpdate moves it and
 * OnLateUpdate then checks the height and picks the tilt. Lose ends the flight, hands the movement
 * to the Fall routine and raises OnCrashed, which is static and so reaches listeners that hold no
 * frisbee.
 */
using ZideridVelora.Picnic.Frisbee.Obstacles;

namespace ZideridVelora.Picnic.Frisbee;

/// <summary>
/// The frisbee: in flight it goes right at a steady speed, a tap sets its climb and gravity pulls it down, and it tilts with its
/// climb. A tree, a stump or leaving the band of heights ends the throw, and it drops straight down.
/// </summary>
internal sealed class Frisbee : Component, ITriggerListener
{
    public const float UncontrolledFallSpeedMultiplier = 3;
    public const string StartSound = "SFX_frisbee_start";
    public const string PushSound = "SFX_frisbee_push_2";
    public const string FallSound = "RockFall_frisbee";
    private const float Volume = 0.3f;
    private const float FallVolume = 0.9f;
    private const float TiltSeconds = 1;

    [Authored] internal FrisbeeShadow? _shadow;
    [Authored] internal ParticleEmitter? _particle;
    [Authored] internal float _gravityForce = -9.8f;
    [Authored] internal float _moveSpeed = 1;
    [Authored] internal float _minYPosition = -4;
    [Authored] internal float _maxYPosition = 5;
    [Authored] internal float _jumpForce = 5;
    [Authored] internal float _jumpCooldown = 0.1f;
    [Authored] internal Vector3 _rotateAngle = new(0, 0, 15);
    private float _previousYPosition;
    /// <summary>
    /// Climb in units per second, held in Y; it is separate from the forward _speed, which gravity
    /// doesn't touch.
    /// </summary>
    private Vector3 _direction;
    private Vector2 _speed;
    private Tween? _rotate;
    /// <summary>
    /// The tilt last started, against the one wanted in _rotateDown. Both begin as down, so the
    /// frisbee stays level until its first climb.
    /// </summary>
    private bool _currentRotateDown = true;
    private bool _rotateDown = true;
    private bool _isActive;
    private bool _inJump;
    private Routine? _falling;

    public static event Action? OnCrashed;

    public event Action? OnJump;

    public event Action? OnFirstThrow;

    public bool IsActive => _isActive;

    public float VerticalSpeed => _direction.Y;

    public void SetActive(bool active) => _isActive = active;

    /// <summary>Goes into the hand; the sorting is left to the hand's figure.</summary>
    public void Init(Node parent, int sortingOrder = 0, string sortingLayer = "")
    {
        // Without this the forward speed is zero and the frisbee would only rise and fall.
        _speed = new(_moveSpeed, 0);
        Node.SetParent(parent);
        Node.LocalPosition = new(0, 0, Node.LocalPosition.Z);
    }

    public void UnTake() => Node.SetParent(null);

    public void FirstThrow()
    {
        _particle?.Play();
        AudioController.PlaySound(StartSound, StreamGroup.FX, Volume);
        _previousYPosition = Node.Position.Y;
        _isActive = true;
        _shadow?.Enable();
        OnFirstThrow?.Invoke();
    }

    /// <summary>Sets the climb, at most once in the cooldown.</summary>
    public void Jump()
    {
        if (_inJump)
            return;
        _inJump = true;
        // Counted in real time, so slowed game time doesn't lengthen the cooldown.
        CallLater(() => _inJump = false, _jumpCooldown, realTime: true);
        // Replaces the climb instead of adding to it: a fall of -8 becomes 5 just as a rise of 2
        // does, so each tap gives the same lift.
        _direction = new(0, _jumpForce, 0);
        AudioController.PlaySound(PushSound, StreamGroup.FX, Volume);
        OnJump?.Invoke();
    }

    public void Lose()
    {
        // A hit and a height check can both end the same throw; the first one wins, so OnCrashed
        // is raised once.
        if (!_isActive)
            return;
        if (_particle is not null)
        {
            _particle.Stop();
            _particle.Node.Active = false;
        }

        _isActive = false;
        StartUncontrolledFall();
        OnCrashed?.Invoke();
    }

    public bool HasFallen() => Node.Position.Y < _minYPosition;

    public void Rotate()
    {
        // Starts a tween when the wanted tilt changes, not in each frame, which would keep
        // restarting it.
        if (_rotateDown == _currentRotateDown)
            return;
        _rotate?.Kill();
        var angle = _rotateDown ? -_rotateAngle : _rotateAngle;
        _rotate = Node.RotateTo(angle, TiltSeconds).OwnedBy(this).OnComplete(() => _rotate = null);
        _currentRotateDown = _rotateDown;
    }

    public void StartUncontrolledFall()
    {
        AudioControllerBase.Play(FallSound).Volume(FallVolume).Start();
        // Drops the remaining climb, so the fall starts from rest.
        _direction = Vector3.Zero;
        StopRoutine(_falling);
        _falling = StartRoutine(Fall());
    }

    public void OnTriggerEnter(Collider other)
    {
        // Colliders without an Obstacle are ignored, and so are obstacles touched during the fall.
        if (!_isActive || other.Node.Get<Obstacle>() is not { } obstacle)
            return;
        Lose();
        obstacle.OnHit(Node.Position);
    }

    protected override void OnUpdate()
    {
        if (!_isActive)
            return;
        var step = Clock.DeltaTime;
        // Forward follows the tilt. At 15 degrees a speed of 1 gives about 0.97 ahead and 0.26 up,
        // so the tilt also bends the path a little.
        Node.Position += Node.Rotation.Rotate(new Vector3(_speed * step, 0));
        if (TapBegan())
            Jump();
        // With the default values a tap's climb of 5 is used up after 5 / 9.8 = 0.51 seconds,
        // about 1.28 units higher.
        _direction.Y += _gravityForce * step;
        Node.Position += _direction * step;
    }

    protected override void OnLateUpdate()
    {
        if (!_isActive)
            return;
        var height = Node.Position.Y;
        // Checked after OnUpdate has moved the frisbee, so the height is this frame's.
        if (height > _maxYPosition || height < _minYPosition)
        {
            Lose();
            return;
        }

        // An unchanged height counts as falling.
        _rotateDown = height <= _previousYPosition;
        _previousYPosition = height;
        Rotate();
    }

    protected override void OnDestroy() => _rotate?.Kill();

    /// <summary>A press that begins over the interface is the interface's, never a lift.</summary>
    private static bool TapBegan() =>
        Touches.Count > 0 && Touches.Get(0) is { Phase: TouchPhase.Began } touch && Pointers.UiAt(touch.Position) is null;

    private IEnumerator Fall()
    {
        // If the throw ended below the band, the loop is skipped and the shadow goes at once.
        while (!HasFallen())
        {
            yield return Wait.EndOfFrame;
            // Three times the pull, -29.4 by default, so a drop from height 5 to -4 takes about
            // 0.8 seconds.
            _direction.Y += _gravityForce * Clock.DeltaTime * UncontrolledFallSpeedMultiplier;
            Node.Position += _direction * Clock.DeltaTime;
        }

        _shadow?.Disable();
    }
}
