namespace Workbench.Driving;

/// <summary>Where on the screen an object is.</summary>
internal static class Footprint
{
    /// <summary>The screen pixels of the node's rectangle, else of its colliders, else of its pictures, else of its position.</summary>
    public static Rect OnScreen(Node node)
    {
        var bounds = OfColliders(node.GetAll<Component>()) ?? OfColliders(node.GetAllInChildren<Component>())
            ?? OfRenderers(node) ?? new Bounds(node.Position, Vector3.Zero);
        var (near, far) = (ToScreen(bounds.Min.WithZ(bounds.Center.Z), node), ToScreen(bounds.Max.WithZ(bounds.Center.Z), node));
        return Rect.FromMinMax(Vector2.Min(near, far), Vector2.Max(near, far));
    }

    public static Bounds? OfRenderers(Node node) =>
        Enclose(node.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled).Select(renderer => renderer.Bounds));

    /// <summary>A world point as the main camera shows it, unless that one is blind to the node.</summary>
    public static Vector2 ToScreen(Vector3 world, Node? node = null)
    {
        var camera = Camera.All
            .Where(each => each.Target is null && (node is null || (each.CullingMask & (1 << node.Layer)) != 0))
            .OrderByDescending(each => each.IsMain)
            .FirstOrDefault() ?? throw new PlayFailure($"No camera shows {node?.ToString() ?? "the world"}.");
        return camera.WorldToScreen(world).XY;
    }

    private static Bounds? OfColliders(List<Component> components) => Enclose(
    [
        .. components.OfType<Collider>().Where(collider => collider.Enabled).Select(collider => collider.Bounds),
        .. components.OfType<BoxVolume>().Where(box => box.Enabled)
            .Select(box => new Bounds(box.Node.TransformPoint(box.Center), Vector3.Abs(box.Size * box.Node.WorldScale))),
    ]);

    private static Bounds? Enclose(IEnumerable<Bounds> parts) => parts
        .Where(part => part.Size != Vector3.Zero)
        .Aggregate((Bounds?)null, (all, part) => all?.Including(part) ?? part);
}
