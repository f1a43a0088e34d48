using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;

namespace Engine.Navigation;

/// <summary>
/// An area of polygons, which tells without allocating whether a straight way lies wholly on it; its edge counts as on it.
/// </summary>
internal sealed class AreaCover
{
    // Nearer than this to an edge a point is on it: far below any size that ground is drawn in.
    private const double OnEdge = 1e-9;

    // Beyond this from a ring's box, a point or a way is certainly clear of every edge of that ring, whatever the rounding.
    private const double Wide = 1e-4;

    private readonly Coordinate[][] _rings;

    // Each ring's box, widened by Wide.
    private readonly (double Left, double Bottom, double Right, double Top)[] _boxes;

    // Where the way meets an edge, as shares of its length; kept between questions.
    private readonly double[] _cuts;

    public AreaCover(Geometry area)
    {
        _rings = [.. PolygonExtracter.GetPolygons(area).Cast<Polygon>()
            .SelectMany(polygon => polygon.Holes.Prepend(polygon.Shell)).Select(ring => ring.Coordinates)];
        _cuts = new double[2 + 3 * _rings.Sum(ring => ring.Length)];
        _boxes = [.. _rings.Select(ring => (ring.Min(c => c.X) - Wide, ring.Min(c => c.Y) - Wide, ring.Max(c => c.X) + Wide,
            ring.Max(c => c.Y) + Wide))];
    }

    /// <summary>
    /// Whether every point from one end to the other is on the area. The way is cut wherever it meets an edge or passes a
    /// corner; each piece between two cuts then lies wholly inside or wholly outside, as its middle does.
    /// </summary>
    public bool Covers(Vector2 from, Vector2 to)
    {
        var (a, b) = ((X: (double)from.X, Y: (double)from.Y), (X: (double)to.X, Y: (double)to.Y));
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        var squared = dx * dx + dy * dy;
        if (squared == 0)
            return IsOn(a.X, a.Y);

        var count = 0;
        _cuts[count++] = 0;
        _cuts[count++] = 1;
        for (var r = 0; r < _rings.Length; r++)
        {
            var ring = _rings[r];
            if (!Touches(r, Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)))
                continue;
            for (var i = 1; i < ring.Length; i++)
            {
                var (c, d) = (ring[i - 1], ring[i]);
                var (ex, ey) = (d.X - c.X, d.Y - c.Y);
                var across = dx * ey - dy * ex;
                var (cx, cy) = (c.X - a.X, c.Y - a.Y);
                if (across != 0)
                {
                    var (t, u) = ((cx * ey - cy * ex) / across, (cx * dy - cy * dx) / across);
                    if (t is >= 0 and <= 1 && u is >= 0 and <= 1)
                        _cuts[count++] = t;
                }

                // A corner on the way, which a way along an edge passes without crossing anything.
                var along = (cx * dx + cy * dy) / squared;
                if (along is > 0 and < 1 && DistanceToSegment(c.X, c.Y, a, b) <= OnEdge)
                    _cuts[count++] = along;
            }
        }

        var cuts = _cuts.AsSpan(0, count);
        cuts.Sort();
        for (var i = 1; i < cuts.Length; i++)
        {
            var middle = (cuts[i - 1] + cuts[i]) / 2;
            if (cuts[i] > cuts[i - 1] && !IsOn(a.X + dx * middle, a.Y + dy * middle))
                return false;
        }
        return true;
    }

    private bool Touches(int ring, double left, double bottom, double right, double top) =>
        left <= _boxes[ring].Right && right >= _boxes[ring].Left && bottom <= _boxes[ring].Top && top >= _boxes[ring].Bottom;

    private static double DistanceToSegment(double x, double y, (double X, double Y) a, (double X, double Y) b)
    {
        var (dx, dy) = (b.X - a.X, b.Y - a.Y);
        var squared = dx * dx + dy * dy;
        var share = squared == 0 ? 0 : Math.Clamp(((x - a.X) * dx + (y - a.Y) * dy) / squared, 0, 1);
        var (px, py) = (a.X + dx * share - x, a.Y + dy * share - y);
        return Math.Sqrt(px * px + py * py);
    }

    /// <summary>
    /// Inside or on an edge: a ray to the right crosses the edges an odd number of times, holes included. A ring whose box the
    /// point is outside of is crossed an even number of times, or not at all.
    /// </summary>
    private bool IsOn(double x, double y)
    {
        var inside = false;
        for (var r = 0; r < _rings.Length; r++)
        {
            var ring = _rings[r];
            if (!Touches(r, x, y, x, y))
                continue;
            for (var i = 1; i < ring.Length; i++)
            {
                var (p, q) = (ring[i - 1], ring[i]);
                if (DistanceToSegment(x, y, (p.X, p.Y), (q.X, q.Y)) <= OnEdge)
                    return true;
                if ((p.Y > y) != (q.Y > y) && x < p.X + (y - p.Y) / (q.Y - p.Y) * (q.X - p.X))
                    inside = !inside;
            }
        }
        return inside;
    }
}
