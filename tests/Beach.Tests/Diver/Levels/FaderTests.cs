/*
 * Checks the two dark layers of the fader: the curtain that hides the game and the lighter dimming
 * behind the map. Each has its own image, and tests read its alpha as time runs.
 */
using ZideridVelora.Beach.Diver.Levels;

namespace ZideridVelora.Beach.Tests.Diver.Levels;

public sealed class FaderTests : EngineTest
{
    [Fact]
    public void The_curtain_clears_in_two_halves_and_runs_the_middle_action_between_them()
    {
        var fader = AddFader();
        // Minus one is no possible alpha, so it shows that the middle action has not run yet.
        var alphaAtMiddle = -1f;
        fader.FullFade();
        Assert.Equal(1, fader._fadeImage.Alpha);

        fader.DoUnFade(() => alphaAtMiddle = fader._fadeImage.Alpha, 1.3f);
        Run(0.3f);
        Assert.InRange(fader._fadeImage.Alpha, 0.5f, 1);
        Assert.Equal(-1, alphaAtMiddle);
        // With 1.3 seconds in all, the middle falls at 0.65: not reached at 0.3, passed at 0.7,
        // and the curtain is clear by 1.4.
        Run(0.4f);
        Assert.Equal(0.5f, alphaAtMiddle, tolerance: 0.001);
        Run(0.7f);
        Assert.Equal(0, fader._fadeImage.Alpha);
    }

    [Fact]
    public void The_map_dims_the_game_at_once_and_lets_it_go_again()
    {
        var fader = AddFader();

        fader.FadeForLevelSelection();
        Step(2);
        var dimmed = fader._selectionFadeImage.Alpha;
        fader.UnFadeAfterLevelSelection();
        Step(2);

        Assert.Equal((0.5f, 0f), (dimmed, fader._selectionFadeImage.Alpha));
    }

    private static Fader AddFader()
    {
        Compose(scene =>
        {
            var canvas = scene.AddCanvas().RectNode;
            scene.Add(new Fader
            {
                _fadeImage = canvas.AddImage(null, Anchor.Fill).Tinted(Color.Black.WithAlpha(0)),
                _selectionFadeImage = canvas.AddImage(null, Anchor.Fill).Tinted(Color.Black.WithAlpha(0)),
            });
        });
        return Stage.Find<Fader>()!;
    }
}
