using Engine.Rendering;
using Engine.Rendering.Backend;

namespace Engine.Ui;

/// <summary>
/// Marks a see-through cover of one colour over the whole screen, such as the dimming behind a dialog: a box on a canvas, or
/// a sprite in the world whose picture is one colour throughout. Such a veil turns each pixel x beneath it into a mix of x
/// and its colour by its opacity, and that mix passes through ordinary blending unchanged: so while it shows, every draw
/// beneath it (the cameras, and the overlays before it) carries the mix in its own fill, and the veil itself is not drawn,
/// which spares the frame a screen of pixels. A frame that finds it cannot (an added or multiplied draw beneath, the cover
/// short of the screen or not one colour, seen twice, or not drawn as carried) is drawn again the ordinary way, and so are
/// the frames after it for a while, before the veil is tried beneath again.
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
                if (_enabled[i]._refusedUntil <= RasterCache.Frame && (_enabled[i].Box is not null || _enabled[i].Sprite is not null))
                {
                    return _enabled[i];
                }
            }

            return null;
        }
    }

    /// <summary>Has the veil drawn itself for a while, after a frame found that the draws beneath could not carry it.</summary>
    internal void Refuse() => _refusedUntil = RasterCache.Frame + RefusedFrames;

    /// <summary>The plain box that is the veil, while it shows in a colour that lets something through; else null.</summary>
    internal Image? Box
    {
        get
        {
            if (!Node.IsActiveInHierarchy || Canvas.RootOf(Node) is null
                || Node.Get<Image>() is not { IsActiveAndEnabled: true, Sprite: null, HasMaterial: false } box
                || box.FillMode != FillMode.None && box.Fill < 1 || box.ShadowColor.A > 0 || !(Color.A > 0))
            {
                return null;
            }

            return box;
        }
    }

    /// <summary>
    /// The sprite in the world that is the veil, while it shows drawn plainly (whole, with no effect, mask, clip, flip or blend)
    /// in a colour that lets something through; else null. Whether its picture is one colour throughout the frame tells.
    /// </summary>
    internal SpriteRenderer? Sprite =>
        Node.IsActiveInHierarchy
            && Node.Get<SpriteRenderer>() is { IsActiveAndEnabled: true, Sprite: not null, Clip: null, FlipX: false, FlipY: false } sprite
            && sprite.DrawMode is SpriteDrawMode.Simple or SpriteDrawMode.Stretched && sprite.MaskInteraction == MaskInteraction.None
            && sprite.SharedMaterial is null or { ActiveEffects: EffectFlags.None, Blend: BlendMode.Normal, Mask: null }
            && Color.A > 0
            ? sprite
            : null;

    /// <summary>
    /// The colour that the box is drawn in, through the tints and fades of the groups and canvases above it; for a sprite, the
    /// colour that its picture is multiplied by.
    /// </summary>
    internal Color Color
    {
        get
        {
            if (Node.Get<SpriteRenderer>() is { } sprite)
            {
                return sprite.SharedMaterial is { } material ? sprite.Color * material.Color : sprite.Color;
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
