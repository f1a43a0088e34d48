namespace ZideridVelora.Pool.WaterSlide;

/// <summary>A racer's shadow on the water, smaller the higher the racer's picture is lifted.</summary>
internal sealed class Shadow : Component
{
    [Authored] internal Node _trackingTarget;
    [Authored] internal float _maxTrackHeight = 2.3f;
    [Authored] internal float _minTrackHeight = 0.1904f;
    [Authored] internal Vector2 _minSize = new(0.5f, 0.5f);
    [Authored] internal Vector2 _maxSize = Vector2.One;

    public static Vector2 SizeAt(float height, float minHeight, float maxHeight, Vector2 minSize, Vector2 maxSize)
    {
        var t = maxHeight == minHeight ? 0 : Scalar.Clamp01((height - maxHeight) / (minHeight - maxHeight));
        return Vector2.Lerp(minSize, maxSize, t);
    }

    protected override void OnUpdate()
    {
        var size = SizeAt(_trackingTarget.Position.Y - Node.Position.Y, _minTrackHeight, _maxTrackHeight, _minSize, _maxSize);
        // Depth stays 1: a flat scale would leave the node without an inverse for its children.
        Node.LocalScale = new(size, 1);
    }
}
