namespace Engine.Physics;

/// <summary>A thin wall along a line of points: a slope, a bowl, a curved bank.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>The line. After changing a point in place, set the array again.</summary>
    [Authored]
    public Vector2[] Points { get; set => Reshape(ref field, value); } = [];

    private protected override bool IsFilled => false;

    private protected override float Trace(Vector2 stretch)
    {
        foreach (var point in Points)
            AddPoint(point);
        return 0;
    }
}
