/*
 * Shifts, rescales and turns plane vectors, and returns new values without changing the input.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Arithmetic on points in the plane.</summary>
internal static class Vector2Extensions
{
    public static Vector2 GetIncreased(this Vector2 v, float value) => v + new Vector2(value);

    public static Vector2 GetIncreasedX(this Vector2 v, float value) => v.WithX(v.X + value);

    public static Vector2 GetIncreasedY(this Vector2 v, float value) => v.WithY(v.Y + value);

    /// <summary>
    /// Borrows the three-component version with a Z of 0: (4, -2) becomes (1, -0.5), and a zero
    /// vector stays zero.
    /// </summary>
    public static Vector2 NormalizeBox(this Vector2 v) => v.WithZ(0).NormalizeBox().XY;

    public static Vector2 RotateBy(this Vector2 v, float angleInRad) => v.RotateBy(angleInRad, angleInRad);

    /// <summary>
    /// With equal angles this is a plain counter-clockwise turn: (1, 0) by a quarter turn gives (0,
    /// 1). Different angles for sine and cosine distort the vector as well.
    /// </summary>
    public static Vector2 RotateBy(this Vector2 v, float angleInRadSin, float angleInRadCos)
    {
        var (sin, cos) = (MathF.Sin(angleInRadSin), MathF.Cos(angleInRadCos));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    /// <summary>Across the line between two points; not of unit length.</summary>
    public static Vector2 GetNormal(this Vector2 first, Vector2 second)
    {
        var along = second - first;
        return new Vector2(-along.Y, along.X) / (along.X + along.Y);
    }
}
