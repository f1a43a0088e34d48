namespace Engine.Physics;

/// <summary>Two colliders that touch, seen from the first.</summary>
/// <param name="Own">The receiver's collider.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points from the other collider towards this one; zero for a trigger.</param>
/// <param name="RelativeVelocity">How the other moved relative to this one, before any bounce.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
