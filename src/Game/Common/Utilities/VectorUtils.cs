namespace ZideridVelora.Common.Utilities;

/// <summary>Angles in degrees, and projections.</summary>
internal static class VectorUtils
{
    public static float GetAngleToTarget2D(Vector3 position, Vector3 target) => (target - position).Normalized.XY.Angle;

    /// <summary>Turns an angle read from a node (0..360) into a signed one.</summary>
    public static float WrapAngle(float angle) => angle % 360 > 180 ? angle % 360 - 360 : angle % 360;

    public static float UnwrapAngle(float angle) => angle >= 0 ? angle : 360 - -angle % 360;

    /// <summary>Where a point falls along the line from a (0) to b (1); not clamped.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        a == b ? 0 : Vector3.Dot(value - a, b - a) / Vector3.DistanceSquared(a, b);

    public static bool AreNearlyEqual(float a, float b, float epsilon) => MathF.Abs(a - b) < epsilon;
}
