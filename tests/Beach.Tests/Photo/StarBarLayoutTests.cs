/*
 * Lays out the photo game's interface at three screen shapes and checks where the stars and the
 * bar end up. The screen is resized first, the interface composed for it, and the resulting screen
 * rectangles are compared.
 */
using ZideridVelora.Common.Kits;
using ZideridVelora.Beach.Photo.Scene;
using ZideridVelora.Beach.Photo.UI;

namespace ZideridVelora.Beach.Tests.Photo;

public sealed class StarBarLayoutTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void Three_stars_stand_apart_at_their_thresholds_between_the_home_button_and_the_stopwatch(int width, int height)
    {
        Screen.Resize(width, height);
        ServiceUI ui = null!;
        Compose(scene => ui = PhotoScene.AddInterface(scene.AddMiniGameKit(PhotoLayout.CameraSize).Canvas), "BeachPhoto");
        var bar = ui._progressBar;
        var fill = ((RectNode)bar._mainImage.Node).ScreenRect;
        // Single also demands that each group holds exactly one star.
        var stars = bar._starsAnimator!._stars.Select(group => ((RectNode)group.stars.Single().Node).ScreenRect).ToList();

        Assert.Equal(PhotoLayout.StarThresholds.Length, stars.Count);
        // A threshold is a share of the fill's width: 0.5 on a fill from 100 to 500 would put the
        // star's centre at 300.
        foreach (var (star, threshold) in stars.Zip(PhotoLayout.StarThresholds))
            Assert.Equal(fill.Left + threshold * fill.Width, star.Center.X, 1);
        // Pairs each star with its right neighbour, so three stars give two pairs.
        foreach (var (left, right) in stars.Zip(stars.Skip(1)))
            Assert.True(left.Right < right.Left, $"stars at {left} and {right} touch");

        var home = Span(Stage.ActiveScene.Roots.SelectMany(root => root.Tree()).First(node => node.Name == "Home"));
        var clock = Span(bar.Node.Parent!.Tree().First(node => node.Name == "Stopwatch"));
        var whole = Span(bar.Node);
        Assert.True(home.Right < whole.Left && whole.Right < clock.Left, $"the bar {whole} runs into {home} or {clock}");
    }

    // Everything that a piece of the interface draws, its pictures that stand out of its own rectangle among them.
    private static Rect Span(Node root)
    {
        // Hidden nodes and rectangles without width draw nothing and would only stretch the
        // result. The rest are joined: 0 to 10 and 8 to 20 give 0 to 20. At least one must remain,
        // as Min throws on an empty list.
        var rects = root.Tree(includeInactive: false).OfType<RectNode>().Select(rect => rect.ScreenRect).Where(rect => rect.Width > 0).ToList();
        return Rect.FromMinMax(new(rects.Min(rect => rect.Left), rects.Min(rect => rect.Bottom)), new(rects.Max(rect => rect.Right), rects.Max(rect => rect.Top)));
    }
}
