namespace ZideridVelora.Common.Splines;

/// <summary>A spline whose segments run from their second point to their third.</summary>
internal sealed class CatmullRomSpline : Spline
{
    public override Vector3 GetPointInCurve(float t, Vector3 point0, Vector3 point1, Vector3 point2, Vector3 point3) =>
        0.5f * (2 * point1 + (point2 - point0) * t
            + (2 * point0 - 5 * point1 + 4 * point2 - point3) * t * t
            + (3 * point1 - point0 - 3 * point2 + point3) * t * t * t);
}
