namespace ZideridVelora.Pool.WaterSlide.CollectSystem;

/// <summary>Anything else that flies to a magnet, over its own time.</summary>
internal sealed class FlyableMagnetizableObject : Component, IMagnetizable
{
    [Authored] internal float _flightDuration = 0.5f;

    public void Activate(Node magnet)
    {
        if (!Node.IsActiveInHierarchy)
            return;
        var start = Node.Position;
        this.LerpUpdate(_flightDuration, t => Node.Position = start + t * (magnet.Position - start), static t => t);
    }
}
