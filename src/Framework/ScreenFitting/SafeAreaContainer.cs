/*
 * Turns the screen's safe area into anchors, as fractions of the screen, and sets them on a
 * rectangle. The instance Refresh runs on creation and on every update, but calls the static one
 * only when the area or the screen size differs from the last fit. The static properties give the
 * same area in world coordinates.
 */
namespace ZMR.ScreenFitting;

/// <summary>Keeps its rectangle inside the screen's safe area.</summary>
public sealed class SafeAreaContainer : Component
{
    [Authored] public bool ignoreX;
    [Authored] public bool ignoreY;

    private (Rect Area, Vector2 ScreenSize) lastSafeArea;

    public static Rect SafeArea => Screen.SafeArea;

    public static Vector3 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(new Vector3(SafeArea.Min, 0));

    public static Vector3 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(new Vector3(SafeArea.Max, 0));

    public static Vector3 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(new Vector3(SafeArea.Center, 0));

    public static float left => MinSafeAreaWorld.X;

    public static float bottom => MinSafeAreaWorld.Y;

    public static float right => MaxSafeAreaWorld.X;

    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(RectNode rect, bool IgnoreX, bool IgnoreY)
    {
        // Without a size there is nothing to divide by, so the same call is put off, frame by
        // frame, until the screen has one.
        if (Screen.Width < 1 || Screen.Height < 1)
        {
            NextFrameCall.Add(() => Refresh(rect, IgnoreX, IgnoreY));
            return;
        }

        // On a 1000 by 2000 screen, an area from (0, 100) to (1000, 1900) gives anchors (0, 0.05)
        // and (1, 0.95).
        var (min, max) = (SafeArea.Min / Screen.Size, SafeArea.Max / Screen.Size);
        // An ignored axis spans the full 0 to 1.
        rect.Anchor = new Anchor(
            new Vector2(IgnoreX ? 0 : min.X, IgnoreY ? 0 : min.Y), new Vector2(IgnoreX ? 1 : max.X, IgnoreY ? 1 : max.Y));
    }

    /// <summary>Fits the rectangle when the screen has changed since the last fit.</summary>
    public void Refresh()
    {
        // The screen size is compared too, since the anchors are the area divided by it.
        if (Node is RectNode container && lastSafeArea != (SafeArea, Screen.Size))
        {
            lastSafeArea = (SafeArea, Screen.Size);
            Refresh(container, ignoreX, ignoreY);
        }
    }

    protected override void OnCreate()
    {
        if (Node is not RectNode)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Node.Name);
        }

        Refresh();
    }

    protected override void OnUpdate() => Refresh();
}
