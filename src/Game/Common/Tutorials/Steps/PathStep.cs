namespace ZideridVelora.Common.Tutorials.Steps;

/// <summary>A gesture that carries the hand through points.</summary>
internal abstract class PathStep<TSelf> : GestureStep<TSelf> where TSelf : PathStep<TSelf>
{
    private readonly Vector3[] _wayPoints;
    private PathType _type;

    protected PathStep(IEnumerable<Vector3> points, float seconds, PathType type) =>
        (_wayPoints, duration, _type) = ([.. points], seconds, type);

    public TSelf SetPathType(PathType type) => Set(() => _type = type);

    /// <summary>Puts the hand on the first point and returns its way from there.</summary>
    protected Tween CreatePath()
    {
        finger.Node.Position = _wayPoints[0];
        return finger.Node.MoveAlong(_wayPoints, duration, _type).OnWaypoint(_ => StartCallbacks(onWaypointChangeCallbacks));
    }
}
