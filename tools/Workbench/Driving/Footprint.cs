/*
 * OnScreen finds a node's bounds in the world and projects them through the camera that CameraOf
 * picks. The helpers return null when they find nothing with a size, which lets OnScreen fall
 * through from one source to the next. With no fitting camera, CameraOf throws a PlayFailure.
 */
namespace Workbench.Driving;

/// <summary>Where on the screen an object is.</summary>
internal static class Footprint
{
    /// <summary>In screen pixels: the node's rectangle, else its colliders, else its pictures, else its position.</summary>
    public static Rect OnScreen(Node node)
    {
        if (node is RectNode { Canvas: not null } rect)
        {
            return rect.ScreenRect;
        }

        // The node's own colliders come before those of its children, so a child's collider cannot
        // widen the area of a node that has one.
        var bounds = OfColliders(node.GetAll<Component>()) ?? OfColliders(node.GetAllInChildren<Component>())
            ?? OfRenderers(node) ?? new Bounds(node.Position, Vector3.Zero);
        // Both corners are taken at the middle depth, then sorted again on the screen, where the
        // projection may have swapped them.
        var (near, far) = (ToScreen(bounds.Min.WithZ(bounds.Center.Z), node), ToScreen(bounds.Max.WithZ(bounds.Center.Z), node));
        return Rect.FromMinMax(Vector2.Min(near, far), Vector2.Max(near, far));
    }

    public static Bounds? OfRenderers(Node node) =>
        Enclose(node.GetAllInChildren<Renderer>().Where(renderer => renderer.Enabled).Select(renderer => renderer.Bounds));

    public static Vector2 ToScreen(Vector3 world, Node? node = null) => CameraOf(node).WorldToScreen(world).XY;

    /// <summary>The main camera, unless that one is blind to the node.</summary>
    public static Camera CameraOf(Node? node) => Camera.All
        .Where(camera => camera.Target is null && (node is null || (camera.CullingMask & (1 << node.Layer)) != 0))
        .OrderByDescending(camera => camera.IsMain)
        .FirstOrDefault() ?? throw new PlayFailure($"No camera shows {node?.ToString() ?? "the world"}.");

    private static Bounds? OfColliders(List<Component> components) => Enclose(
    [
        .. components.OfType<Collider>().Where(collider => collider.Enabled).Select(collider => collider.Bounds),
        .. components.OfType<BoxVolume>().Where(box => box.Enabled)
            .Select(box => new Bounds(box.Node.TransformPoint(box.Center), Vector3.Abs(box.Size * box.Node.WorldScale))),
    ]);

    /// <summary>
    /// Parts of zero size are left out, as they would stretch the result to a point where nothing
    /// is.
    /// </summary>
    private static Bounds? Enclose(IEnumerable<Bounds> parts) => parts
        .Where(part => part.Size != Vector3.Zero)
        .Aggregate((Bounds?)null, (all, part) => all?.Including(part) ?? part);
}
