namespace Engine.Physics;

/// <summary>Where a cast met a collider. The normal points out of the collider; a cast that starts inside has distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
