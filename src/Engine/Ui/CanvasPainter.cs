namespace Engine.Ui;

/// <summary>Draws one canvas's tree through its groups, masks and controls.</summary>
internal static class CanvasPainter
{
    private static readonly Color Hidden = Color.Clear;

    /// <summary>Graphics that ignore masks wait here until the masks round them are closed.</summary>
    private static readonly List<(Graphic Graphic, Color Tint)> Unmasked = [];

    /// <summary>Calls the runtime's code over the waiting list once, on a list of its own, as the first frame would.</summary>
    internal static void CompileAhead() => Rendering.Backend.DrawingCodeAhead.CallListOf((default(Graphic)!, Color.White));

    public static void Draw(Canvas canvas, DrawContext context)
    {
        Unmasked.Clear();
        var tint = Color.White;
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            tint *= TintOf(above);
        }

        Draw(canvas.Node, canvas, context, tint, isMasked: false);
    }

    /// <summary>Foresees what a node below the canvas and all below it would draw, switched on or not.</summary>
    public static void Foresee(Canvas canvas, Node node, DrawContext context)
    {
        Unmasked.Clear();
        Draw(node, canvas, context, Color.White, isMasked: false);
    }

    /// <summary>What a node does to the colours on and below it.</summary>
    internal static Color TintOf(Node node)
    {
        var tint = Color.White;
        foreach (var component in node.Components)
        {
            tint *= component switch
            {
                Canvas canvas => canvas.Enabled ? canvas.Color : Hidden,
                CanvasGroup { Enabled: true } group => Color.White.WithAlpha(group.Alpha),
                Control control when control.DisabledTint != Color.White && !control.IsUsable => control.DisabledTint,
                _ => Color.White,
            };
        }

        return tint;
    }

    private static void Draw(Node node, Canvas canvas, DrawContext context, Color tint, bool isMasked)
    {
        if (!(node.IsActiveInHierarchy || context.ForeseesSwitchedOff)
            || (node != canvas.Node && node.Get<Canvas>() is { SortsApart: true }))
        {
            return;
        }

        // Until a cover is reached, what is drawn lies beneath it: a tree without it wholly, and the own pictures of those round it.
        var isBeneath = false;
        if (context.HiddenUntil is { } cover)
        {
            if (!cover.IsWithin(node))
            {
                return;
            }

            isBeneath = node != cover;
            if (!isBeneath)
            {
                context.HiddenUntil = null;
            }
        }

        // What has yet to fade in is drawn nowhere, but in a window its pictures are made ahead.
        tint *= TintOf(node);
        var wasForeseeing = context.IsForeseeing;
        if (tint.A <= 0 && !context.Requests.LooksAhead)
        {
            return;
        }

        context.IsForeseeing |= tint.A <= 0;

        var outerView = context.WorldToDevice;
        if (node.Get<Control>() is { DrawnScale: not 1 } control)
        {
            var middle = node.TransformPoint(control.RectNode.Rect.Center.WithZ(0));
            context.WorldToDevice = Matrix4x4.CreateScale(control.DrawnScale, middle) * outerView;
        }

        var mask = node.Get<Mask>() is { Enabled: true } found ? found : null;
        if (mask is not { ShowsGraphic: false } && !isBeneath && node != context.DrawnStraight)
        {
            DrawOwn(node, context, tint, isMasked);
        }

        mask?.Open(context);
        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(node.Children[i], canvas, context, tint, isMasked || mask is not null);
        }

        mask?.Close(context);
        if (!isMasked)
        {
            foreach (var waiting in Unmasked)
            {
                waiting.Graphic.Paint(context, waiting.Tint);
            }

            Unmasked.Clear();
        }

        context.WorldToDevice = outerView;
        context.IsForeseeing = wasForeseeing;
    }

    private static void DrawOwn(Node node, DrawContext context, Color tint, bool isMasked)
    {
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas:
                case { IsActiveAndEnabled: false } when !context.ForeseesSwitchedOff:
                case { Enabled: false }:
                    break;
                case Graphic { Maskable: false } graphic when isMasked:
                    Unmasked.Add((graphic, tint));
                    break;
                case Graphic graphic:
                    graphic.Paint(context, tint);
                    break;
                case Renderer { JoinsHost: true } renderer:
                    context.Tint = tint;
                    context.DrawHosted(renderer);
                    context.Tint = Color.White;
                    break;
            }
        }
    }
}
