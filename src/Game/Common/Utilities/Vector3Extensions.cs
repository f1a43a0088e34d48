namespace ZideridVelora.Common.Utilities;

/// <summary>Arithmetic on points and scales, component by component.</summary>
internal static class Vector3Extensions
{
    public static Vector3 Create(float value) => new(value);

    /// <summary>The reciprocal of a scale; an axis of 0 gives 1.</summary>
    public static Vector3 Inverse(this Vector3 v) => new(Reciprocal(v.X), Reciprocal(v.Y), Reciprocal(v.Z));

    public static Vector3 GetScaled(this Vector3 v, params Vector3[] scales) => scales.Aggregate(v, Vector3.Multiply);

    public static Vector3 Multiply(this Vector3 v, Vector3 multiplier) => v * multiplier;

    /// <summary>True for a scale with no flat axis.</summary>
    public static bool IsVisible(this Vector3 v) => v.X * v.Y * v.Z != 0;

    public static Vector3 GetIncreased(this Vector3 v, float value) => v + new Vector3(value);

    public static Vector3 GetIncreasedX(this Vector3 v, float value) => v.WithX(v.X + value);

    public static Vector3 GetIncreasedY(this Vector3 v, float value) => v.WithY(v.Y + value);

    public static Vector3 GetIncreasedZ(this Vector3 v, float value) => v.WithZ(v.Z + value);

    public static void SetX(this ref Vector3 v, float xValue) => v.X = xValue;

    public static void SetY(this ref Vector3 v, float yValue) => v.Y = yValue;

    public static void SetZ(this ref Vector3 v, float zValue) => v.Z = zValue;

    /// <summary>Scaled so that its longest component is 1 or -1.</summary>
    public static Vector3 NormalizeBox(this Vector3 v) =>
        v == Vector3.Zero ? v : v / MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    /// <summary>The centre of the box round the points.</summary>
    public static Vector3 GetCenter(this IEnumerable<Vector3> positions) =>
        positions.ToList() is { Count: > 0 } points ? (points.Aggregate(Vector3.Min) + points.Aggregate(Vector3.Max)) / 2 : Vector3.Zero;

    private static float Reciprocal(float value) => MathF.Abs(value) < 8 * float.Epsilon ? 1 : 1 / value;
}
