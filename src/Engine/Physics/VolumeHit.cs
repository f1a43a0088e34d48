namespace Engine.Physics;

/// <summary>Where a ray in space met a box.</summary>
public readonly record struct VolumeHit(BoxVolume Volume, Vector3 Point, float Distance)
{
    public Node Node => Volume.Node;
}
