/*
 * Moves the camera after the frame's updates: X is set straight from the target, while Y walks
 * towards a limited aim at a fixed speed. StartFollow replaces this with a timed glide, during
 * which OnLateUpdate returns early and no height is reported. Listeners such as
 * CompensatorDistantObjects depend on the static event raised at the end of a normal step.
 */
namespace ZideridVelora.Beach.Race.Follow;

/// <summary>
/// Keeps the race camera ahead of the racer and follows its height smoothly within limits, holding still inside height bands,
/// and reports its height after each frame.
/// </summary>
internal sealed class RaceCameraFollower : Component
{
    [Authored] internal Node? _targer;
    [Authored] internal Camera? _camera;
    [Authored] internal Vector2 offset;
    [Authored] internal bool _isMoveHorizontal = true;
    [Authored] internal bool _isMoveVertical = true;
    /// <summary>
    /// A fixed distance added to both X and Y of the aim, not a smoothing factor.
    /// </summary>
    [Authored] internal float camXSmooth = 3;
    [Authored] internal float _z = -10;
    [Authored] internal float _maxY = 6;
    [Authored] internal float _minY = -8;
    [Authored] internal CameraDeadZone[] _deadZones = [];
    [Authored] internal float _moveSpeedY = 5;

    private Vector2 _startPositionForTarget;
    private float _lastPointY;
    private Routine? _glide;

    static RaceCameraFollower() => GameLoop.WasReset += () => OnCameraFollowMoveEnd = null;

    public static event Action<float>? OnCameraFollowMoveEnd;

    public Vector2 StartPositionForTarget => _startPositionForTarget;

    public void SetFollowTarget(Node target) => SetTarget(target);

    public void SetTarget(Node target)
    {
        _targer = target;
        Init();
    }

    /// <summary>
    /// Records and returns the spot; the camera itself is not moved.
    /// </summary>
    public Vector2 InitStartPosition(Node target) =>
        _startPositionForTarget = new(target.Position.X + camXSmooth + offset.X, target.Position.Y + camXSmooth + offset.Y);

    public void StartFollow(Node target, float duration, bool horizontal, bool vertical)
    {
        _targer = target;
        StopRoutine(_glide);
        _glide = StartRoutine(Glide(duration, horizontal, vertical));
    }

    public void StartFollowVertical() => _isMoveVertical = true;

    public void StopFollowVertical() => _isMoveVertical = false;

    /// <summary>The aim's height for a target at this height, before the limits.</summary>
    public float AimFor(float y)
    {
        // The first band that holds the height wins, so the order of overlapping bands matters.
        foreach (var zone in _deadZones)
        {
            if (zone.InDeadZone(y))
            {
                y = zone.deadY;
                break;
            }
        }
        // With the default limits and no offset, a height of 1 aims at 4, while 5 gives 8 and is
        // cut to 6. _minY must not exceed _maxY, or Math.Clamp throws.
        return Math.Clamp(y + camXSmooth + offset.Y, _minY, _maxY);
    }

    protected override void OnStart()
    {
        if (_targer is not null)
            Init();
    }

    protected override void OnLateUpdate()
    {
        if (_targer is null || _glide is { IsDone: false })
            return;
        if (_isMoveHorizontal)
            Node.Position = new(_targer.Position.X + camXSmooth + offset.X, Node.Position.Y, _z);
        if (_isMoveVertical)
            StepVertical();
        OnCameraFollowMoveEnd?.Invoke(Node.Position.Y);
    }

    private void Init()
    {
        if (_targer is null)
            return;
        // This takes one ordinary step towards the new target and does not jump to it.
        if (_isMoveVertical)
            StepVertical();
        _lastPointY = _targer.Position.Y;
    }

    private void StepVertical()
    {
        var aim = AimFor(_targer!.Position.Y);
        var y = Node.Position.Y;
        var step = _moveSpeedY * Clock.DeltaTime;
        var next = y > aim ? y - step : y + step;
        // A step that reaches or passes the aim lands on it, which stops the camera from jittering
        // around it: from 0 towards 0.05 with a step of 0.1, Y becomes 0.05.
        Node.Position = (y > aim ? next <= aim : next >= aim) ? new(Node.Position.X, aim, _z) : new(Node.Position.X, next, _z);
        _lastPointY = _targer.Position.Y;
    }

    private IEnumerator Glide(float duration, bool horizontal, bool vertical)
    {
        // Each pass blends from the current position, not from the start, so the gap closes faster
        // than the share suggests. The aim is read anew to chase a moving target, and Y is left
        // alone. A duration of zero skips the loop and just applies the flags.
        for (var t = 0f; t < duration; t += Clock.DeltaTime)
        {
            var share = Math.Clamp(t / duration, 0, 1);
            var aim = new Vector3(_targer!.Position.X + camXSmooth + offset.X, Node.Position.Y, _z);
            Node.Position = Vector3.Lerp(Node.Position, aim, share);
            yield return null;
        }
        (_isMoveHorizontal, _isMoveVertical) = (horizontal, vertical);
    }

    /// <summary>A band of heights in which the camera aims as if the target stood at one height.</summary>
    internal sealed record CameraDeadZone(float max, float min, float deadY)
    {
        /// <summary>
        /// Both ends belong to the band; the record takes max before min.
        /// </summary>
        public bool InDeadZone(float y) => min <= y && y <= max;
    }
}
