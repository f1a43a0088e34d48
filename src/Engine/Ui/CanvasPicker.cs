namespace Engine.Ui;

/// <summary>Finds the frontmost graphic of one canvas that takes a press at a screen point.</summary>
internal static class CanvasPicker
{
    public static PointerHit Pick(Canvas canvas, Vector2 screen)
    {
        var camera = canvas.ViewCamera;
        if (canvas.IsHosted || camera is { Target: not null } or { IsActiveAndEnabled: false })
        {
            return default;
        }

        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            if (IsClosed(above))
            {
                return default;
            }
        }

        var world = canvas.RectNode.ScreenToWorld(screen);
        var node = Pick(canvas.Node, canvas, world.XY, isCutOff: false);
        return node is null ? default : new PointerHit(node, camera, world, IsUi: true);
    }

    private static bool IsClosed(Node node) =>
        node.Get<Canvas>() is { Enabled: false } || node.Get<CanvasGroup>() is { Enabled: true, IsHitTarget: false };

    private static Node? Pick(Node node, Canvas canvas, Vector2 world, bool isCutOff)
    {
        // A room's panels hold hundreds of buttons in scrolled lists, and the point is seldom in more than one of them.
        if ((isCutOff && Graphic.RunningUnmaskable == 0) || !node.IsActiveInHierarchy)
        {
            return null;
        }

        var parts = PartsOf(node);
        if (parts.Canvas is { Enabled: false } || parts.Group is { Enabled: true, IsHitTarget: false }
            || (node != canvas.Node && parts.Canvas is { SortsApart: true }))
        {
            return null;
        }

        var areChildrenCutOff = isCutOff || (parts.Mask is { Enabled: true } mask && !mask.RectNode.Covers(mask.Area, world));
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Pick(node.Children[i], canvas, world, areChildrenCutOff) is { } hit)
            {
                return hit;
            }
        }

        return parts.Graphic is { IsActiveAndEnabled: true, IsHitTarget: true } graphic
            && !(isCutOff && graphic.Maskable)
            && graphic.RectNode.Covers(graphic.HitPadding.Shrink(graphic.RectNode.Rect), world)
                ? node
                : null;
    }

    /// <summary>
    /// The first of each kind of component that picking asks about, as <see cref="Node.Get{T}"/> finds them, in one look
    /// at the node's components: every pointer asks this of every open node of every canvas, each frame.
    /// </summary>
    private static Parts PartsOf(Node node)
    {
        var parts = default(Parts);
        foreach (var component in node.Components)
        {
            if (component.IsDestroyed && !node.IsDestroyed)
            {
                continue;
            }

            switch (component)
            {
                case Graphic graphic:
                    parts.Graphic ??= graphic;
                    break;
                case Canvas canvas:
                    parts.Canvas ??= canvas;
                    break;
                case CanvasGroup group:
                    parts.Group ??= group;
                    break;
                case Mask mask:
                    parts.Mask ??= mask;
                    break;
            }
        }

        return parts;
    }

    private struct Parts
    {
        public Canvas? Canvas;
        public CanvasGroup? Group;
        public Mask? Mask;
        public Graphic? Graphic;
    }
}
