namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Marks a racer whose collisions the collision zones may switch.</summary>
internal sealed class CollisionSettingsAllowed : Component;

/// <summary>A zone that switches collisions between the entering racer and chosen colliders: first on, then off.</summary>
internal sealed class OnTriggerEnter2DCollisionSettings : Component, ITriggerListener
{
    [Authored] internal List<Collider> _disableCollisions = [];
    [Authored] internal List<Collider> _enableCollisions = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<CollisionSettingsAllowed>() is null)
            return;
        foreach (var collider in _enableCollisions)
            collider.Ignore(other, false);
        foreach (var collider in _disableCollisions)
            collider.Ignore(other);
    }
}

/// <summary>The physics layers of the slide.</summary>
internal static class SlideLayers
{
    public static int Character => Layers.Named("Collision1");

    /// <summary>The slide's walls, which only racers and floats meet.</summary>
    public static int Walls => Layers.Named("SlideWalls");

    /// <summary>Loose and floating things on the water, which keep between the walls.</summary>
    public static int Floats => Layers.Named("SlideFloats");

    /// <summary>The zone round the view in which obstacles are heard.</summary>
    public static int Hearing => Layers.Named("SlideHearing");

    /// <summary>Walls meet only racers and floats; the hearing zone only the obstacles on the default layer.</summary>
    public static void Separate()
    {
        foreach (var layer in Enumerable.Range(0, 32).Where(layer => layer != Character && layer != Floats))
            Layers.SetCollide(Walls, layer, false);
        foreach (var layer in Enumerable.Range(0, 32).Where(layer => layer != 0))
            Layers.SetCollide(Hearing, layer, false);
    }
}
