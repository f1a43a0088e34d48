using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;

namespace Engine.Navigation;

/// <summary>Ground with the obstacles cut out, and the shortest ways across it, which bend only at its corners.</summary>
internal sealed class WalkableMap
{
    /// <summary>A way along an edge must not count as leaving the ground through rounding.</summary>
    private const double Slack = 0.002;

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
        private readonly IPreparedGeometry _lenient = PreparedGeometryFactory.Prepare(ground.Buffer(Slack, Margin));
        private readonly Vector2[][] _rings = [Corners(ground.Shell), .. ground.Holes.Select(Corners)];
        private readonly Dictionary<(int, int), bool> _sightLines = [];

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
            // Most ways in the open are straight, and need no search.
            if (from == to || _lenient.Covers(new LineString([At(from), At(to)])))
            {
                path.Add(from);
                path.Add(to);
                return;
            }

            const int Start = 0, Goal = 1;
            Vector2[] stops = [from, to, .. _rings.SelectMany(ring => ring.Skip(1))];
            var cost = stops.Select((_, stop) => stop == Start ? 0 : float.PositiveInfinity).ToArray();
            var cameFrom = new int[stops.Length];
            var open = new PriorityQueue<int, float>([(Start, 0f)]);
            while (open.TryDequeue(out var stop, out _) && stop != Goal)
            {
                for (var next = Goal; next < stops.Length; next++)
                {
                    var through = cost[stop] + Vector2.Distance(stops[stop], stops[next]);
                    if (through >= cost[next] || !Sees(stop, next))
                        continue;
                    (cost[next], cameFrom[next]) = (through, stop);
                    open.Enqueue(next, through + Vector2.Distance(stops[next], to));
                }
            }

            for (var stop = Goal; stop != Start && float.IsFinite(cost[Goal]); stop = cameFrom[stop])
                path.Add(stops[stop]);
            path.Add(from);
            path.Reverse();

            bool Sees(int a, int b)
            {
                var key = (Math.Min(a, b), Math.Max(a, b));
                if (_sightLines.TryGetValue(key, out var sees))
                    return sees;
                sees = stops[a] == stops[b] || _lenient.Covers(new LineString([At(stops[a]), At(stops[b])]));
                if (key.Item1 > Goal)
                    _sightLines[key] = sees;
                return sees;
            }
        }

        private static Vector2[] Corners(LinearRing ring) => [.. ring.Coordinates.Select(ToVector)];
    }
}
