namespace Engine.Rendering.Backend;

/// <summary>
/// The largest upright box inside a turned rectangle of the screen: what a turned picture's solid part is sure to cover, as
/// an upright one covers its own rectangle.
/// </summary>
internal static class InscribedBox
{
    /// <summary>
    /// The box, as its least and greatest corners, inside the parallelogram with a corner at <paramref name="corner"/> and sides
    /// <paramref name="side"/> and <paramref name="other"/>; empty (least not below greatest) for one that has no room.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) Of(Vector2 corner, Vector2 side, Vector2 other)
    {
        // A box of half sides (a, b) about the middle fits between two parallel sides, a half width m apart from the middle
        // along their normal n, while |n.x| a + |n.y| b <= m: the best box meets one pair of sides at its corners, or both.
        var middle = corner + (side + other) / 2;
        var (first, firstRoom) = Between(side, other);
        var (second, secondRoom) = Between(other, side);
        var best = Vector2.Zero;
        Consider(new Vector2(firstRoom / (2 * first.X), firstRoom / (2 * first.Y)));
        Consider(new Vector2(secondRoom / (2 * second.X), secondRoom / (2 * second.Y)));
        var determinant = first.X * second.Y - first.Y * second.X;
        if (MathF.Abs(determinant) > 1e-6f)
        {
            Consider(new Vector2(firstRoom * second.Y - first.Y * secondRoom, first.X * secondRoom - firstRoom * second.X) / determinant);
        }

        return (middle - best, middle + best);

        void Consider(Vector2 half)
        {
            if (float.IsFinite(half.X) && float.IsFinite(half.Y) && half.X > 0 && half.Y > 0 && half.X * half.Y > best.X * best.Y
                && Vector2.Dot(first, half) <= firstRoom * 1.0001f && Vector2.Dot(second, half) <= secondRoom * 1.0001f)
            {
                best = half;
            }
        }
    }

    // The normal of a pair of sides along one edge, its parts made positive, and half the distance between them along it.
    private static (Vector2 Normal, float Room) Between(Vector2 along, Vector2 across)
    {
        var normal = Vector2.Normalize(new Vector2(-along.Y, along.X));
        return (Vector2.Abs(normal), MathF.Abs(Vector2.Dot(normal, across)) / 2);
    }
}
