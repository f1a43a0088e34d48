namespace ZideridVelora.Common.Splines;

/// <summary>A curve of cubic segments in its node's space. Neighbouring segments share a point, so n segments have 3n + 1.</summary>
internal abstract class Spline : Component
{
    private const int DrawingSteps = 30;

    [Authored] internal List<Vector3> controlPoints = [];

    public int curveCount => Math.Max(controlPoints.Count - 1, 0) / 3;

    public float percentagePerSection => 1f / curveCount;

    public abstract Vector3 GetPointInCurve(float t, Vector3 point0, Vector3 point1, Vector3 point2, Vector3 point3);

    /// <summary>Despite the name, maps from the spline's space into the world.</summary>
    public List<Vector3> WorldToLocalPoints(List<Vector3> worldPoints) => worldPoints.ConvertAll(Node.TransformPoint);

    /// <summary>Despite the name, maps from the world into the spline's space.</summary>
    public List<Vector3> LocalToWorldPoints(List<Vector3> localPoints) => localPoints.ConvertAll(Node.InverseTransformPoint);

    /// <summary>World points, close enough together to draw the curve through.</summary>
    public List<Vector3> GetDrawingPoints()
    {
        var world = WorldToLocalPoints(controlPoints);
        var points = new List<Vector3>();
        for (var i = 0; i < world.Count - 3; i += 3)
        {
            for (var step = i == 0 ? 0 : 1; step <= DrawingSteps; step++)
                points.Add(GetPointInCurve((float)step / DrawingSteps, world[i], world[i + 1], world[i + 2], world[i + 3]));
        }
        return points;
    }
}
