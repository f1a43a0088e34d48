/*
 * Works on a copy and returns it, so the caller has to assign the result: Change.Y of (1, 2) with
 * 5 gives (1, 5) and leaves the argument as it was.
 */
namespace ZideridVelora.Common.Utilities;

/// <summary>Copies of a value with one component replaced.</summary>
internal static class Change
{
    public static Vector2 X(Vector2 v, float x) => v with { X = x };

    public static Vector2 Y(Vector2 v, float y) => v with { Y = y };

    public static Vector3 X(Vector3 v, float x) => v with { X = x };

    public static Vector3 Y(Vector3 v, float y) => v with { Y = y };

    public static Vector3 Z(Vector3 v, float z) => v with { Z = z };

    public static Color R(Color color, float r) => color with { R = r };

    public static Color G(Color color, float g) => color with { G = g };

    public static Color B(Color color, float b) => color with { B = b };

    public static Color A(Color color, float a) => color with { A = a };
}
