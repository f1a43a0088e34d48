/*
 * Traces four corners round the local origin, which AddPoint shifts by Offset and carries into the
 * world; the corners are sharp, so the radius is 0.
 */
namespace Engine.Physics;

/// <summary>A rectangle round its offset.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override float Trace(Vector2 stretch)
    {
        var half = Size / 2;
        AddPoint(-half);
        AddPoint(new(half.X, -half.Y));
        AddPoint(half);
        AddPoint(new(-half.X, half.Y));
        return 0;
    }
}
