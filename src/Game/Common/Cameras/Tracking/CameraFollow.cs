/*
 * Every late update moves the node sideways and then vertically towards the target, and announces
 * the resulting height through a static event. SetTarget also prepares the ceiling and dead line
 * that MoveVertical reads, while StartFollow only swaps the target and glides to it. A target that
 * is no longer alive leaves the camera where it is.
 */
namespace ZideridVelora.Common.Cameras.Tracking;

/// <summary>Keeps the camera on its node on a target: sideways, and up and down with a dead zone and a ceiling.</summary>
internal sealed class CameraFollow : Component
{
    [Authored] internal Node? _targer;

    /// <summary>No smoothing, but a further offset on both axes.</summary>
    [Authored] internal float camXSmooth = 3;
    [Authored] internal Vector2 offset;
    [Authored] internal bool _isMoveHorizontal;
    [Authored] internal bool _isMoveVertical;
    [Authored] internal bool haveMaxY;
    [Authored] internal float maxY;
    [Authored] internal bool haveDeadYZone;
    [Authored] internal float y_dead_zone;
    [Authored] internal float _z = Camera.UsualZ;
    private bool _leftDeadZone;
    private float _YDead;
    private float _lastPointY;

    /// <summary>
    /// The event is static and would keep subscribers from an earlier run, so a reset drops them.
    /// </summary>
    static CameraFollow() => GameLoop.WasReset += () => OnCameraFollowMoveEnd = null;

    /// <summary>Carries the camera's height after each step.</summary>
    public static event Action<float>? OnCameraFollowMoveEnd;

    public Vector2 StartPositionForTarget { get; private set; }

    public void SetTarget(Node target)
    {
        _targer = target;
        // MoveVertical clamps to the old ceiling first, so taking the camera's height afterwards
        // can keep or lower maxY but not raise it.
        if (haveMaxY && _isMoveVertical)
        {
            MoveVertical();
            maxY = Node.Position.Y;
        }
        _lastPointY = target.Position.Y;
        if (haveDeadYZone)
            _YDead = target.Position.Y - y_dead_zone;
    }

    public void SetFollowTarget(Node target) => SetTarget(target);

    public Vector2 InitStartPosition(Node target) => StartPositionForTarget = AimFor(target);

    /// <summary>Glides sideways onto the target, and then follows it on the given axes.</summary>
    public void StartFollow(Node target, float duration, bool horizontal, bool vertical)
    {
        // Bypasses SetTarget, so the ceiling and dead line stay as they were. The axis flags
        // change only when the glide ends.
        _targer = target;
        StartRoutine(IeLerpOverTime(duration, () => (_isMoveHorizontal, _isMoveVertical) = (horizontal, vertical)));
    }

    public void StartFollowVertical() => _isMoveVertical = true;

    public void StopFollowVertical() => _isMoveVertical = false;

    public void MoveHorizontal()
    {
        if (_isMoveHorizontal && _targer.IsAlive())
            Node.Position = new(AimFor(_targer).X, Node.Position.Y, _z);
    }

    public void MoveVertical()
    {
        if (!_targer.IsAlive())
            return;
        var height = _targer.Position.Y;
        if (_isMoveVertical)
        {
            // With a target set at height 5 and a zone of 2, the dead line is 3: at 4 the camera
            // holds, at 2.5 it follows down. From then on it also follows any rise, but not a fall
            // that stays above 3.
            var isBelow = haveDeadYZone && height < _YDead;
            _leftDeadZone |= isBelow;
            if (!haveDeadYZone || isBelow || (_leftDeadZone && height > _lastPointY))
                SetHeight(AimFor(_targer).Y);
            if (haveMaxY && Node.Position.Y > maxY)
            {
                // Reaching the ceiling ends the rise, so the camera holds again until the target
                // next drops below the dead line.
                _leftDeadZone = false;
                SetHeight(maxY);
            }
        }
        _lastPointY = height;
    }

    protected override void OnStart()
    {
        if (_targer.IsAlive())
            SetTarget(_targer);
    }

    protected override void OnLateUpdate()
    {
        if (!_targer.IsAlive())
            return;
        MoveHorizontal();
        MoveVertical();
        OnCameraFollowMoveEnd?.Invoke(Node.Position.Y);
    }

    private Vector2 AimFor(Node target) => target.Position2D + new Vector2(camXSmooth) + offset;

    private void SetHeight(float y) => Node.Position = new(Node.Position.X, y, _z);

    private IEnumerator IeLerpOverTime(float duration, Action onComplete)
    {
        // Each step starts from the current position with a growing fraction, so the glide is not
        // linear. A duration of zero or a lost target skips straight to onComplete.
        for (var time = 0f; time < duration && _targer.IsAlive(); time += Clock.DeltaTime)
        {
            Node.Position = Vector3.Lerp(Node.Position, new(AimFor(_targer).X, Node.Position.Y, _z), time / duration);
            yield return null;
        }
        onComplete();
    }
}
