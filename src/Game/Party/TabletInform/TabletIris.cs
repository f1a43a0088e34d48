namespace ZideridVelora.Party.TabletInform;

/// <summary>The ways in which a scene uses the tablet's iris. A closing returns what to wait for before switching scene.</summary>
internal static class TabletIris
{
    public const float UsualFocus = 4;

    private static readonly Vector2 Middle = new(0.5f);

    public static TabletFadePage Page =>
        TabletGroup.Tablet.GetPage<TabletFadePage>(TabletPageType.TabletFadePage)
        ?? throw new InvalidOperationException("The tablet has no iris.");

    /// <summary>Closes on a point of the world. With <paramref name="clearsScreen"/> the banner and the pause button go first.</summary>
    public static Wait CloseOn(Vector2 point, float focusSize = UsualFocus, bool clearsScreen = true)
    {
        Aim(ToViewport(point), clearsScreen).Play(focusSize);
        return Wait.Seconds(TabletFadePage.CloseSeconds);
    }

    public static Wait CloseOnMiddle(float focusSize = UsualFocus)
    {
        Aim(Middle, clearsScreen: true).Play(focusSize);
        return Wait.Seconds(TabletFadePage.CloseSeconds);
    }

    public static Wait CloseEvenly()
    {
        Aim(Middle, clearsScreen: true).PlayLinear();
        return Wait.Seconds(TabletFadePage.CloseSeconds);
    }

    /// <summary>Half darkens the screen round a point for 4 seconds, and hides the tablet again.</summary>
    public static void Highlight(Vector2 point, float focusSize = UsualFocus, bool clearsScreen = true, Action? onComplete = null) =>
        Aim(ToViewport(point), clearsScreen).PlayFocusUnfocus(TabletGroup.Tablet.Hide + onComplete, focusSize);

    public static Vector2 ToViewport(Vector2 point) => Camera.Main?.WorldToViewport(point) ?? Middle;

    private static TabletFadePage Aim(Vector2 viewportPoint, bool clearsScreen)
    {
        var tablet = TabletGroup.Tablet.ShowImmediate();
        if (clearsScreen)
            tablet.ShowPage(TabletPageType.TabletFadePage);
        Page.FocusOn(viewportPoint);
        Page.Show();
        return Page;
    }
}
