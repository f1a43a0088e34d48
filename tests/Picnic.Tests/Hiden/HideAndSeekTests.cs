/*
 * Checks the butterfly hunt: stars by share caught, the time bar, the random spawning, the pause
 * near the end and the end of the game. The star and timer tests spawn single components; the
 * others load the scene, pick a character and catch butterflies by calling them directly. The
 * controller ties these together, as it holds the spawner, the timer and the state of the game.
 * Simulated time carries the walk, the pause and the win panel forward.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;
using ZideridVelora.Picnic.Hiden;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.Hiden;

public sealed class HideAndSeekTests : EngineTest
{
    /// <summary>
    /// With ten spawned, four caught give the second star and seven the third; none caught still
    /// gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(10, 3)]
    public void The_stars_go_by_the_share_of_the_spawned_that_was_caught(int caught, int stars)
    {
        var spawner = Spawn(new SpawnerButterfly { CountSpawnButterfly = 10 });
        var counter = Spawn(new CountSearchButterflySystem { _countButterflyText = NewLabel(), _maxButterFly = NewLabel(), _spawner = spawner });
        for (var i = 0; i < caught; i++)
            counter.AddButterfly();

        Assert.Equal((stars, caught), (counter.InterestСalculationFindButterFly(), counter.Caught));
    }

    [Fact]
    public void A_clock_fills_the_bar_no_further_than_full_and_the_bar_runs_out_once()
    {
        var timer = Spawn(new PicnicHidenTimer { _maxTime = 10, _fillTimer = NewImage() });
        var ends = 0;
        void End() => ends++;
        PicnicHidenTimer.OnEndTime += End;
        try
        {
            Step();
            timer.StartTimer();
            Run(0.5f);
            // About 9.5 seconds are left here, so the added time is cut off at the full 10.
            timer.AddTime();
            Assert.Equal(10, timer.CurrentTime, 0.01f);
            // Leaves about half a second, so the end must not have come yet; the next second
            // brings it.
            Run(9.5f);
            Assert.Equal(0, ends);
            Run(1);
            // Time added after the end must not start the bar again or let it run out a second
            // time.
            timer.AddTime();
            Run(2);
            Assert.Equal(1, ends);
        }
        finally
        {
            PicnicHidenTimer.OnEndTime -= End;
        }
    }

    [Fact]
    public void The_hinted_butterfly_always_takes_part_and_the_bar_learns_the_count_whatever_the_order()
    {
        // The number and choice of butterflies vary from game to game, so the rules are checked
        // over twelve games.
        for (var game = 0; game < 12; game++)
        {
            var controller = OpenAndPick(again: game > 0);
            var spawner = controller._spawner;
            // The upper limit is exclusive, as is usual for random ranges, hence the - 1.
            Assert.InRange(controller.Spawned, spawner._minRandom, spawner._maxRandom - 1);
            Assert.Contains(spawner._alwaysSpawned!, spawner.GetButterfly());
            Assert.All(spawner.GetButterfly(), butterfly => Assert.True(butterfly.Node.Active));

            var bar = Stage.FindAll<FindButterflyProgressBar>()[0];
            spawner.GetButterfly()[0].TakeButterFly();
            // One catch fills exactly one share of the bar, which holds only if the bar was told
            // the real number spawned.
            Assert.Equal(1f / controller.Spawned, bar.Progress, 0.0001f);
        }
    }

    /// <summary>
    /// With 18 the fifteenth catch leaves three to go and pauses; 17 leaves only two, and the value
    /// "1" keeps the switch off.
    /// </summary>
    [Theory]
    [InlineData(18, "2", true)]
    [InlineData(17, "2", false)]
    [InlineData(18, "1", false)]
    public void The_fifteenth_catch_pauses_walk_and_time_for_four_seconds_only_with_the_switch_and_three_to_go(
        int spawned, string value, bool pauses)
    {
        // The defaults go in first, so that they do not overwrite the value under test, and both
        // are set before the scene opens.
        new FBRemoteConfig().SetDefaultConfig();
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_More_inter), value);
        var controller = OpenAndPick();
        // Replaces the random total with the row's own, so that the number still to go after
        // fifteen catches is known.
        controller.SetMaxButterfly(spawned);
        var walker = Stage.FindAll<PicnicHidenPlayer>()[0];
        var butterflies = controller._spawner.GetButterfly();
        foreach (var butterfly in butterflies.Take(14))
            butterfly.TakeButterFly();
        // The walk must be under way before the fifteenth catch, or a walker standing still would
        // prove no pause.
        RunUntil(() => walker.IsWalking, 3);
        butterflies[14].TakeButterFly();
        Run(0.1f);

        Assert.Equal((pauses, !pauses), (controller.IsAdvertPause, walker.IsWalking));
        Assert.Equal(!pauses, controller._hidenTimer.IsRunning);
        // With the 0.1 above this makes 4.2 seconds, just past the four-second pause.
        Run(4.1f);
        Assert.True(walker.IsWalking && controller._hidenTimer.IsRunning);
        Assert.False(controller.IsGameOver);
    }

    [Fact]
    public void The_last_catch_and_the_empty_bar_end_the_game_once_with_the_count_on_the_panel()
    {
        var controller = OpenAndPick();
        foreach (var butterfly in controller._spawner.GetButterfly().Skip(1))
            butterfly.TakeButterFly();
        Assert.False(controller.IsGameOver);
        // Called directly in place of the bar running out, with one butterfly still free.
        controller.GameOver();
        controller._spawner.GetButterfly()[0].TakeButterFly();
        Run(1);

        var panel = UIPanelWin.Instance;
        Assert.True(panel.IsShown);
        Assert.Equal(3, panel.StarsCount);
        // The butterfly taken after the end is not counted, so the panel shows one less than were
        // spawned.
        Assert.Equal($"x {controller.Spawned - 1}", Stage.FindAll<CrystalCountsWinPanel>()[0]._text.Text);
    }

    /// <summary>
    /// The discovery, language and order are set up once; with again set, only the scene is loaded
    /// anew and a character picked. The waits let the scene start and the game begin after the
    /// choice.
    /// </summary>
    private static PicnicHidenController OpenAndPick(bool again = false)
    {
        if (!again)
        {
            GameLoop.Discover(typeof(UIPanelWin).Assembly, typeof(PicnicHidenController).Assembly);
            LocalizationManager.SetLanguage(Languages.Language.English);
            OrderController.LoadDebugOrder();
        }

        Stage.LoadNow("PicnicHiden");
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>()[0].ButtonPressed();
        Run(1.2f);
        return Stage.FindAll<PicnicHidenController>()[0];
    }

    private static Label NewLabel() => Stage.ActiveScene.AddChild(new RectNode("Text")).Add(new Label());

    private static Image NewImage() => Stage.ActiveScene.AddChild(new RectNode("Bar")).Add(new Image());
}
