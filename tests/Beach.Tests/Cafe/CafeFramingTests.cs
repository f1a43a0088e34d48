using ZMR.Localization;
using ZideridVelora.Beach.Cafe.Glasses;
using ZideridVelora.Beach.Cafe.Machine;
using ZideridVelora.Beach.Cafe.Scene;
using ZideridVelora.Beach.Cafe.States;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Beach.Tests.Cafe;

/// <summary>
/// Loads the real café scene at three screen shapes and checks that the machine and its arrow are
/// never cut off by the screen's edge. The test follows the camera through the glass choice, the
/// way back and the fruit step, and AssertSeen compares each sprite's bounds with the main camera's
/// view at those moments.
/// </summary>
public sealed class CafeFramingTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_machine_and_its_arrow_stay_whole_on_the_glass_choice_the_way_back_and_the_fruit(int width, int height)
    {
        // The size is set before the scene loads, so whatever the scene fits to the screen while
        // loading sees the right shape.
        Screen.Resize(width, height);
        using (MainThread.Enter())
        {
            GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(CafeScene).Assembly);
            LocalizationManager.SetLanguage(Languages.Language.English);
            new FBRemoteConfig().SetDefaultConfig();
            OrderController.LoadDebugOrder();
            Stage.LoadNow(nameof(Scenes.BeachCafe));
        }

        var glassChoice = Stage.Find<GlassSelectionState>()!;
        var steps = Stage.Find<CafeStateController>()!;
        RunUntil(() => steps.CurrentState == glassChoice, withinSeconds: 20);
        Run(2.5f);
        var body = Stage.Find<CocktailMachine>()!.Node.Get<SpriteRenderer>()!;
        var arrow = Stage.Find<CreateCoctailState>()!._arrow!.Get<SpriteRenderer>()!;
        AssertSeen("the glass choice", body, arrow);

        glassChoice.glassUIs[0].SetGlass(glassChoice._mainGlass);
        var fruit = Stage.Find<AddFruitState>()!;
        // Six samples, from 0.2 s to 1.2 s after the choice, catch a sprite that is cut only while
        // the view is moving.
        for (var moment = 0; moment < 6; moment++)
        {
            Run(0.2f);
            AssertSeen($"the way back, {moment * 0.2f + 0.2f:0.0} s on", body, arrow);
        }

        Run(2);
        AssertSeen("the fruit", [body, arrow, .. fruit._movePlates.SelectMany(plate => plate.Node.GetAllInChildren<SpriteRenderer>())]);
    }

    private static void AssertSeen(string when, params SpriteRenderer[] sprites)
    {
        var camera = Camera.Main!;
        foreach (var sprite in sprites)
        {
            // The viewport runs from 0 to 1 on both axes, so both corners must lie inside that
            // square. A sprite that just touches the edge still counts as whole.
            var (min, max) = (camera.WorldToViewport(sprite.Bounds.Min), camera.WorldToViewport(sprite.Bounds.Max));
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= 1 && max.Y <= 1, $"{sprite.Node.Name} is cut at {when}: {min.XY} to {max.XY}");
        }
    }
}
