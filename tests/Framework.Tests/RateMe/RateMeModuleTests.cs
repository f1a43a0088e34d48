/*
 * Plays the rating dialogue through its stars and its two buttons, and checks the stored counts,
 * the reported answers and whether it is still visible. The constructor opens the dialogue and
 * listens for its closing; each test then builds the controls it needs in the active scene.
 * Presses act on the scripts directly, and the clock is run on so that the dialogue can react.
 */
using ZMR.Offline;
using ZMR.RateMe;

namespace ZMR.Tests.RateMe;

public sealed class RateMeModuleTests : FrameworkFixture
{
    private readonly List<bool> _answers = [];

    public RateMeModuleTests()
    {
        OfflinePlugins.Register();
        Assert.True(RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene));
        RateMeModule.OnCloseDialogue += _answers.Add;
    }

    private static (int Closed, int Negative, int Positive) Counts => (
        Prefs.GetInt(RateMeModule.prefCloseCountKey),
        Prefs.GetInt(RateMeModule.prefNegativeCountKey),
        Prefs.GetInt(RateMeModule.prefPositiveCountKey));

    /// <summary>
    /// A negative star leaves the choice open, so Rate counts as negative and Close as closed. A
    /// positive star decides by itself: the count is one positive whether Rate, Close or nothing
    /// follows it.
    /// </summary>
    [Theory]
    [InlineData(false, "Rate", 0, 1, 0)]
    [InlineData(false, "Close", 1, 0, 0)]
    [InlineData(true, "Close", 0, 0, 1)]
    [InlineData(true, "Rate", 0, 0, 1)]
    [InlineData(true, null, 0, 0, 1)]
    public void EachAnswerIsCountedOnceAndEndsTheDialogue(bool? positiveStar, string? press, int closed, int negative, int positive)
    {
        var (star, rate, close) = Dialogue(ignoreStars: false);
        if (positiveStar is { } isPositive)
        {
            star.positive = isPositive;
            Down(star);
        }

        Run(0.3f);
        (press == "Rate" ? rate : press == "Close" ? close : null)?.Click();
        Run(2);

        Assert.Equal((closed, negative, positive), Counts);
        Assert.Equal([positive == 1], _answers);
        Assert.False(RateMeModule.IsVisible());
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheRateButtonWaitsForAStarUnlessItIgnoresThem(bool ignoreStars, int positive)
    {
        // No star is pressed here. If the button minds the stars, the click must change no count
        // and leave the dialogue open; if it ignores them, the same click counts as positive.
        var (_, rate, _) = Dialogue(ignoreStars);
        Assert.Equal(ignoreStars, rate.Interactable);

        rate.Click();
        Run(1);

        Assert.Equal((0, 0, positive), Counts);
        Assert.Equal(!ignoreStars, RateMeModule.IsVisible());
    }

    [Fact]
    public void AStarLightsItselfAndThoseToItsLeft()
    {
        // The stars stand at x = 0 to 4, so a press on the one at 2 lights 0, 1 and 2, and the
        // last keeps the dim alpha.
        var stars = Enumerable.Range(0, 5).Select(i => Spawn(new StarScript(), new Vector2(i, 0))).ToArray();

        Down(stars[2]);

        Assert.Equal("1 1 1 0 0", string.Join(' ', stars.Select(star => star.IsLit ? 1 : 0)));
        Assert.Equal(StarScript.DimAlpha, stars[4].Node.Get<Image>()!.Alpha);
    }

    private static (StarScript Star, Button Rate, Button Close) Dialogue(bool ignoreStars)
    {
        var star = Spawn(new StarScript(), Vector2.Zero);
        var rate = new RectNode("Rate").With(new Button()).With(new RateButtonScript { ignoreStars = ignoreStars });
        var close = new RectNode("Close").With(new Button()).With(new CloseButton());
        Stage.ActiveScene.AddChild(rate);
        Stage.ActiveScene.AddChild(close);
        Step();
        return (star, rate.Get<Button>()!, close.Get<Button>()!);
    }

    private static StarScript Spawn(StarScript star, Vector2 at)
    {
        var node = new RectNode("Star").With(new Image()).With(star);
        node.Position2D = at;
        Stage.ActiveScene.AddChild(node);
        Step();
        return star;
    }

    private static void Down(StarScript star) => star.OnPointerDown(default!);
}
