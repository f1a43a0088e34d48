/*
 * Answers overlap, distance and nearest-point questions by breaking shapes into edges between
 * points. Overlaps and ClosestPoint ask Encloses as well as Gap, since Gap measures only between
 * outlines and would report a distance even deep inside a polygon. Gap leaves the radius out, so
 * its callers weigh the result against it.
 */
namespace Engine.Physics;

/// <summary>
/// The one form that every shape takes in queries: a row of points, swollen by a radius. One point is a circle, two a
/// capsule, more a polygon (which may be concave) or an open line.
/// </summary>
internal readonly ref struct Figure
{
    public Figure(ReadOnlySpan<Vector2> points, float radius = 0, bool filled = true)
    {
        Points = points;
        Radius = radius;
        IsFilled = filled && points.Length > 2;
    }

    public ReadOnlySpan<Vector2> Points { get; }

    public float Radius { get; }

    public bool IsFilled { get; }

    /// <summary>
    /// A filled figure also has an edge from its last point back to its first. A lone point counts
    /// as one edge of no length, so Gap can measure circles too.
    /// </summary>
    private int EdgeCount => IsFilled || Points.Length < 2 ? Points.Length : Points.Length - 1;

    public Extent Measure()
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min - new Vector2(Radius), max + new Vector2(Radius));
    }

    public bool Overlaps(Figure other)
    {
        if (Points.IsEmpty || other.Points.IsEmpty)
            return false;
        var reach = Radius + other.Radius;
        // Testing one point of each is enough: when neither first point is enclosed, any overlap
        // brings the outlines within reach.
        return Encloses(other.Points[0]) || other.Encloses(Points[0]) || Gap(other, reach, out _, out _) <= reach;
    }

    /// <summary>The point of the figure nearest to a point: that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        if (Points.IsEmpty || Encloses(point))
            return point;
        var gap = Gap(new([point]), 0, out var nearest, out _);
        // Steps out from the nearest core point by the radius: with a core at (0, 0), radius 1 and
        // point (3, 0), the gap is 3 and the answer (1, 0).
        return gap <= Radius ? point : nearest + (point - nearest) * (Radius / gap);
    }

    /// <summary>The least distance between the two rows of points, or the first one found that is small enough.</summary>
    public float Gap(Figure other, float enough, out Vector2 here, out Vector2 there)
    {
        var least = float.PositiveInfinity;
        here = there = default;
        for (var i = 0; i < EdgeCount; i++)
        {
            Vector2 a = Points[i], b = Points[(i + 1) % Points.Length];
            for (var j = 0; j < other.EdgeCount; j++)
            {
                var (p, q) = NearestPair(a, b, other.Points[j], other.Points[(j + 1) % other.Points.Length]);
                var squared = Vector2.DistanceSquared(p, q);
                if (squared < least)
                    (least, here, there) = (squared, p, q);
                // The cap stops rounding in the square root from lifting the result above the
                // limit that Overlaps compares it with.
                if (least <= enough * enough)
                    return Math.Min(MathF.Sqrt(least), enough);
            }
        }
        return MathF.Sqrt(least);
    }

    private bool Encloses(Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = Points.Length - 1; IsFilled && i < Points.Length; j = i++)
        {
            Vector2 a = Points[i], b = Points[j];
            // Flips at each edge crossed by a ray towards greater x. Comparing both ends in the
            // same strict way counts a shared corner properly and skips level edges, which would
            // divide by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    private static (Vector2, Vector2) NearestPair(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var turn = Cross(b - a, d - c);
        if (turn != 0)
        {
            float along = Cross(c - a, d - c) / turn, across = Cross(c - a, b - a) / turn;
            if (along is >= 0 and <= 1 && across is >= 0 and <= 1)
                return (a + (b - a) * along, a + (b - a) * along);
        }
        // Segments that don't cross are nearest at an end of one of them, so projecting the four
        // ends suffices.
        return Nearer(Nearer((a, Project(a, c, d)), (b, Project(b, c, d))), Nearer((Project(c, a, b), c), (Project(d, a, b), d)));
    }

    private static (Vector2, Vector2) Nearer((Vector2 P, Vector2 Q) one, (Vector2 P, Vector2 Q) other) =>
        Vector2.DistanceSquared(one.P, one.Q) <= Vector2.DistanceSquared(other.P, other.Q) ? one : other;

    private static Vector2 Project(Vector2 point, Vector2 a, Vector2 b) =>
        a == b ? a : a + (b - a) * Math.Clamp(Vector2.Dot(point - a, b - a) / (b - a).LengthSquared(), 0, 1);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
