namespace Engine.Physics;

/// <summary>A circle, which stays round under uneven scale by following the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override float Trace(Vector2 stretch)
    {
        AddPoint(Vector2.Zero);
        return Radius * Math.Max(stretch.X, stretch.Y);
    }
}
