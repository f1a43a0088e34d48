using ZideridVelora.Common.Splines;

namespace ZideridVelora.Park.Race.Scene;

/// <summary>A closed track through its waypoints, as a curve of Bézier segments and as evenly spread samples along it.</summary>
internal sealed class TrackShape
{
    private const int SamplesPerSegment = 24;

    public TrackShape(Vector2[] waypoints)
    {
        Waypoints = waypoints;
        ControlPoints = [.. BezierThrough(waypoints)];
        var count = waypoints.Length * SamplesPerSegment;
        Points = [.. Enumerable.Range(0, count).Select(i => At((float)i / count))];
        Normals = [.. Enumerable.Range(0, count).Select(i =>
        {
            var along = Vector2.Normalize(Points[(i + 1) % count] - Points[(i + count - 1) % count]);
            return new Vector2(-along.Y, along.X);
        })];
        Distances = new float[count + 1];
        for (var i = 1; i <= count; i++)
            Distances[i] = Distances[i - 1] + Vector2.Distance(Points[i - 1], Points[i % count]);
    }

    public Vector2[] Waypoints { get; }

    public List<Vector3> ControlPoints { get; }

    /// <summary>Evenly spread in the curve's parameter; the first is where it starts.</summary>
    public Vector2[] Points { get; }

    /// <summary>To the left of the way the track runs.</summary>
    public Vector2[] Normals { get; }

    /// <summary>Along the track to each sample, and the whole lap as the last.</summary>
    public float[] Distances { get; }

    public int Count => Points.Length;

    public float Length => Distances[^1];

    public Vector2 Direction(int sample) => new(Normals[sample % Count].Y, -Normals[sample % Count].X);

    /// <summary>The way the track runs there, in degrees.</summary>
    public float Heading(int sample)
    {
        var direction = Direction(sample);
        return MathF.Atan2(direction.Y, direction.X) * Scalar.ToDegrees;
    }

    public Vector2 Beside(int sample, float offset) => Points[sample % Count] + Normals[sample % Count] * offset;

    /// <summary>The sample that lies about that far back along the track from its start.</summary>
    public int Behind(float distance) => Array.FindLastIndex(Distances, d => d <= Length - distance) % Count;

    /// <summary>How far the point is from the middle of the road.</summary>
    public float DistanceFrom(Vector2 point) => Points.Min(sample => Vector2.Distance(sample, point));

    // Each segment leaves a waypoint along the line from the one before to the one after, so the loop has no corners.
    private static IEnumerable<Vector3> BezierThrough(Vector2[] points)
    {
        var n = points.Length;
        for (var i = 0; i < n; i++)
        {
            var (before, from, to, after) = (points[(i + n - 1) % n], points[i], points[(i + 1) % n], points[(i + 2) % n]);
            yield return new(from, 0);
            yield return new(from + (to - before) / 6, 0);
            yield return new(to - (after - from) / 6, 0);
        }
        yield return new(points[0], 0);
    }

    private Vector2 At(float t)
    {
        var segments = Waypoints.Length;
        var index = Math.Min((int)(t * segments), segments - 1);
        var local = t * segments - index;
        var p = ControlPoints;
        return CubicBezierSpline.Evaluate(local, p[3 * index], p[3 * index + 1], p[3 * index + 2], p[3 * index + 3]).XY;
    }
}
