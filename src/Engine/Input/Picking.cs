/*
 * Picks the winning node at a screen point, from canvases in Ui and from colliders and volumes
 * with a wanted handler in World. Both start with an empty hit and let Front compare it with each
 * candidate in turn. Front ranks by camera depth, then draw order, then place in the tree, so it
 * can also weigh a Ui result against a World one.
 */
namespace Engine.Input;

/// <summary>Finds what the player sees in front at a screen point.</summary>
internal static class Picking
{
    public static PointerHit Ui(Vector2 screen)
    {
        PointerHit front = default;
        foreach (var canvas in Canvas.All)
        {
            front = Front(front, CanvasPicker.Pick(canvas, screen));
        }

        return front;
    }

    /// <summary>The frontmost collider that has a <typeparamref name="THandler"/> on or above its node.</summary>
    public static PointerHit World<THandler>(Vector2 screen)
    {
        PointerHit front = default;
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Target is not null || !camera.PixelRect.Contains(screen))
            {
                continue;
            }

            var ray = camera.ScreenToRay(screen);
            foreach (var collider in PhysicsWorld.Colliders)
            {
                // The ray is followed to the plane at the collider's z: from z -10 with direction
                // z 1, a collider at z 0 is met after 10 steps.
                var point = ray.Origin + ray.Direction * ((collider.Node.Position.Z - ray.Origin.Z) / ray.Direction.Z);
                // The bounding rectangle comes first, so the handler search and the exact shape
                // test run only where the box holds the point.
                if (collider.Bounds.Rect.Contains(point.XY) && Listens<THandler>(collider.Node, camera) && collider.Contains(point.XY))
                {
                    front = Front(front, new PointerHit(collider.Node, camera, point, IsUi: false));
                }
            }

            foreach (var volume in Physics3D.Volumes)
            {
                if (Listens<THandler>(volume.Node, camera) && volume.DistanceAlong(ray.Origin, ray.Direction) is { } distance)
                {
                    front = Front(front, new PointerHit(volume.Node, camera, ray.Origin + ray.Direction * distance, IsUi: false));
                }
            }
        }

        return front;
    }

    /// <summary>
    /// An empty hit loses to a real one, two empty ones give an empty one, and a full tie goes to
    /// the second.
    /// </summary>
    public static PointerHit Front(PointerHit a, PointerHit b)
    {
        if (a.Node is null || b.Node is null)
        {
            return a.Node is null ? b : a;
        }

        var order = DepthOf(a).CompareTo(DepthOf(b));
        order = order != 0 ? order : DrawOrder.Compare(SortedBy(a.Node, a.IsUi), SortedBy(b.Node, b.IsUi));
        return (order != 0 ? order : TreeOrder(a.Node, b.Node)) > 0 ? a : b;
    }

    private static bool Listens<THandler>(Node node, Camera camera) =>
        Layers.Contains(camera.CullingMask, node.Layer) && Handlers.Find<THandler>(node) is not null;

    /// <summary>
    /// A hit without a camera counts as infinitely near, ahead of every camera of finite depth.
    /// </summary>
    private static float DepthOf(PointerHit hit) => hit.Camera?.Depth ?? float.PositiveInfinity;

    /// <summary>A graphic has the place of the canvas that draws it.</summary>
    private static Node SortedBy(Node node, bool isUi)
    {
        // Climbs to the nearest canvas that isn't hosted, or to the root if there is none; a world
        // node stays as it is.
        while (isUi && node.Get<Canvas>() is not { IsHosted: false } && node.Parent is { } parent)
        {
            node = parent;
        }

        return node;
    }

    /// <summary>Positive if the first node comes later in the scenes' trees.</summary>
    private static int TreeOrder(Node a, Node b)
    {
        // A descendant beats its ancestor.
        if (a.IsWithin(b) || b.IsWithin(a))
        {
            return a.IsWithin(b) ? 1 : -1;
        }

        var (branchA, branchB) = (BranchApartFrom(a, b), BranchApartFrom(b, a));
        return a.Scene == b.Scene ? branchA.SiblingIndex - branchB.SiblingIndex : SceneIndex(a) - SceneIndex(b);
    }

    /// <summary>
    /// Climbs until the parent also holds the other node, which leaves two siblings whose indices
    /// can be compared, or the root if they share no ancestor.
    /// </summary>
    private static Node BranchApartFrom(Node node, Node other) =>
        node.Parent is { } parent && !other.IsWithin(parent) ? BranchApartFrom(parent, other) : node;

    private static int SceneIndex(Node node)
    {
        var index = Stage.LoadedScenes.Count - 1;
        while (index > 0 && Stage.LoadedScenes[index] != node.Scene)
        {
            index--;
        }

        return index;
    }
}
