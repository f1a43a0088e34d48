/*
 * Presses level buttons on a canvas and checks when a start goes through and what it counts.
 * KitTest supplies the party order, the remote switches and the ads, and each test sets its
 * switches before it adds the button. A started game lands in an empty scene, and the saved order
 * and Buffer then show what was counted.
 */
using ZideridVelora.Common.Audio;
using ZideridVelora.Common.DebugSwitches;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Orders;
using Buffer = ZideridVelora.Common.Buffer;

namespace ZideridVelora.Tests.Common.Levels;

public sealed class LevelButtonTests : KitTest
{
    private const Scenes Game = Scenes.ParkPinata;

    public LevelButtonTests() => Stage.Define($"{Game}", _ => { });

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_start_counts_once_however_often_it_is_pressed_and_a_replay_only_without_the_split(bool isSplit, int steps)
    {
        if (isSplit)
            SwitchOn(ConfigKey.AB_Location_split);
        LevelButton.OnClickLevelButton += started => OrderController.Order.AddPassedScene(started.Scene);
        // Two visits with two presses each must give two starts, not four. With the split on, the
        // second button is already completed, so that start is still counted as a launch but adds
        // no second step.
        for (var visit = 0; visit < 2; visit++)
        {
            var button = AddButton();
            Assert.Equal(isSplit && visit == 1, button.isCompleted);
            button.Button.Click();
            button.Button.Click();
            RunUntil(() => SceneLoader.GetCurrentScene() == Game && !SceneLoader.IsLoadingLevel());
        }

        var saved = OrderCollection.GetParams().orders.Single();
        Assert.Equal(steps, saved.GetCompletedSteps(OrderType.PlayGame).Count);
        Assert.Equal((2, 2), (saved.GetCountPassedScene(), Buffer.SmallGamesLauchCounter));
    }

    [Fact]
    public void A_rewarded_button_starts_only_when_its_ad_is_over()
    {
        SwitchOn(ConfigKey.AB_Location_split);
        StartAds();
        var button = AddButton();
        button.SetRewarded();
        button.Button.Click();
        // Long enough for an unguarded start to show; the scene is still None because the ad is
        // running.
        Run(1);
        Assert.Equal(Scenes.None, Buffer.MinigameScene);

        RunUntil(() => SceneLoader.GetCurrentScene() == Game);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_nudge_waits_until_the_button_has_been_there_a_while(float seconds, bool isNudged)
    {
        SwitchOn(ConfigKey.AB_Force_play);
        var button = AddButton();
        // The button's age decides: at 2 seconds the wish only shows the play icon, at 3 it is
        // spoken as well.
        Run(seconds);
        button.ShowWish();
        Run(0.7f);

        Assert.True(button._playIcon.Node.Active);
        Assert.Equal(isNudged, AudioController.IsSoundPlaying("velora_n_113"));
    }

    [Fact]
    public void A_game_that_is_not_ready_says_so_for_a_moment()
    {
        var (button, soon) = OnCanvas(canvas => (canvas.AddLevelButton(Game, null), DebugSoonPanel.AddTo(canvas)));
        button._debugDisallowStart = true;
        button.Button.Click();
        // The panel is up at 2.9 seconds and gone by 3.2, and the refused start is not counted.
        Run(2.9f);
        Assert.True(soon.IsShown);

        Run(0.3f);
        Assert.Equal((false, 0), (soon.IsShown, Buffer.SmallGamesLauchCounter));
    }

    private static LevelButton AddButton() => OnCanvas(canvas => canvas.AddLevelButton(Game, null));
}
