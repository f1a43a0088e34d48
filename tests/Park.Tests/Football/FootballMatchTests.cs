/*
 * Plays football in the loaded scene. KickOff prepares the party, loads the pitch, picks the
 * client and waits until the player is in play; the match tests then place the player by hand, or
 * score goals on the board directly, and let time run. They also fix who takes part: the client
 * plays a guest, or a stranger if there is none, and the remaining guests are fans. The confetti
 * test alone needs no match.
 */
using ZideridVelora.Characters.Selection;
using ZideridVelora.Common.Win;
using ZideridVelora.Park.Football.Bot;
using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Missions;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Tests.Football;

/// <summary>The match in its scene, from the pick to the win panel.</summary>
public sealed class FootballMatchTests : EngineTest
{
    [Fact]
    public void A_party_of_one_plays_a_stranger_with_the_ball_in_play_from_the_first_kick_off()
    {
        var player = KickOff(guestCount: 0);
        var (birthday, enemy) = Stage.FindAll<Initialization>().Single().Footballers;

        Assert.NotNull(enemy);
        Assert.NotSame(birthday, enemy);
        Assert.NotEqual(birthday!.CharacterType, enemy.CharacterType);
        Assert.Empty(Stage.FindAll<Fan>());
        Assert.True(player.ball.IsActivity);
        var start = player.ball.Node.Position2D;
        // Puts the ball just to the right of the player, within reach of a kick; the frames that
        // follow let the contact be noticed.
        player.Node.Position2D = start - new Vector2(1.2f, 0);
        Step(3);
        player.KickBallForward();
        RunUntil(() => player.ball.Node.Position.X > start.X + 1, withinSeconds: 0.6f);
    }

    [Fact]
    public void Goals_after_the_final_whistle_change_nothing_and_the_win_panel_stays()
    {
        var player = KickOff(guestCount: 3);
        var board = Stage.FindAll<ScoreBoard>().Single();
        var missions = Stage.FindAll<MissionController>().Single();
        // A ball in the right gate is the left side's point, so these three make 3:0 and end the
        // match.
        foreach (var _ in Enumerable.Range(0, 3))
            board.Goal(new FootballGate { side = GateSide.Right });
        Run(4);
        // One late goal falls before the win panel shows and another after it; neither may count.
        board.Goal(new FootballGate { side = GateSide.Left });
        RunUntil(() => UIPanelWin.Instance.IsShown, withinSeconds: 10);
        var last = missions.Index;
        board.Goal(new FootballGate { side = GateSide.Left });
        Run(8);

        Assert.Equal((3, 0), (board.LeftSideScore, board.RightSideScore));
        Assert.Equal(missions.m_Sequence.Count - 1, last);
        Assert.Equal(last, missions.Index);
        Assert.Equal("ParkFootBall", Stage.ActiveScene.Name);
        Assert.True(UIPanelWin.Instance.IsShown);
        // Of three guests one is the opponent, which leaves two to watch.
        Assert.Equal(2, Stage.FindAll<Fan>().Count);
    }

    [Fact]
    public void Kicks_and_rests_still_pending_when_the_match_is_left_come_to_nothing()
    {
        var player = KickOff(guestCount: 1);
        player.Node.Position2D = player.ball.Node.Position2D - new Vector2(1.2f, 0);
        Step(2);
        var kicks = 0;
        player.ball.OnIsKick += () => kicks++;
        player.KickBallUp();
        player.Jump();
        Step();
        // The scene changes one frame after the kick and the jump, while the kick is still
        // pending; the three seconds after it would let anything left over show.
        Compose(_ => { }, "Elsewhere");
        Run(3);

        Assert.Equal(("Elsewhere", 0), (Stage.ActiveScene.Name, kicks));
    }

    /// <summary>
    /// The number is the distance from the bot to the player on its left. With the close kick's
    /// chance at 0 the bot still kicks at 6, but at 2 it jumps. If jumping is forbidden as well, it
    /// kicks after all, in spite of that chance.
    /// </summary>
    [Theory]
    [InlineData("no kicks", 6, false, false)]
    [InlineData("defaults", 6, true, false)]
    [InlineData("never kicks close by", 6, true, false)]
    [InlineData("never kicks close by", 2, false, true)]
    [InlineData("never jumps", 2, true, false)]
    public void A_ball_at_the_bots_feet_is_kicked_or_jumped_over_as_its_settings_say(
        string settings, float apart, bool kicks, bool jumps)
    {
        var player = KickOff(guestCount: 1);
        var bot = Stage.FindAll<EnemyAiPlayer>().Single();
        // Keeps the bot's own behaviours from interfering, so that the settings under test decide.
        bot.statesLogic.Enabled = false;
        bot.Stay();
        player.Node.Position2D = bot.Node.Position2D - new Vector2(apart, 0);
        BehaviorSettingsData chosen = new();
        switch (settings)
        {
            case "no kicks":
                chosen.kickBallSettings.left = new() { canKickUp = false, canKickForward = false };
                break;
            case "never kicks close by":
                chosen.kickOrJumpChance.left.chance = 0;
                break;
            case "never jumps":
                chosen.kickOrJumpChance.left.chance = 0;
                chosen.jumpSettings.left.canJump = false;
                break;
        }

        var decides = bot.enemyBotOnBehaviorController;
        decides.SetBehaviorSettings(chosen);
        Step(2);
        // Reports the ball at the bot's feet directly, without rolling it there.
        decides.BallOnLegsIsChecked(true);
        Step(2);

        Assert.Equal((kicks, jumps), (bot.Character.State == FootballAnimCharacterState.BallKick, bot.IsJump));
    }

    [Fact]
    public void The_confetti_goes_on_when_every_piece_is_still_in_the_air()
    {
        // One looping emitter serves both sides and is already playing, so the cycle finds no idle
        // piece when it starts.
        var burst = Spawn(new ParticleEmitter { Loops = true });
        var effects = Spawn(new GoalEffector { ball = new Ball(), leftConfetti = [burst], rightConfetti = [burst] });
        burst.Play();
        effects.StartCyclePlayConfetti();
        Run(6);

        Assert.True(burst.IsPlaying);
    }

    private static PlayerController KickOff(int guestCount)
    {
        var party = SmallParty.Prepare(guestCount);
        Stage.LoadNow("ParkFootBall");
        Run(1);
        Stage.FindAll<ButtonSelectCharacter>().First(button => button.RandomCharParam.index == party.ClientParams.index).ButtonPressed();
        var player = Stage.FindAll<PlayerController>().Single();
        RunUntil(() => player.IsInPlay, withinSeconds: 30);
        return player;
    }
}
