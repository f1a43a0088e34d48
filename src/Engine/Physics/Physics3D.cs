/*
 * Finds the nearest BoxVolume along a ray by trying each one in a shared list.
 */
namespace Engine.Physics;

/// <summary>Picking in depth: rays against boxes.</summary>
public static class Physics3D
{
    internal static List<BoxVolume> Volumes { get; } = [];

    /// <summary>The nearest box along a ray.</summary>
    public static VolumeHit? Raycast(Ray ray, float range = float.PositiveInfinity, int mask = Layers.All)
    {
        var (origin, direction) = (ray.Origin, ray.Direction.Normalized);
        VolumeHit? nearest = null;
        foreach (var volume in Volumes)
        {
            // Each hit shortens range to its own distance: after one at 5, only those at 5 or
            // nearer count. An equal later hit replaces the earlier.
            if (Layers.Contains(mask, volume.Node.Layer) && volume.DistanceAlong(origin, direction) is { } distance && distance <= range)
                (nearest, range) = (new(volume, origin + direction * distance, distance), distance);
        }
        return nearest;
    }
}
