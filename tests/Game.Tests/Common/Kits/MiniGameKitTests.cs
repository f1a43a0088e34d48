/*
 * Plays the shared mini-game kit (win panel, pause screen, coins) in otherwise empty scenes and
 * checks what the player gets and where the buttons lead. Most tests call Open, which composes a
 * scene under a real scene name and keeps its kit in _kit, then show the win panel and wait in
 * AwaitConfirm for its last button to appear. Buffer, FBRemoteConfig and CoinsDataStore carry
 * state between the test and the game code, so switches are set before the scene that reads them
 * is opened.
 */
using ZideridVelora.Common;
using ZideridVelora.Common.Coins;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Flow;
using ZideridVelora.Common.Kits;
using ZideridVelora.Common.Pausing;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Common.Win;
using ZMR.Analytics;
using ZMR.Core;
using ZMR.Localization;
using Buffer = ZideridVelora.Common.Buffer;

namespace ZideridVelora.Tests.Common.Kits;

public sealed class MiniGameKitTests : EngineTest
{
    /// <summary>
    /// Null until Open has run, so AwaitConfirm must not be called before it.
    /// </summary>
    private MiniGameKit _kit;

    public MiniGameKitTests()
    {
        // Each scene name gets an empty scene, so that a switch has somewhere to land without
        // building the real content.
        Enum.GetNames<Scenes>().ForEach(name => Stage.Define(name, _ => { }));
        LocalizationManager.SetLanguage(Languages.Language.English);
        TimeScaleController.Init();
        // The defaults go in first; a test that needs another value overwrites it with SetValue.
        new FBRemoteConfig().SetDefaultConfig();
    }

