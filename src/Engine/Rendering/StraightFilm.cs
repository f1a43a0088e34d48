using Engine.Ui;

namespace Engine.Rendering;

/// <summary>
/// A camera that films onto a texture which a screen cover then shows whole, a pixel of the texture to a pixel of the screen,
/// as a demonstration filmed into a panel that fills the screen. While it shows so, the camera draws straight onto the screen
/// in the cover's place and its texture keeps the last picture drawn on it: the same picture, each pixel filled once instead of
/// twice (onto the texture, and then the texture onto the screen). A frame in which the cover no longer shows it so draws the
/// texture first, so a panel sliding away never shows an old picture.
/// </summary>
internal static class StraightFilm
{
    // Screen pixels by which the cover's picture may differ from the texture's size: a texture's size is rounded up.
    private const float Slack = 1;

    private static readonly Rect WholeView = new(0, 0, 1, 1);

    /// <summary>
    /// The camera among those given whose target the cover shows whole and untouched: untinted, with no effect, slice or tile,
    /// at the texture's own size; a camera that clears its whole view to an opaque background, and that nothing beside it
    /// hears of, since what hears may stamp on the texture or read it. Null for any other cover, or none.
    /// </summary>
    internal static Camera? Of(ScreenCover? cover, List<Camera> cameras)
    {
        if (cover is not { KeepsWhatIsAbove: true } || cover.Node is not RectNode rect
            || cover.Node.Get<Image>() is not { Sprite: { Texture: { } film } sprite, IsTiled: false, HasMaterial: false } image
            || sprite.Border != default || image.Color != Color.White || image.ShadowColor.A > 0 || !IsUntinted(cover.Node))
        {
            return null;
        }

        var drawn = image.DrawnRect;
        var shown = Vector2.Abs(rect.LocalToScreen(drawn.Max) - rect.LocalToScreen(drawn.Min));
        if (MathF.Abs(shown.X - film.Width) > Slack || MathF.Abs(shown.Y - film.Height) > Slack)
        {
            return null;
        }

        foreach (var camera in cameras)
        {
            if (camera.Target == film && camera.IsActiveAndEnabled && camera.Background is { A: >= 1 } && camera.Viewport == WholeView
                && camera.Node.Get<IPostRender>() is null)
            {
                return camera;
            }
        }

        return null;
    }

    // What the canvas multiplies the cover by: its own canvas's colour, a group's fade, a control's tint.
    private static bool IsUntinted(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (CanvasPainter.TintOf(above) != Color.White)
            {
                return false;
            }
        }

        return true;
    }
}
