using Engine.Rendering.Backend;

namespace Engine.Ui;

/// <summary>
/// Marks a see-through box of one colour on a canvas that fills the whole screen, such as the dimming behind a dialog, or a
/// sprite of a picture of one colour stretched over the screen in the world. Such a veil turns each pixel x beneath it into a
/// mix of x and its colour by its opacity, and that mix passes through ordinary and added blending unchanged: so while it
/// shows, every draw beneath it (the cameras, and the overlays before it) carries the mix in its own fill, and the veil itself
/// is not drawn, which spares the frame a screen of pixels. A sprite drawn outside a mask, such as the dark round a
/// viewfinder, leaves a <see cref="Window"/> open: the draws beneath are veiled everywhere but in the mask's box, and the veil
/// draws itself only in that box, cut by the mask. A frame that finds it cannot (an added or multiplied draw beneath, the box
/// short of the screen, seen twice, not drawn in its colour, or cut by other masks than its window) is drawn again the
/// ordinary way, and so are the frames after it for a while, before the veil is tried beneath again.
/// </summary>
public sealed class ScreenVeil : Component
{
    // How long a veil that could not be carried is drawn itself before it is tried again.
    private const int RefusedFrames = 30;

    private static readonly List<ScreenVeil> _enabled = [];
    private long _refusedUntil;

    /// <summary>The veil that the frame carries in the draws beneath it, if any; the latest to come on where several do.</summary>
    internal static ScreenVeil? Showing
    {
        get
        {
            for (var i = _enabled.Count - 1; i >= 0; i--)
            {
                if (_enabled[i]._refusedUntil <= RasterCache.Frame && _enabled[i].Box is not null)
                {
                    return _enabled[i];
                }
            }

            return null;
        }
    }

    /// <summary>Has the veil drawn itself for a while, after a frame found that the draws beneath could not carry it.</summary>
    internal void Refuse() => _refusedUntil = RasterCache.Frame + RefusedFrames;

    /// <summary>
    /// The mask that a veil drawn outside it leaves open, for a sprite whose <see cref="Renderer.MaskInteraction"/> is
    /// <see cref="MaskInteraction.Outside"/> and which no other mask cuts; null for a veil over the whole screen.
    /// </summary>
    [Authored] public SpriteMask? Window { get; set; }

    /// <summary>The plain box or sprite that is the veil, while it shows in a colour that lets something through; else null.</summary>
    internal Component? Box
    {
        get
        {
            if (!Node.IsActiveInHierarchy || !(Color.A > 0))
            {
                return null;
            }

            if (Node.Get<SpriteRenderer>() is { } sprite)
            {
                return sprite is { IsActiveAndEnabled: true, SharedMaterial: null, Clip: null, Sprite.Picture: Texture { OneColor: not null } }
                    && (Window is null ? sprite.MaskInteraction == MaskInteraction.None
                        : sprite.MaskInteraction == MaskInteraction.Outside && Window is { IsActiveAndEnabled: true, Sprite: not null })
                    ? sprite : null;
            }

            if (Window is not null || Canvas.RootOf(Node) is null
                || Node.Get<Image>() is not { IsActiveAndEnabled: true, Sprite: null, HasMaterial: false } box
                || box.FillMode != FillMode.None && box.Fill < 1 || box.ShadowColor.A > 0)
            {
                return null;
            }

            return box;
        }
    }

    /// <summary>The colour that the box is drawn in, through the tints and fades of the groups and canvases above it.</summary>
    internal Color Color
    {
        get
        {
            if (Node.Get<SpriteRenderer>() is { } sprite)
            {
                return sprite.Sprite?.Picture is Texture { OneColor: { } picture } ? picture * sprite.Color : Color.Clear;
            }

            var color = Node.Get<Image>()?.Color ?? Color.Clear;
            for (var node = Node; node is not null; node = node.Parent)
            {
                color *= CanvasPainter.TintOf(node);
            }

            return color;
        }
    }

    protected override void OnEnable()
    {
        _refusedUntil = 0;
        _enabled.Add(this);
    }

    protected override void OnDisable() => _enabled.Remove(this);
}
