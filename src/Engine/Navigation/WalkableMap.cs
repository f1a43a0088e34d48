using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;

namespace Engine.Navigation;

/// <summary>Ground with the obstacles cut out, and the shortest ways across it, which bend only at its corners.</summary>
internal sealed class WalkableMap
{
    /// <summary>A way along an edge must not count as leaving the ground through rounding.</summary>
    private const double Slack = 0.002;

    /// <summary>Closer to an edge than this, a straight way is left to the exact test.</summary>
    private const float Near = (float)Slack * 4;

    /// <summary>How much of each end of a straight way the plain test leaves out.</summary>
    private const float EndTrim = Near * 2;

    private static readonly BufferParameters Margin = new(2, EndCapStyle.Round, JoinStyle.Mitre, 1.5);

    private readonly Island[] _islands;

    public WalkableMap(Vector2[] outline, IEnumerable<Collider> obstacles, float clearance)
    {
        var ground = Polygon(outline);
        foreach (var obstacle in obstacles)
            ground = ground.Difference(Footprint(obstacle.Figure, clearance));
        _islands = [.. PolygonExtracter.GetPolygons(ground).Where(part => !part.IsEmpty).Select(part => new Island((Polygon)part))];
    }

    /// <summary>The walkable point nearest to a point, if there is any ground.</summary>
    public Vector2? Nearest(Vector2 point) => IslandNear(point)?.Nearest(point);