    [Theory]
    [InlineData(5, 3, 20)]
    [InlineData(2, 2, 15)]
    [InlineData(-1, 0, 5)]
    public void A_win_shows_its_stars_pays_in_full_and_flies_ten_coins_at_most(int asked, int stars, int coins)
    {
        // Stars are held between 0 and 3, and the sums fit five coins plus five a star: 5 is cut
        // to 3 and pays 20, 2 pays 15, -1 is raised to 0 and still pays 5. The flying coins stop
        // at ten, so 20 and 15 both show 10 while 5 shows 5.
        Open(Scenes.ParkJuice).Win.ShowPanel(null).SetStarsAndCoinsAuto(asked);
        AwaitConfirm();

        // A star that was not won is still there at scale zero, so the scale is counted and not
        // the objects.
        Assert.Equal(stars, _kit.Win._uiWinStars._stars.Count(star => star.LocalScale.X > 0));
        Assert.Equal(coins, CoinsDataStore.LoadCoins());
        Assert.Equal(Math.Min(coins, 10), Stage.FindAll<TabletProgressCoin>().Count);
        Assert.False(_kit.Win._restartButton.Node.Active);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void The_flying_coins_never_cover_the_time_or_the_reward(int width, int height)
    {
        // The size is set before the scene is composed, so the panel is laid out for it from the
        // start.
        Screen.Resize(width, height);
        var win = Open(Scenes.ParkJuice).Win.ShowPanel(null).SetStarsAndCoinsAuto(3);
        win.AddContentOnPanel<TimerWinPanelElement>()!.SetTime("01:16");
        var pills = Stage.FindAll<BaseWinPanelElement>().Where(element => element.Node.Active).Select(element => (RectNode)element._content).ToList();
        var flights = 0;
        // Looks at every frame until confirm is fully grown, since a coin may cross a pill for
        // only a moment.
        while (_kit.Win._uIButtonWinConfirm.Node.LocalScale.X < 1)
        {
            Step();
            foreach (var coin in Stage.FindAll<TabletProgressCoin>().Where(coin => coin.Busy))
            {
                // Counts coins in flight per frame, not separate coins; it only has to prove that
                // something was checked.
                flights++;
                var covered = pills.Find(pill => pill.ScreenRect.Overlaps(((RectNode)coin.Node).ScreenRect));
                Assert.True(covered is null, $"a coin covers {covered?.Parent?.Name} at {coin.Node.Position2D}");
            }
        }

        // Without these two checks the test would also pass with no pills or no coins to compare.
        Assert.Equal(2, pills.Count);
        Assert.True(flights > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Confirm_is_reported_and_runs_the_games_action_unless_the_start_menu_began_it(bool fromStartMenu)
    {
        // Offline, so that the way out does not lead through the rate-me scene.
        DeviceInfo.Reachability = Reachability.NotReachable;
        var (ran, reports) = (false, new List<object?>());
        Open(Scenes.BeachCafe).Win.ShowPanel(() => ran = true).SetRandomResultText(ResultTextType.Negative);
        // Set after the panel is shown, so the way out has to be decided later than that. From the
        // start menu the game's action is skipped and the start menu opens; otherwise the action
        // runs and, as it loads nothing, the scene stays.
        Buffer.PreviewScene = fromStartMenu ? Scenes.StartMenu : Scenes.None;
        AnalyticsManager.OnLogEvent += (_, fields) => reports.Add(fields?.GetValueOrDefault("message"));
        AwaitConfirm().Click();
        Run(5);

        Assert.Equal(!fromStartMenu, ran);
        Assert.Equal(fromStartMenu ? Scenes.StartMenu : Scenes.BeachCafe, SceneLoader.GetCurrentScene());
        Assert.Contains("BeachCafe_1appL_End_Negative", reports);
    }

    [Theory]
    [InlineData("PoolGetInCircles", "StartMenu")]
    [InlineData("PoolGetInCirclesParamsSelection", "StartMenu")]
    [InlineData("PoolMainLocation", "None")]
    public void A_game_begun_at_the_start_menu_keeps_its_way_home_while_it_opens_itself_or_its_lead_up_again(string to, string left)
    {
        var (next, kept) = (Enum.Parse<Scenes>(to), Enum.Parse<Scenes>(left));
        DeviceInfo.Reachability = Reachability.NotReachable;
        // As the arcade's button leaves them: the game is begun by its showroom, which a replay opens again.
        (Buffer.LocationType, Buffer.PreviewScene, Buffer.MinigameScene) = (LocationType.Pool, Scenes.StartMenu, Scenes.PoolGetInCirclesParamsSelection);
        Open(Scenes.PoolGetInCircles);
        SceneLoader.SwitchToScene(next);
        // The new scene can be active while the loader is still at work, so both are awaited.
        RunUntil(() => Stage.ActiveScene.Name == $"{next}" && !SceneLoader.IsLoadingLevel());
        Assert.Equal(kept, Buffer.PreviewScene);
        // Only the replayed game goes on to try the way home; for the other two the kept or
        // cleared PreviewScene is the whole check.
        if (next != Scenes.PoolGetInCircles)
            return;

        // The scene was defined empty, so its Home button comes from the game's own code as the
        // scene opens, which these steps leave time for.
        Step(2);
        Stage.FindNode("Home")!.Require<Button>().Click();
        RunUntil(() => Stage.ActiveScene.Name == nameof(Scenes.StartMenu));
        Assert.Equal(Scenes.None, Buffer.PreviewScene);
    }

    [Fact]
    public void A_missing_reward_row_or_extra_still_leads_to_confirm_and_replay()
    {
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_Replay), "2");
        // With the reward rows emptied, two stars find no row and pay 0 coins; with the elements
        // emptied, the extra asked for comes back as null. Confirm must still appear.
        var win = Open(Scenes.ParkJuice).Win;
        (win._uIWinParams, win._panelContent._panelElements, Buffer.MinigameScene) = (new([]), [], Scenes.ParkJuice);
        Assert.Null(win.ShowPanel(null).SetStarsAndCoinsAuto(2).AddContentOnPanel<CurrentBestScore>());
        AwaitConfirm();

        Assert.Equal(0, CoinsDataStore.LoadCoins());
        Assert.True(win._restartButton.Node.Active);
    }

    [Fact]
    public void Every_enabled_extra_pops_and_takes_its_pause_even_unshown_while_a_disabled_one_is_passed_over()
    {
        var (shown, disabled, unshown) = (Extra(), Extra(), Extra());
        disabled.Enabled = false;
        unshown.Node.Active = false;
        var content = Spawn(new WinPanelContent { _panelElements = [shown, disabled, unshown] });
        content.AnimateHideAllImmediate();
        var play = content.StartRoutine(content.IePlay(0.35f));

        // Two enabled extras at 0.35 seconds each take 0.7, so the routine is still running at 0.6
        // and over at 0.75. Were the disabled one given a pause it would take 1.05, and were the
        // unshown one skipped only 0.35.
        Run(0.6f);
        Assert.False(play.IsDone);
        Run(0.15f);
        Assert.True(play.IsDone);
        Assert.True(shown._content.LocalScale.X > 0);
        Assert.Equal(0, disabled._content.LocalScale.X);

        static CoinsWinPanelElement Extra()
        {
            var element = Spawn(new CoinsWinPanelElement());
            // The element serves as its own content, so its own scale shows whether it has popped.
            element._content = element.Node;
            return element;
        }
    }

    [Fact]
    public void A_win_during_the_pause_takes_the_pause_away_and_lets_time_run()
    {
        Open(Scenes.ParkJuice);
        PauseManager.SetPause(true);
        Assert.Equal([_kit.Pause], Pause.Blockers);
        _kit.Win.ShowPanel(null);

        Assert.False(_kit.Pause.Node.Active);
        // Reaching confirm shows that the panel plays on and is not held up by the pause.
        AwaitConfirm();
    }

    [Fact]
    public void The_pause_screen_comes_back_only_when_the_last_screen_over_it_goes()
    {
        Open(Scenes.ParkJuice);
        var tablet = new object();
        // Hiding is tied to the object that asked for it. When the win panel goes, the tablet's
        // claim remains, and the screen returns only once Show is called with that same object.
        _kit.Pause.Hide(tablet);
        _kit.Win.ShowPanel(null);
        Step();
        _kit.Win.Hide();
        Step();
        Assert.False(_kit.Pause.Node.Active);

        _kit.Pause.Show(tablet);
        Assert.True(_kit.Pause.Node.Active);
    }

    [Theory]
    [InlineData("ParkJuice", "PoolMainLocation")]
    [InlineData("CookingCake", "PoolMainLocation")]
    [InlineData("PoolMainLocation", "StartMenu")]
    [InlineData("Invitation", "StartMenu")]
    [InlineData("StartMenu", "MainMenu")]
    public void The_pause_panels_home_button_leads_one_step_back(string from, string to)
    {
        // A mini-game goes back to the location held here and not to one read from its name, which
        // is why ParkJuice leads to the pool.
        Buffer.LocationType = LocationType.Pool;
        Open(Enum.Parse<Scenes>(from));
        PauseManager.SetPause(true);
        Run(0.5f);
        Stage.FindNode("Leave")!.Require<Button>().Click();
        RunUntil(() => Stage.ActiveScene.Name == to);
        Run(1);

        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_game_without_the_win_panel_pays_twenty_coins()
    {
        // The controller is given the coin system but no win panel, so GameOver has to pay by
        // itself, and does so before another step runs.
        Spawn(new BaseGameController { coinsSystem = Open(Scenes.ParkJuice).Coins.CoinsSystem }).GameOver(2, Scenes.ParkMainLocation);

        Assert.Equal(20, CoinsDataStore.LoadCoins());
    }

    [Theory]
    [InlineData("2", 4, 3)]
    [InlineData("1", 4, 4)]
    [InlineData("2", 2, 2)]
    public void A_remote_switch_drops_the_third_step(string value, int steps, int left)
    {
        // Set before the component is added, as the list is counted right after that without a
        // step. With "2" four steps become three, but two steps stay two, having no third to drop.
        FBRemoteConfig.SetValue(nameof(ConfigKey.AB_Suite_fix), value);
        var controller = new LevelStateControllerBase { _allStates = [.. Enumerable.Range(0, steps).Select(_ => Spawn(new Idle()))] };
        Spawn(controller).With(new LevelStateControllerBase_absuitefix());

        Assert.Equal(left, controller._allStates.Count);
    }

    private MiniGameKit Open(Scenes name)
    {
        // The scene takes the real name because the current scene, the way home and the analytics
        // message depend on it.
        Compose(scene => _kit = scene.AddMiniGameKit(), $"{name}");
        Step(2);
        return _kit;
    }

    private Button AwaitConfirm()
    {
        // Confirm comes last on the panel, so its full scale also means that stars, coins and
        // extras have had their turn.
        RunUntil(() => _kit.Win._uIButtonWinConfirm.Node.LocalScale.X >= 1);
        return _kit.Win._uIButtonWinConfirm.Button;
    }

    private sealed class Idle : LevelStateBase
    {
        public override void EndStateLogic() { }

        protected override void StateStartedLogic() { }
    }
}
