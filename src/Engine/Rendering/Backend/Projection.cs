namespace Engine.Rendering.Backend;

/// <summary>Takes the points of one object to device pixels.</summary>
internal readonly struct Projection(in Matrix4x4 matrix)
{
    private const float NearestDepth = 0.01f;

    private readonly Matrix4x4 _matrix = matrix;

    /// <summary>Whether the object's plane recedes from a perspective camera.</summary>
    public bool IsForeshortened => MathF.Abs(_matrix.M14) + MathF.Abs(_matrix.M24) > 1e-4f * MathF.Abs(_matrix.M44);

    /// <summary>
    /// Whether the object's axes stay along the device's, neither turned nor receding, so that rectangles side by side meet
    /// along rows and columns of pixels and nothing shows between them.
    /// </summary>
    public bool IsUpright =>
        !IsForeshortened && MathF.Abs(_matrix.M12) + MathF.Abs(_matrix.M21) <= 1e-5f * (MathF.Abs(_matrix.M11) + MathF.Abs(_matrix.M22));

    /// <summary>Not a number for a point behind a perspective camera.</summary>
    public Vector2 Apply(Vector3 point) => Divide(Vector4.Transform(point, _matrix));

    public Vector2 Apply(Vector2 point) => Divide(Vector4.Transform(point, _matrix));

    /// <summary>The box round a rectangle, and how many device pixels long its sides are.</summary>
    public (Vector2 Min, Vector2 Max, Vector2 Sides) Measure(in Rect rect)
    {
        var (a, c) = (Apply(rect.Min), Apply(rect.Max));
        var (b, d) = (Apply(new Vector2(rect.Max.X, rect.Y)), Apply(new Vector2(rect.X, rect.Max.Y)));
        return (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)),
            new Vector2(Vector2.Distance(a, b), Vector2.Distance(a, d)));
    }

    /// <summary>Takes device pixels back to the object's plane; false for a plane that recedes, or one seen edge on.</summary>
    public bool TryInvert(out Matrix3x2 fromDevice)
    {
        fromDevice = default;
        var w = _matrix.M44;
        return !IsForeshortened && MathF.Abs(w) > 1e-6f
            && Matrix3x2.Invert(
                new Matrix3x2(_matrix.M11 / w, _matrix.M12 / w, _matrix.M21 / w, _matrix.M22 / w, _matrix.M41 / w, _matrix.M42 / w),
                out fromDevice);
    }

    private static Vector2 Divide(Vector4 point) => point.W < NearestDepth ? Vector2.NaN : new Vector2(point.X, point.Y) / point.W;
}
