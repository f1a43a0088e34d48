namespace ZideridVelora.Common.Splines;

/// <summary>A path of Bézier segments, walked by one parameter from 0 to 1.</summary>
internal sealed class CubicBezierSpline : Spline
{
    private const float TangentReach = 0.05f;

    public static Vector3 Evaluate(float t, Vector3 point0, Vector3 point1, Vector3 point2, Vector3 point3)
    {
        var u = 1 - t;
        return u * u * u * point0 + 3 * u * u * t * point1 + 3 * u * t * t * point2 + t * t * t * point3;
    }

    public override Vector3 GetPointInCurve(float t, Vector3 point0, Vector3 point1, Vector3 point2, Vector3 point3) =>
        Evaluate(t, point0, point1, point2, point3);

    public Vector3 GetPointInCurve(float t)
    {
        var number = GetCurveSectionNumber(t);
        return number > curveCount
            ? GetPointInCurve(curveCount - 1, 1)
            : GetPointInCurve(number - 1, (t - percentagePerSection * (number - 1)) / percentagePerSection);
    }

    public Vector3 GetPointInCurve(int index, float section) =>
        Evaluate(section, controlPoints[3 * index], controlPoints[3 * index + 1], controlPoints[3 * index + 2], controlPoints[3 * index + 3]);

    public Vector3 GetPointInCurveWorldCoordinates(float t) => Node.TransformPoint(GetPointInCurve(t));

    /// <summary>The way the curve runs at a point, in the world and of unit length; zero where it stands still.</summary>
    public Vector3 GetDirectionWorldCoordinates(float t)
    {
        var number = Math.Min(GetCurveSectionNumber(t), curveCount);
        var section = Scalar.Clamp01((t - percentagePerSection * (number - 1)) / percentagePerSection);
        var index = 3 * (number - 1);
        var (p0, p1, p2, p3) = (controlPoints[index], controlPoints[index + 1], controlPoints[index + 2], controlPoints[index + 3]);
        var u = 1 - section;
        var along = 3 * u * u * (p1 - p0) + 6 * u * section * (p2 - p1) + 3 * section * section * (p3 - p2);
        var world = Vector3.TransformNormal(along, Node.WorldMatrix);
        return world.Length() > 1e-6f ? Vector3.Normalize(world) : Vector3.Zero;
    }

    /// <summary>Counts from 1; a boundary belongs to the later segment.</summary>
    public int GetCurveSectionNumber(float t)
    {
        var number = 0;
        for (var sum = 0f; sum <= t; sum += percentagePerSection)
            number++;
        return number;
    }

    /// <summary>Points to the right of the direction of travel; not of unit length.</summary>
    public Vector3 PerpendicularOfPoint(float t)
    {
        var behind = t < TangentReach ? t : t - TangentReach;
        var ahead = t < 1 - TangentReach && t != TangentReach ? t + TangentReach : t;
        var along = GetPointInCurve(ahead) - GetPointInCurve(behind);
        return new(along.Y, -along.X, -along.Z);
    }

    /// <summary>The start of a segment.</summary>
    public Vector3 GetControlPoint(int index) => controlPoints.ElementAtOrDefault(3 * index);

    /// <summary>Evenly spaced in the parameter; rounding may add one.</summary>
    public List<Vector3> GetWorldPoints(int number)
    {
        var points = new List<Vector3>();
        for (var t = 0f; t < 1; t += 1f / Math.Max(number - 1, 1))
            points.Add(GetPointInCurveWorldCoordinates(t));
        points.Add(GetPointInCurveWorldCoordinates(1));
        return points;
    }
}
