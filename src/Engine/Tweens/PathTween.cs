/*
 * Moves a position along straight or curved legs between waypoints at a pace set by the ease, not
 * by how the points are spaced. Begin reads the start, builds the waypoints and measures the path
 * into a table of running distances, which Show and Distance then rely on. Show turns eased
 * progress into a distance, the distance into a sample and the sample into a point. It then has
 * Reach announce the waypoints passed, with _reached and _loop remembering how far that has got.
 */
namespace Engine.Tweens;

/// <summary>Carries a position at an even pace from where it stands through a row of points.</summary>
public sealed class PathTween : Tween
{
    /// <summary>
    /// Waypoint k lies at sample 10k, and a curved leg is measured as ten straight chords.
    /// </summary>
    private const int SamplesPerLeg = 10;
    private const float SamePointDistance = 1e-4f;

    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly bool _closed;
    private Vector3[] _waypoints = [];
    private float[] _distances = [];
    private int _reached = -1;
    private int _loop;
    private Action<int>? _waypointReached;

    internal PathTween(Func<Vector3> get, Action<Vector3> set, Vector3[] points, float seconds, PathType type, bool closed)
        : base(seconds, Ease.OutQuad)
    {
        _get = get;
        _set = set;
        _points = points;
        _type = type;
        _closed = closed;
    }

    private protected override float Distance => _distances[^1];

    private int Legs => _waypoints.Length - 1;

    /// <summary>
    /// Called with the index of each waypoint reached, skipping none. The start is waypoint 0, so the first given point
    /// is waypoint 1, unless the path starts right on it.
    /// </summary>
    public PathTween OnWaypoint(Action<int>? callback)
    {
        _waypointReached += callback;
        return this;
    }

    internal override void ForgetProgress()
    {
        // With _reached at -1, waypoint 0 is announced again on the next pass.
        base.ForgetProgress();
        (_reached, _loop) = (-1, 0);
    }

    private protected override void Begin()
    {
        var start = _get();
        var startsOnPath = _points.Length > 0 && Vector3.Distance(start, _points[0]) < SamePointDistance;
        _waypoints = startsOnPath ? _points : [start, .. _points];
        if (_closed)
            _waypoints = [.. _waypoints, _waypoints[0]];

        // Three waypoints make two legs and 21 entries. With no points on an open path the table
        // is a single 0, and the position stays at its start.
        _distances = new float[Legs * SamplesPerLeg + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void Show(float seconds, int loop, bool quiet)
    {
        // Clamping keeps an ease that overshoots from leaving the path.
        var sample = SampleAt(Math.Clamp(ProgressAt(seconds, loop), 0, 1) * Distance);
        var shift = LoopType == LoopType.Incremental ? (_waypoints[^1] - _waypoints[0]) * loop : Vector3.Zero;
        _set(PointAt(sample) + shift);

        for (; _loop < loop; _loop++)
        {
            // A loop that ended since the last call first announces its remaining waypoints. A
            // yoyo keeps _reached, as the next loop sets out from where this one ended.
            Reach(IsBackwards(_loop) ? 0 : Legs, quiet);
            if (LoopType != LoopType.Yoyo)
                _reached = -1;
        }
        // At sample 14 the last waypoint passed is 1 going forwards but 2 coming back, hence the
        // rounding up.
        Reach((int)(IsBackwards(loop) ? MathF.Ceiling(sample / SamplesPerLeg) : sample / SamplesPerLeg), quiet);
    }

    private void Reach(int waypoint, bool quiet)
    {
        // A callback may kill or rewind the tween, which ends this pass.
        for (var index = _reached; index != waypoint && index == _reached && !IsKilled;)
        {
            // Moves one waypoint at a time, so a long frame skips none, and does so before the
            // callback, so that a rewind inside it shows as a changed _reached.
            _reached = index += Math.Sign(waypoint - index);
            if (!quiet)
                Log.Guard(_waypointReached, index, Target);
        }
    }

    /// <summary>The place, counted in samples, that lies a distance along the path.</summary>
    private float SampleAt(float distance)
    {
        if (distance >= Distance)
            return _distances.Length - 1;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return found;
        // No exact match, so interpolate: with distances 0, 2, 4, a distance of 3 gives sample
        // 1.5. The check above ensures that a later, larger entry exists.
        var before = ~found - 1;
        return before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before]);
    }

    private Vector3 PointAt(float sample)
    {
        var leg = (int)(sample / SamplesPerLeg);
        if (leg >= Legs)
            return _waypoints[^1];

        var t = sample / SamplesPerLeg - leg;
        Vector3 from = _waypoints[leg], to = _waypoints[leg + 1];
        if (_type == PathType.Linear)
            return Vector3.Lerp(from, to, t);

        // The curve needs a neighbour on both sides. At the ends a closed path wraps round,
        // stepping over the repeated first point, while an open one mirrors the leg's other end.
        var before = leg > 0 ? _waypoints[leg - 1] : _closed ? _waypoints[^2] : 2 * from - to;
        var after = leg + 1 < Legs ? _waypoints[leg + 2] : _closed ? _waypoints[1] : 2 * to - from;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
