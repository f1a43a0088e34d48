/*
 * Loads the kite-making scene, picks a character and presses on and beside the runner through the
 * input feed, checking that each press counts once and shortens the run.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Party.Orders;
using ZideridVelora.Picnic.FlySnakeCreator;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.FlySnakeCreator;

public sealed class RunnerTests : EngineTest
{
    [Fact]
    public void A_press_on_the_runner_counts_once_like_a_press_beside_them_and_quick_presses_shorten_the_runs()
    {
        var runner = PickRunner();
        var presses = 0;
        FlySnakePlayer.OnClickPlayer += () => presses++;
        var camera = Camera.Main!;
        var times = new List<float>();
        foreach (var onRunner in new[] { true, false, true })
        {
            // The first point lies on the runner's body, the second well away from it.
            var at = onRunner ? runner.Node.Position2D + new Vector2(0, 2) : runner.Node.Position2D + new Vector2(6, 6);
            InputFeed.PointerDown(camera.WorldToScreen(at));
            Step();
            InputFeed.PointerUp(camera.WorldToScreen(at));
            // Read straight after the press, before the pause can change it.
            times.Add(runner.TweenTime);
            Run(0.3f);
        }

        Assert.Equal(3, presses);
        // Each quick press takes 0.3 off the run; rounding hides the float error.
        Assert.Equal([1.7f, 1.4f, 1.1f], times.Select(time => MathF.Round(time, 2)));
    }

    private static FlySnakePlayer PickRunner()
    {
        GameLoop.Discover(typeof(Order).Assembly, typeof(PicnicVenue).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        Stage.LoadNow("PicnicFlySnakeCreator");
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>()[0].ButtonPressed();
        Run(0.4f);
        var runner = Stage.FindAll<FlySnakePlayer>().Single();
        // Centres the view on the point to be pressed, then stops the camera's tweens so that
        // nothing carries it away.
        Camera.Main!.Node.Position = new Vector3(runner.Node.Position2D + new Vector2(0, 2), -10);
        Camera.Main.Node.KillTweens();
        Step();
        return runner;
    }
}
