namespace Engine.Physics;

/// <summary>A filled outline, which may be concave but must not cross itself.</summary>
public sealed class PolygonCollider : Collider
{
    /// <summary>The corners. After changing one in place, set the array again.</summary>
    [Authored]
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override float Trace(Vector2 stretch)
    {
        foreach (var point in Points)
            AddPoint(point);
        return 0;
    }
}
