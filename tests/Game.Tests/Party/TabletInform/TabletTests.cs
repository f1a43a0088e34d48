/*
 * Drives the tablet and its iris, the dark page with a round hole that closes and opens over a
 * scene. Hole reads the circle's scale, which is 0 when closed and 50 when fully open, and the
 * tests follow it together with whether the tablet is shown. CloseAndEnterNextScene brings a test
 * to the middle of a reopening, where a new closing or a killed tween has to end in the right
 * state.
 */
using ZideridVelora.Party.TabletInform;
using ZideridVelora.Party.TabletInform.Progress;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.TabletInform;

public sealed class TabletTests : KitTest
{
    public TabletTests()
    {
        Compose(scene => scene.AddCamera());
        TabletGroup.Init();
        Step();
    }

    private static float Hole => TabletIris.Page._spriteFadeCircle.Node.LocalScale.X;

    [Fact]
    public void There_is_one_tablet_and_it_outlives_scenes()
    {
        var tablet = TabletGroup.Tablet;
        TabletGroup.Init();
        Compose(scene => scene.AddCamera(), "Next");
        Step();
        Assert.Same(tablet, Assert.Single(Stage.FindAll<Tablet>()));
    }

    [Fact]
    public void A_closing_during_the_reopening_is_not_cut_short_by_it()
    {
        CloseAndEnterNextScene();
        // Starts while the hole is still growing. Were the reopening still running, it could widen
        // the hole or hide the tablet before the check.
        TabletIris.CloseEvenly();
        Run(TabletFadePage.CloseSeconds + 0.1f);
        Assert.Equal((true, 0), (TabletGroup.Tablet.IsShown, Hole));
    }

    [Fact]
    public void A_reopening_whose_tween_is_killed_leaves_the_screen_clear()
    {
        CloseAndEnterNextScene();
        // No frame runs after the kill, so the kill itself must lead to the end state: hole at 50,
        // tablet hidden.
        TweenRunner.KillAll();
        Assert.Equal((false, 50), (TabletGroup.Tablet.IsShown, Hole));
    }

    [Fact]
    public void A_closing_cancels_a_highlight()
    {
        TabletIris.Highlight(Vector2.Zero);
        Run(1);
        TabletIris.CloseOnMiddle();
        Run(5);
        Assert.Equal((true, 0, 1), (TabletGroup.Tablet.IsShown, Hole, TabletIris.Page._spriteFadeMainImage.Alpha));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0, 1)]
    public void The_dark_is_drawn_only_while_some_of_it_shows(float x, float y)
    {
        var page = TabletIris.Page;
        var drawn = new List<(bool Dark, bool Needed)>();
        TabletGroup.Tablet.ShowImmediate();
        page.FocusOn(new(x, y));
        page.Show();
        // PlayLinear starts the closing once; each frame is then recorded before the next step, so
        // drawn[0] is the wide open hole, with no dark needed.
        for (page.PlayLinear(); Hole > 0; Step())
            drawn.Add((page._spriteFadeMainImage.Enabled, CoversSomeOfTheView()));

        Assert.All(drawn, frame => Assert.Equal(frame.Needed, frame.Dark));
        Assert.False(drawn[0].Dark);
        Assert.True(page._spriteFadeMainImage.Enabled && page._hole.Enabled && page._spriteFadeCircle.Enabled);
    }

    [Fact]
    public void The_result_page_blocks_presses_only_while_the_tablet_shows()
    {
        var tablet = TabletGroup.Tablet.ShowImmediate();
        tablet.ShowPage(TabletPageType.Progress);
        var button = tablet.GetPage<TabletProgressPage>(TabletPageType.Progress)!.ButtonConfirm;
        button.AnimateAppear();
        Run(1.6f);
        button.AnimateHide(immediate: true);
        Run(1);
        // The button has shrunk to nothing, yet a press in the middle must still be caught.
        Assert.Equal(0, button.Node.LocalScale.X);
        Assert.NotNull(Pointers.UiAt(Screen.Size / 2));

        tablet.Hide();
        Step();
        Assert.Null(Pointers.UiAt(Screen.Size / 2));
    }

    // Whether some corner of the tablet's view lies outside the hole.
    private static bool CoversSomeOfTheView()
    {
        var page = TabletIris.Page;
        var (hole, view) = (page._spriteFadeCircle.Node.Position2D, page._camera.VisibleRect);
        var radius = page._spriteFadeCircle.Bounds.Extents.X * 0.9f;
        // A circle is convex: with all four corners inside it, the whole view is.
        return new[] { view.Min, view.Max, new(view.Min.X, view.Max.Y), new(view.Max.X, view.Min.Y) }
            .Any(corner => Vector2.Distance(corner, hole) >= radius);
    }

    private static void CloseAndEnterNextScene()
    {
        TabletIris.CloseOn(Vector2.One);
        Run(TabletFadePage.CloseSeconds);
        TabletGroup.Tablet.Hide();
        Compose(scene => scene.Add(new TabletStartupUnfade()), "Next");
        // Half a second is only part of the reopening, which the range of 1 to 49 confirms;
        // callers rely on being in the middle of it.
        Run(0.5f);
        Assert.True(TabletGroup.Tablet.IsShown);
        Assert.InRange(Hole, 1, 49);
    }
}
