/*
 * Stores one corner and a size and works out the edges and centre at each read, so setting X or Y
 * moves the whole rectangle.
 */
namespace Engine.Maths;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float Left => X;
    public readonly float Right => X + Width;
    public readonly float Bottom => Y;
    public readonly float Top => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(Right, Top);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>
    /// Strict comparisons, unlike in Contains: boxes from x 0 to 2 and 2 to 4 share an edge but do
    /// not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    /// <summary>
    /// A point inside is unchanged; in a box from (0, 0) to (2, 2), (5, 1) becomes (2, 1).
    /// </summary>
    public readonly Vector2 Clamp(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    public override readonly string ToString() => $"({X}, {Y}) {Width} x {Height}";
}
