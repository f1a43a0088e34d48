using ZMR.Localization;
using ZideridVelora.Beach.Coconut;
using ZideridVelora.Beach.Coconut.Scene;
using ZideridVelora.Common.Clouds;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Beach.Tests.Coconut;

/// <summary>
/// Tests the coconut game partly in its real scene and partly through its bare rules. Open loads
/// the scene and normally stops the spawner, so that the falls and catches are those the test makes
/// itself. The tests of the whole game then find its components through Stage and let time run,
/// while the wind and the basket's steps are checked as plain calculations. The cloud gets a small
/// scene of its own.
/// </summary>
public sealed class CoconutGameTests : EngineTest
{
    private BeachCoconutController Open(bool drops = false)
    {
        using (MainThread.Enter())
        {
            GameLoop.Discover(typeof(ClientHolder).Assembly, typeof(CoconutScene).Assembly);
            LocalizationManager.SetLanguage(Languages.Language.English);
            OrderController.LoadDebugOrder();
            Stage.LoadNow(nameof(Scenes.BeachCoconut));
        }
        // The scene gets two frames to start up before its spawner is looked up and stopped.
        Step(2);
        if (!drops)
            Stage.Find<SpawnerCoconut>()!.StopSpawn();
        // The spawner is off by now unless the caller asked for drops, so no stray coconut adds to
        // the fall count.
        return Stage.Find<BeachCoconutController>()!;
    }

