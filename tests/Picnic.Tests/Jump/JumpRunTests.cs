/*
 * Plays the jump game in its own scene. StartRun loads it, picks the first character and returns
 * the game controller with the runner. The tests then send the runner into a fall zone or the
 * finish by direct calls, and wait on the game's and the runner's states. A fall is followed by a
 * walk to a ladder and a climb before the game is back in Move.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.Lives;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;
using ZideridVelora.Picnic.Jump.Course;
using ZideridVelora.Picnic.Jump.Flow;
using ZideridVelora.Picnic.Jump.Player;
using ZideridVelora.Picnic.Jump.Scene;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.Jump;

public sealed class JumpRunTests : EngineTest
{
    [Fact]
    public void A_fall_takes_one_heart_however_many_zones_it_meets_and_the_intro_and_the_walk_back_take_none()
    {
        var (game, runner) = StartRun(untilMove: false);
        var hearts = 0;
        void Lost() => hearts++;
        JumpLifeController.OnSubtractLife += Lost;

        runner.FallIntoZone();
        RunUntil(() => game.CurrentState == GameState.Move, withinSeconds: 20);
        runner.FallIntoZone();
        runner.FallIntoZone();
        Run(0.5f);
        runner.FallIntoZone();
        RunUntil(() => runner.StateType == PicnicJumpStateType.MoveToVerticalStairs, withinSeconds: 5);
        runner.FallIntoZone();
        RunUntil(() => game.CurrentState == GameState.Move, withinSeconds: 20);
        JumpLifeController.OnSubtractLife -= Lost;

        // Five zone hits in all: one in the intro, three during one fall and one on the walk back.
        // The first in Move takes the heart, so three lives become two.
        Assert.Equal((1, 2), (hearts, game.Lives.CurrentLives));
    }

    [Fact]
    public void A_fall_before_the_first_check_point_climbs_the_first_ladder()
    {
        var (game, runner) = StartRun(untilMove: true);
        // Guards the case itself: past this marker the first ladder would no longer prove anything
        // about a fall before it.
        Assert.True(runner.Node.Position.X < JumpLayout.CheckPoints[0].Marker);

        runner.FallIntoZone();
        RunUntil(() => runner.StateType == PicnicJumpStateType.GetUpVerticalStairs, withinSeconds: 20);

        Assert.Equal(JumpLayout.CheckPoints[0].Ladder, runner.Node.Position.X, 0.05f);
        RunUntil(() => game.CurrentState == GameState.Move, withinSeconds: 20);
        Assert.Equal(JumpLayout.DeckTop, runner.Node.Position.Y, 0.2f);
    }

    [Fact]
    public void The_finish_ends_the_run_once_however_often_the_character_enters_it()
    {
        var (game, runner) = StartRun(untilMove: true);
        var finish = Stage.FindAll<FinishGameCheckPoint>().Single();
        var finishes = 0;
        finish.OnPlayerInFinish += () => finishes++;

        finish.OnTriggerEnter(runner._myCollider);
        finish.OnTriggerEnter(runner._myCollider);
        Run(2);

        Assert.Equal((1, GameState.FinishGameState), (finishes, game.CurrentState));
        Assert.True(UIPanelWin.Instance.IsShown);
        Assert.Equal(3, UIPanelWin.Instance.StarsCount);
    }

    /// <summary>
    /// With untilMove false it returns while the intro still runs, which the test of free falls
    /// needs.
    /// </summary>
    private static (PicnicJumpGameController Game, PlayerJump Runner) StartRun(bool untilMove)
    {
        GameLoop.Discover(typeof(Order).Assembly, typeof(PicnicVenue).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        OrderController.LoadDebugOrder();
        Stage.LoadNow(nameof(Scenes.PicnicJump));
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>()[0].ButtonPressed();
        Step(2);
        var game = Stage.FindAll<PicnicJumpGameController>().Single();
        // The runner is read after a character has been chosen and two steps have passed, because
        // the property can be null.
        var runner = game.Player!;
        if (untilMove)
            RunUntil(() => game.CurrentState == GameState.Move, withinSeconds: 20);
        return (game, runner);
    }
}
