namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>
/// Stretches the arms of a turning obstacle by the way they point, as the pool is seen from above at a slant: an arm pointing
/// up the screen is shortest, one pointing down longest, one pointing sideways halfway, linear in the angle between.
/// </summary>
internal sealed class PerspectiveRotationResizer : Component
{
    /// <summary>Products of lengths below this give no direction.</summary>
    private const double DirectionTolerance = 1e-15;

    [Authored] internal FloatRange _size = new(1, 1);
    [Authored] internal List<Node> _trackedObjects = [];
    private AngleRange _leftCoordinateHalf;
    private AngleRange _rightCoordinateHalf;
    private Routine? _resizeProcess;
    private Vector2 _nonAllocSize;

    public void Init()
    {
        _leftCoordinateHalf = new(90, 270);
        _rightCoordinateHalf = new(270, 90);
    }

    public void Enable()
    {
        StopRoutine(_resizeProcess);
        _resizeProcess = StartRoutine(HandleResize());
    }

    public void Disable()
    {
        StopRoutine(_resizeProcess);
        _resizeProcess = null;
    }

    public IEnumerator HandleResize()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            ResizeTrackedObjects();
        }
    }

    public void ResizeTrackedObjects()
    {
        foreach (var tracked in _trackedObjects)
        {
            var angle = CurrentAngle(tracked);
            var height = _leftCoordinateHalf.Contains(angle)
                ? CalculateMaxSizeLerp(_leftCoordinateHalf.Start, _leftCoordinateHalf.End, angle)
                : CalculateMinSizeLerp(_rightCoordinateHalf.Start, _rightCoordinateHalf.End, angle);
            _nonAllocSize = new(tracked.LocalScale.X, height);

            // The depth scale stays as it is: a flat scale of zero would leave the node without an inverse.
            tracked.LocalScale = new(_nonAllocSize, tracked.LocalScale.Z);
        }
    }

    /// <summary>The way the node's up points, in degrees from screen-right, counterclockwise, from 0 to 360.</summary>
    public static float CurrentAngle(Node target)
    {
        var up = target.Up;
        var direction = new Vector2(up.X, up.Y);
        var lengths = (double)direction.Length();
        if (lengths < DirectionTolerance)
            return 0;
        var cosine = Math.Clamp(direction.X / lengths, -1, 1);
        var angle = (float)(Math.Acos(cosine) * 180 / Math.PI);
        return direction.Y < 0 ? AngleRange.FullCircleAngle - angle : angle;
    }

    /// <summary>From the shortest at the arc's start to the longest at its end.</summary>
    public float CalculateMaxSizeLerp(float start, float end, float angle) =>
        _size.Min + (_size.Max - _size.Min) * Scalar.Clamp01(new AngleRange(start, end).InverseLerpAngle(angle));

    /// <summary>From the longest at the arc's start to the shortest at its end.</summary>
    public float CalculateMinSizeLerp(float start, float end, float angle) =>
        _size.Max + (_size.Min - _size.Max) * Scalar.Clamp01(new AngleRange(start, end).InverseLerpAngle(angle));
}
