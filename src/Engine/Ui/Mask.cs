namespace Engine.Ui;

/// <summary>Cuts the UI below a node, and its presses, to the node's rectangle or to the picture of its image.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Cut to the opaque part of this node's image. Dearer to draw than the rectangle.</summary>
    [Authored] public bool UsesPicture { get; set; }

    /// <summary>Whether this node's own graphic is drawn.</summary>
    [Authored] public bool ShowsGraphic { get; set; } = true;

    [Authored] public Insets Padding { get; set; }

    internal Rect Area => Padding.Shrink(RectNode.Rect);

    private Image? Stencil => UsesPicture ? Node.Get<Image>() : null;

    internal void Open(DrawContext context)
    {
        if (Stencil is { } image)
        {
            context.PushMask(image.Sprite, Node.WorldMatrix, Padding.Shrink(image.DrawnRect), image.DrawMode, unit: 1);
        }
        else
        {
            context.PushClip(Node.WorldMatrix, Area);
        }
    }

    internal void Close(DrawContext context)
    {
        if (Stencil is null)
        {
            context.PopClip();
        }
        else
        {
            context.PopMask();
        }
    }
}
