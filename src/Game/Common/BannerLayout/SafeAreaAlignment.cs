/*
 * Works out the safe-area inset for each axis in pixels and shifts the rectangle by it in canvas
 * units. It starts from the position stored in OnCreate, so calling RefreshPosition again does not
 * add the inset twice.
 */
namespace ZideridVelora.Common.BannerLayout;

/// <summary>Moves a rectangle that is anchored to a side inwards by that side's safe-area inset, once.</summary>
internal sealed class SafeAreaAlignment : UiComponent
{
    private Vector2 _startAnchoredPosition;

    public void RefreshPosition()
    {
        var (safe, min, max) = (Screen.SafeArea, RectNode.AnchorMin, RectNode.AnchorMax);
        var pixels = new Vector2(
            Inset(min.X, max.X, safe.Min.X, safe.Max.X - Screen.Width), Inset(min.Y, max.Y, safe.Min.Y, safe.Max.Y - Screen.Height));
        RectNode.AnchoredPosition = _startAnchoredPosition + pixels / (RectNode.Canvas?.ScaleFactor ?? 1);
    }

    protected override void OnCreate() => _startAnchoredPosition = RectNode.AnchoredPosition;

    protected override void OnStart() => RefreshPosition();

    /// <summary>
    /// A stretched or centred axis gets 0. On a screen 2400 high whose safe area ends at 2310, an
    /// anchor of 1 gives -90, which at a canvas scale of 3 moves the rectangle down by 30.
    /// </summary>
    private static float Inset(float anchorMin, float anchorMax, float low, float high) =>
        anchorMin != anchorMax ? 0 : anchorMin switch { < 0.5f => low, > 0.5f => high, _ => 0 };
}
