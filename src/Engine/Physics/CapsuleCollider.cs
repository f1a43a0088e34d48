/*
 * Traces the centres of the two round ends, or a single point when the sides are equal.
 */
namespace Engine.Physics;

/// <summary>A box with round ends on its longer axis.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override float Trace(Vector2 stretch)
    {
        var half = Size * stretch / 2;
        var radius = Math.Min(half.X, half.Y);
        // Divided by stretch because AddPoint applies the node's scale again.
        var end = radius > 0 ? (half - new Vector2(radius)) / stretch : Vector2.Zero;
        AddPoint(end);
        if (end != Vector2.Zero)
            AddPoint(-end);
        return radius;
    }
}