    /// <summary>Fills a list with the corners of the shortest way, ending as near to the goal as can be reached.</summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (IslandNear(from) is { } island)
            island.FindPath(island.Nearest(from), island.Nearest(to), path);
    }

    private static Geometry Footprint(Figure figure, float clearance)
    {
        Vector2[] points = [.. figure.Points];
        var core = figure.IsFilled ? Polygon(points)
            : points.Length == 1 ? new Point(At(points[0]))
            : new LineString([.. points.Select(At)]);
        return core.Buffer(Math.Max(figure.Radius + clearance, 2 * Slack), Margin);
    }

    private static Geometry Polygon(Vector2[] points) => points.Length < 3
        ? NetTopologySuite.Geometries.Polygon.Empty
        : GeometryFixer.Fix(new Polygon(new LinearRing([.. points.Select(At), At(points[0])])));

    private static Coordinate At(Vector2 point) => new(point.X, point.Y);

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);

    private Island? IslandNear(Vector2 point)
    {
        Island? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var island in _islands)
        {
            var distance = Vector2.Distance(point, island.Nearest(point));
            if (distance < least)
                (nearest, least) = (island, distance);
        }
        return nearest;
    }

    /// <summary>One connected piece of the ground.</summary>
    private sealed class Island(Polygon ground)
    {
        private readonly AreaCover _lenient = new(ground.Buffer(Slack, Margin));
        private readonly Vector2[][] _rings = [Corners(ground.Shell), .. ground.Holes.Select(Corners)];
        private readonly HashSet<Vector2> _corners = [.. ground.Coordinates.Select(ToVector)];

        // The search's stops (the start, the goal, then every corner) and its working lists, kept between searches.
        private readonly Vector2[] _stops = [default, default, .. ground.Shell.Coordinates.Skip(1).Select(ToVector),
            .. ground.Holes.SelectMany(hole => hole.Coordinates.Skip(1)).Select(ToVector)];
        private readonly PriorityQueue<int, float> _open = new();
        private readonly float[] _cost = new float[StopCount(ground)];
        private readonly int[] _cameFrom = new int[StopCount(ground)];

        // Whether two corners see each other, once asked: a row for each stop, so that learning it never allocates.
        private readonly bool?[] _sightLines = new bool?[StopCount(ground) * StopCount(ground)];

        // Each ring's box, widened so that a way or point outside it is too far from every edge to touch one.
        private Extent[] Boxes => field ??= [.. _rings.Select(Box)];

        private enum Sight { Clear, Blocked, Unsure }

        public Vector2 Nearest(Vector2 point)
        {
            var shell = new Figure(_rings[0]);
            if (!shell.Overlaps(new([point])))
                return shell.ClosestPoint(point);
            foreach (var hole in _rings.AsSpan(1))
            {
                if (new Figure(hole).Overlaps(new([point])))
                    return new Figure(hole, filled: false).ClosestPoint(point);
            }
            return point;
        }

        /// <summary>An A* search over the corners that can see each other.</summary>
        public void FindPath(Vector2 from, Vector2 to, List<Vector2> path)
        {
            const int Start = 0, Goal = 1;
            (_stops[Start], _stops[Goal]) = (from, to);

            // Most ways in the open are straight, and need no search.
            if (Sees(Start, Goal))
            {
                path.Add(from);
                path.Add(to);
                return;
            }

            Array.Fill(_cost, float.PositiveInfinity);
            _cost[Start] = 0;
            _open.Clear();
            _open.Enqueue(Start, 0);
            while (_open.TryDequeue(out var stop, out _) && stop != Goal)
            {
                for (var next = Goal; next < _stops.Length; next++)
                {
                    var through = _cost[stop] + Vector2.Distance(_stops[stop], _stops[next]);
                    if (through >= _cost[next] || !Sees(stop, next))
                        continue;
                    (_cost[next], _cameFrom[next]) = (through, stop);
                    _open.Enqueue(next, through + Vector2.Distance(_stops[next], to));
                }
            }

            for (var stop = Goal; stop != Start && float.IsFinite(_cost[Goal]); stop = _cameFrom[stop])
                path.Add(_stops[stop]);
            path.Add(from);
            path.Reverse();
        }

        /// <summary>Whether the way between two stops stays on the ground. Between two corners the answer is kept.</summary>
        private bool Sees(int a, int b)
        {
            const int Goal = 1;
            var isBetweenCorners = Math.Min(a, b) > Goal;
            var known = a * _stops.Length + b;
            if (isBetweenCorners && _sightLines[known] is { } seen)
                return seen;
            var (from, to) = (_stops[a], _stops[b]);
            var sees = from == to || Look(from, to, a > Goal, b > Goal) switch
            {
                Sight.Clear => true,
                Sight.Blocked => false,
                _ => _lenient.Covers(from, to),
            };
            if (isBetweenCorners)
                _sightLines[known] = _sightLines[b * _stops.Length + a] = sees;
            return sees;
        }

        private static Vector2[] Corners(LinearRing ring) => [.. ring.Coordinates.Select(ToVector)];

        private static int StopCount(Polygon ground) => 2 + ground.Shell.NumPoints - 1 + ground.Holes.Sum(hole => hole.NumPoints - 1);

        /// <summary>
        /// What plain geometry tells of a straight way, without allocating. Clear: it keeps clear of every edge and lies on the
        /// ground. Blocked: it crosses an edge outright, or lies off the ground. Anything that touches or nearly touches an edge
        /// is left to the exact test. At an end that is a corner, the two edges that meet there are not counted, and the way
        /// must set off onto the ground; any other end is trimmed by a hair, since a goal off the ground ends on an edge.
        /// </summary>
        private Sight Look(Vector2 a, Vector2 b, bool isCornerA, bool isCornerB)
        {
            if (Vector2.Distance(a, b) <= 2 * EndTrim)
                return Sight.Unsure;
            (isCornerA, isCornerB) = (isCornerA || _corners.Contains(a), isCornerB || _corners.Contains(b));
            var step = Vector2.Normalize(b - a) * EndTrim;
            var (from, to) = (isCornerA ? a : a + step, isCornerB ? b : b - step);

            // A way that sets off from a corner along one of its edges is for the exact test.
            var isUnsure = (isCornerA && !IsOnGround(a + step)) || (isCornerB && !IsOnGround(b - step));
            var (boxes, way) = (Boxes, new Extent(Vector2.Min(from, to), Vector2.Max(from, to)));
            for (var r = 0; r < _rings.Length; r++)
            {
                var ring = _rings[r];
                if (!boxes[r].Touches(way))
                    continue;
                for (var i = 1; i < ring.Length; i++)
                {
                    var (c, d) = (ring[i - 1], ring[i]);
                    if ((isCornerA && (c == a || d == a)) || (isCornerB && (c == b || d == b)) || !Widened(c, d).Touches(way))
                        continue;
                    switch (Meet(from, to, c, d))
                    {
                        case Sight.Blocked:
                            return Sight.Blocked;
                        case Sight.Unsure:
                            isUnsure = true;
                            break;
                    }
                }
            }

            var middle = (from + to) / 2;
            return isUnsure ? Sight.Unsure : IsOnGround(middle) ? Sight.Clear : IsOnEdge(middle) ? Sight.Unsure : Sight.Blocked;
        }

        private bool IsOnEdge(Vector2 point)
        {
            for (var r = 0; r < _rings.Length; r++)
            {
                var ring = _rings[r];
                if (!Boxes[r].Touches(new(point, point)))
                    continue;
                for (var i = 1; i < ring.Length; i++)
                {
                    if (DistanceToSegment(point, ring[i - 1], ring[i]) < Near)
                        return true;
                }
            }
            return false;
        }

        private bool IsOnGround(Vector2 point)
        {
            if (!Encloses(_rings[0], point))
                return false;
            for (var r = 1; r < _rings.Length; r++)
            {
                if (Boxes[r].Touches(new(point, point)) && Encloses(_rings[r], point))
                    return false;
            }
            return true;
        }

        private static Extent Widened(Vector2 c, Vector2 d) =>
            new(Vector2.Min(c, d) - new Vector2(2 * Near), Vector2.Max(c, d) + new Vector2(2 * Near));

        private static Extent Box(Vector2[] ring)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in ring)
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return new(min - new Vector2(2 * Near), max + new Vector2(2 * Near));
        }

        /// <summary>Blocked where two segments cross outright, unsure where they come near each other at an end, else clear.</summary>
        private static Sight Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            if (DistanceToSegment(c, a, b) < Near || DistanceToSegment(d, a, b) < Near
                || DistanceToSegment(a, c, d) < Near || DistanceToSegment(b, c, d) < Near)
                return Sight.Unsure;
            var (ab, cd) = (b - a, d - c);
            var (c1, c2) = (Cross(ab, c - a), Cross(ab, d - a));
            var (c3, c4) = (Cross(cd, a - c), Cross(cd, b - c));
            return c1 * c2 < 0 && c3 * c4 < 0 ? Sight.Blocked : Sight.Clear;
        }

        private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

        private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
        {
            var along = b - a;
            var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - a, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, a + along * share);
        }

        /// <summary>Whether a closed ring of corners holds a point, by counting the edges that a ray to the right crosses.</summary>
        private static bool Encloses(Vector2[] ring, Vector2 point)
        {
            var inside = false;
            for (var i = 1; i < ring.Length; i++)
            {
                var (p, q) = (ring[i - 1], ring[i]);
                if ((p.Y > point.Y) != (q.Y > point.Y) && point.X < p.X + (point.Y - p.Y) / (q.Y - p.Y) * (q.X - p.X))
                    inside = !inside;
            }
            return inside;
        }
    }
}