    private static bool WellDoneShown => Stage.Find<CocconutCanvasController>()!._wellDone.IsShown;

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, true)]
    public void The_game_ends_once_with_its_reward_at_the_third_fall_or_when_the_time_runs_out(int falls, bool endsBeforeTheTime)
    {
        var game = Open();
        // The reward is measured against the coins already in the store, so the test does not
        // depend on starting from none.
        var coins = CoinsDataStore.LoadCoins();
        // Falls are reported directly, without coconuts. With five, the last two come after the
        // game has ended and must not be counted.
        for (var i = 0; i < falls; i++)
            game.ChechIsLoseGame();
        Run(1);
        Assert.Equal(endsBeforeTheTime, game.IsOver);
        Assert.Equal(endsBeforeTheTime, WellDoneShown);
        Assert.Equal(endsBeforeTheTime, LevelDataStore.IsCompletedScene(nameof(Scenes.BeachCoconut)));

        // The bar runs out whether or not the sand has ended the game; either way the end comes once.
        Run(21);
        // One more fall after the end must neither add to the count nor pay again. With two falls
        // the count stays at 2, as the time had already run out.
        game.ChechIsLoseGame();
        Run(2);
        Assert.True(game.IsOver && WellDoneShown);
        Assert.Equal(coins + 20, CoinsDataStore.LoadCoins());
        Assert.Equal(Math.Min(falls, BeachCoconutController.FallsToEnd), game.CountFellCoconut);
        // A third fall stops the bar quietly, so the drops go on behind the panel.
        Assert.Equal(!endsBeforeTheTime, Stage.Find<ZideridVelora.Beach.Coconut.Timer>()!._progressBar.Fill <= 0);
    }

    [Fact]
    public void A_caught_coconut_counts_once_and_settles_and_one_that_rolls_out_falls_fast_and_lands()
    {
        var game = Open();
        var counter = Stage.Find<CoconutCountSystem>()!;
        var basket = Stage.Find<Basket>()!;
        // Taken from the spawner's own pool, so the same coconut can be followed until it is
        // returned there.
        var coconut = PoolManager.GetPoolByName(SpawnerCoconut.PoolName)!.GetPooledObject()!;
        // The coconut is placed before it is made active, so it begins its fall three units above
        // the basket and not wherever the pool kept it.
        coconut.Position = basket.Node.Position + new Vector3(0, 3, 0);
        coconut.Active = true;
        RunUntil(() => counter.Count > 0, 5);
        // Three more seconds in the basket would show up any second count of the same coconut.
        Run(3);
        var body = coconut.Require<RigidBody>();
        Assert.Equal((1, "1", Freeze.Y), (counter.Count, counter._textCountCoconut.Text, body.Freeze));
        Assert.Equal(0, game.CountFellCoconut);

        coconut.Require<ZideridVelora.Beach.Coconut.Coconut>().ExitTheBasket();
        Assert.Equal((9f, Freeze.None), (body.GravityScale, body.Freeze));
        // Far enough to the right for the coconut to drop past the basket and reach the sand.
        coconut.Position = basket.Node.Position + new Vector3(3.5f, 1, 0);
        RunUntil(() => game.CountFellCoconut == 1, 5);
        // Losing a coconut that was caught does not take its point away.
        Assert.Equal(1, counter.Count);
        Assert.Contains(coconut.GetAllInChildren<CoconutBrokenPart>(), part => part.Node.Active);

        // Broken, it fades, and after five seconds it is free in the pool again, whole.
        Run(5.5f);
        Assert.False(coconut.Active);
        // Inactive parts have to be asked for, or the list would be empty and the check would pass
        // without testing anything.
        Assert.All(coconut.GetAllInChildren<CoconutBrokenPart>(includeInactive: true), part => Assert.False(part.Node.Active));
        // The fast fall set gravity to 9, so it must be back at 1 before the coconut is used
        // again.
        Assert.Equal((1f, 0f), (body.GravityScale, body.Drag));
    }

    [Theory]
    [InlineData(-0.1f, -17, -4)]
    [InlineData(-1, -17, -4)]
    [InlineData(0, 0, 0)]
    [InlineData(0.1f, 1.7f, 0.4f)]
    [InlineData(1.05f, 17, 4)]
    public void The_wind_pushes_to_the_right_by_its_strength_and_to_the_left_always_at_full_strength(float wind, float particles, float area)
    {
        // To the right the push is 17 and 4 times the wind, with the wind capped at 1: 0.1 gives
        // 1.7 and 0.4, and 1.05 gives 17 and 4. Any wind to the left gives the full -17 and -4.
        var (p, a) = WindController.PushesFor(wind);
        Assert.Equal(particles, p, 4);
        Assert.Equal(area, a, 4);
    }

    [Fact]
    public void The_basket_follows_a_pointer_below_the_line_half_a_unit_to_its_left_and_leans_into_its_move()
    {
        // The line is at y 0.5 and belongs to the side that is ignored, so a pointer at exactly
        // 0.5 gives no step while 0.49 does.
        Assert.Null(Basket.StepTowards(new(1, -3.5f), new(4, 0.5f), -3.5f, 0.08f));
        Assert.Null(Basket.StepTowards(new(1, -3.5f), new(4, 3), -3.5f, 0.08f));
        Assert.Equal(new Vector2(3.5f, -3.5f), Basket.StepTowards(new(1, -3), new(4, 0.49f), -3.5f, 1.5f));
        // The last argument is the share of the way to cover. The target is (3, -3.5), so 0.2 of
        // the way from (1, -3) is (1.4, -3.1). The 1.5 above is cut to 1 and lands on the target.
        Assert.Equal(new Vector2(1.4f, -3.1f), Basket.StepTowards(new(1, -3), new(3.5f, -4), -3.5f, 0.2f)!.Value);

        // The lean is -20 degrees for each unit moved, held between -10 and 10, so a move of 2
        // gives -10 and not -40.
        Assert.Equal(-2, Basket.LeanFor(0.1f), 4);
        Assert.Equal(-10, Basket.LeanFor(2));
        Assert.Equal(10, Basket.LeanFor(-2));
    }

    [Fact]
    public void The_basket_stays_put_while_the_pointer_is_held_above_the_line()
    {
        var game = Open();
        var basket = Stage.Find<Basket>()!.Node;
        var camera = Camera.Main!;
        var start = basket.Position;
        InputFeed.PointerDown(camera.WorldToScreen(new Vector2(5, 2)));
        Run(1);
        Assert.Equal(start.X, basket.Position.X, 3);
        // Touching the screen ends the tutorial even where the basket does not follow.
        Assert.False(Stage.Find<CocconutTutorial>()!.IsPlaying);

        InputFeed.PointerMove(camera.WorldToScreen(new Vector2(5, -2)));
        Run(2);
        // The pointer is at x 5 and the basket keeps half a unit to its left.
        Assert.Equal(4.5f, basket.Position.X, 1);
        InputFeed.PointerUp(camera.WorldToScreen(new Vector2(5, -2)));
        Assert.False(game.IsOver);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cloud_drifts_left_a_step_at_a_time_and_past_its_end_comes_back_at_the_start_at_its_height(bool local)
    {
        Node cloud = null!;
        Compose(scene => cloud = scene.AddNode("Sky", new(3, 0)).AddNode(new MoveCloud { _isLocalPos = local }, new(-12.1f, 2.5f)).Node);
        var x = cloud.LocalPosition.X;
        // The cloud waits between steps, so the test runs until x changes. One step is 2 units,
        // from -12.1 to -14.1.
        RunUntil(() => cloud.LocalPosition.X != x, 1);
        Assert.Equal(-14.1f, cloud.LocalPosition.X, 3);
        // Drifting only lowers x, so a value above the starting one can only mean that the cloud
        // has come back.
        RunUntil(() => cloud.LocalPosition.X > x, 1);
        // The sky stands 3 to the right: in world terms the cloud comes back at 16 all the same.
        Assert.Equal(local ? 16 : 13, cloud.LocalPosition.X, 3);
        Assert.Equal(2.5f, cloud.LocalPosition.Y, 3);
    }
}
