/*
 * Finds how far a point or box can slide before it touches a collider, by testing the area swept
 * rather than separate positions. Meet rejects by extents, answers at distance 0 for an overlap at
 * the start, then narrows the distance by halving with Crosses. NearestAt afterwards places the
 * figure near that distance to read the normal and the point.
 */
namespace Engine.Physics;

/// <summary>A point or a box sliding along a line, and where it first meets a collider.</summary>
internal readonly ref struct Sweep(Figure figure, Vector2 direction, float distance)
{
    private const int Halvings = 24;

    /// <summary>The normal is read from a little before the meeting, where there is a gap to measure.</summary>
    private const float BackOff = 0.005f;

    private readonly Figure _figure = figure;
    private readonly Extent _extent = figure.Measure();
    private readonly Vector2 _direction = direction.Normalized;

    public RayHit? Meet(Collider collider)
    {
        var extent = collider.Extent;
        var whole = Vector2.Max(extent.Max, _extent.Max) - Vector2.Min(extent.Min, _extent.Min);
        // Both shapes lie within the joint box, so no meeting is farther off than its diagonal,
        // which also bounds the halving below.
        var far = Math.Min(distance, whole.Length());
        var travel = _direction * far;
        if (!extent.Touches(new(_extent.Min + Vector2.Min(travel, default), _extent.Max + Vector2.Max(travel, default))))
            return null;

        var target = collider.Figure;
        if (target.Overlaps(_figure))
            return new(collider, target.ClosestPoint((_extent.Min + _extent.Max) / 2), -_direction, 0);
        if (!Crosses(target, far))
            return null;

        // A longer sweep covers all that a shorter one does, so halving works: near doesn't cross,
        // far does. From 16 units, 24 halvings leave about 0.000001.
        var near = 0f;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (near + far) / 2;
            (near, far) = Crosses(target, middle) ? (near, middle) : (middle, far);
        }
        var (core, outside) = NearestAt(target, Math.Max(0, far - BackOff));
        // Coinciding points give no direction to normalise, so the normal then faces back along
        // the slide.
        var normal = core == outside ? -_direction : Vector2.Normalize(outside - core);
        return new(collider, NearestAt(target, near).OnFigure, normal, far);
    }

    /// <summary>Whether any side of the figure passes over the target within a distance.</summary>
    private bool Crosses(Figure target, float length)
    {
        var points = _figure.Points;
        var travel = _direction * length;
        for (var i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Length];
            // A lone point is its own next corner and sweeps a segment; a side sweeps a
            // parallelogram.
            if (a == b ? target.Overlaps(new([a, a + travel])) : target.Overlaps(new([a, b, b + travel, a + travel])))
                return true;
        }
        return false;
    }

    private (Vector2 OnTarget, Vector2 OnFigure) NearestAt(Figure target, float length)
    {
        Span<Vector2> moved = stackalloc Vector2[_figure.Points.Length];
        for (var i = 0; i < moved.Length; i++)
            moved[i] = _figure.Points[i] + _direction * length;
        target.Gap(new(moved), 0, out var onTarget, out var onFigure);
        return (onTarget, onFigure);
    }
}
