using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Ui;

/// <summary>
/// Marks a picture on a canvas that is opaque within its rectangle, less a <see cref="Margin"/> for rounded corners, such as a
/// panel in the middle of the screen over a scene that goes on behind it. While it shows whole (upright, at full colour and
/// under no group that fades it), nothing drawn before it can be seen inside that box, so every draw beneath it leaves the box
/// out, which a software driver would otherwise fill in full. A frame that does not meet the picture where it was looked for
/// is drawn again the ordinary way, and so are the frames after it for a while.
/// </summary>
public sealed class OpaqueBox : Component
{
    // How long a box that was not met where it was looked for is left out before it is tried again.
    private const int RefusedFrames = 30;

    private static readonly List<OpaqueBox> _enabled = [];
    private long _refusedUntil;

    /// <summary>How far in from each edge of the rectangle, in its own units, the picture is opaque.</summary>
    [Authored] public Vector2 Margin { get; set; }

    /// <summary>
    /// The box that hides what is drawn before it now on a screen drawn in the given box, if any, and the part that it hides;
    /// the latest to come on where several do.
    /// </summary>
    internal static OpaqueBox? Showing(SKRect screen, out SKRect hidden)
    {
        for (var i = _enabled.Count - 1; i >= 0; i--)
        {
            if (_enabled[i]._refusedUntil <= RasterCache.Frame && _enabled[i].Picture is not null)
            {
                hidden = _enabled[i].On(screen);
                if (!hidden.IsEmpty)
                {
                    return _enabled[i];
                }
            }
        }

        hidden = SKRect.Empty;
        return null;
    }

    /// <summary>The opaque picture, while it shows whole on a canvas that the screen's drawing reaches; else null.</summary>
    internal Image? Picture
    {
        get
        {
            if (!Node.IsActiveInHierarchy || Canvas.RootOf(Node) is not { } canvas || !(canvas.IsOverlay || canvas.ViewCamera is { Target: null })
                || Node.Get<Image>() is not { IsActiveAndEnabled: true, Color.A: >= 1, HasMaterial: false } picture
                || picture.FillMode != FillMode.None && picture.Fill < 1 || Node is not RectNode)
            {
                return null;
            }

            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Alpha: < 1 })
                {
                    return null;
                }
            }

            return picture;
        }
    }

    /// <summary>
    /// The opaque part in whole pixels of a screen drawn in the given box, or empty where it is turned or has none. A mask above
    /// the picture cuts it: only what of the box the mask lets through hides anything.
    /// </summary>
    private SKRect On(SKRect screen)
    {
        var rect = (RectNode)Node;
        var box = Inside(rect, rect.Rect.Min + Margin, rect.Rect.Max - Margin, screen);
        for (var node = Node.Parent; node is not null && !box.IsEmpty; node = node.Parent)
        {
            if (node.Get<Mask>() is { Enabled: true } mask)
            {
                box = mask.UsesPicture || node is not RectNode cut
                    ? SKRect.Empty
                    : SKRect.Intersect(box, Inside(cut, mask.Area.Min, mask.Area.Max, screen));
            }
        }

        return box.Width > 0 && box.Height > 0 ? box : SKRect.Empty;
    }

    // The whole pixels of the screen inside a rectangle of a node's own, or empty where the node is turned.
    private static SKRect Inside(RectNode rect, Vector2 min, Vector2 max, SKRect screen)
    {
        var (bottomLeft, topLeft, topRight) = (rect.LocalToScreen(min), rect.LocalToScreen(new(min.X, max.Y)), rect.LocalToScreen(max));
        if (MathF.Abs(bottomLeft.X - topLeft.X) > 0.01f || MathF.Abs(topLeft.Y - topRight.Y) > 0.01f || !(min.X < max.X && min.Y < max.Y))
        {
            return SKRect.Empty;
        }

        // The screen counts up from its bottom, the canvas's pixels down from its top.
        var (low, high) = (Vector2.Min(bottomLeft, topRight), Vector2.Max(bottomLeft, topRight));
        var box = new SKRect(
            screen.Left + MathF.Ceiling(low.X), screen.Bottom - MathF.Floor(high.Y), screen.Left + MathF.Floor(high.X), screen.Bottom - MathF.Ceiling(low.Y));
        return box.Width > 0 && box.Height > 0 ? SKRect.Intersect(box, screen) : SKRect.Empty;
    }

    /// <summary>Has the box drawn beneath as usual for a while, after a frame did not meet it where it was looked for.</summary>
    internal void Refuse() => _refusedUntil = RasterCache.Frame + RefusedFrames;

    protected override void OnEnable()
    {
        _refusedUntil = 0;
        _enabled.Add(this);
    }

    protected override void OnDisable() => _enabled.Remove(this);
}
