/*
 * Plays football to a win, with a second try if luck fails, and then to a certain loss after a
 * restart. The thread through it is the bot's saved difficulty, which must follow the goals
 * exactly, survive the restart and drop after the loss. PlayAndGoBack starts in a match just
 * opened and ends in the park, so it can be called again at once.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Common.FBRemote;
using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Players;
using ZideridVelora.Park.Football.Scene;

namespace Workbench.Plays.Park;

/// <summary>From the park and back: a first match that is won, and a return that is lost.</summary>
internal sealed class ParkFootBallPlay : PlayThrough
{
    /// <summary>
    /// Reads the saved value on every use, so a value from before a match has to be copied to a
    /// local first.
    /// </summary>
    private static float Difficulty => Prefs.GetFloat(EnemyBotComplexityBuffer.EnemyBotComplexityKey);

    public override void Play(Player player)
    {
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkFootBall);
        if (!PlayAndGoBack(player))
        {
            player.StartGameByButton(Scenes.ParkFootBall);
            // The retry counts on the lost match having lowered the difficulty. A second loss
            // fails the play.
            player.Expect(PlayAndGoBack(player), "the second match is won, against a bot that has eased off");
        }

        player.Restart(Return, Difficulty);
    }

    private static bool PlayAndGoBack(Player player)
    {
        // Both are taken before kick-off: the old difficulty is the base of the check below, where
        // a 3:1 win gives 10 * 2 - 15 * 1, a rise of 5.
        var (before, board) = (Difficulty, player.Find<ScoreBoard>());
        var hasWon = player.PlayFootball();
        player.ExpectEqual(2, player.FindAll<Fan>().Count);

        // A third goal ends the match, and leaves the difficulty alone.
        player.ExpectEqual(before + 10 * Math.Min(board.LeftSideScore, 2) - 15 * Math.Min(board.RightSideScore, 2), Difficulty);
        player.PassRateMe(Scenes.ParkMainLocation);
        return hasWon;
    }

    private void Return(Player player, float difficulty)
    {
        player.TurnOn(ConfigKey.AB_More_inter);
        player.Open(Scenes.ParkMainLocation);
        player.StartGameByButton(Scenes.ParkFootBall);
        // The value carried over from before the restart must be the one the new match starts
        // with.
        player.ExpectEqual(difficulty, Difficulty);
        player.KickOff(place: 2);

        player.Step("Do nothing until help comes");
        var (board, footballer) = (player.Find<ScoreBoard>(), player.Find<PlayerController>());
        player.Find<Finger>();
        player.Expect(footballer.Character.CloudWish.IsShown);
        player.Wait(0.6f);
        player.Shot("Help");
        player.Press(Key.Up);
        player.Wait(0.4f);
        player.Shot("Jump");
        // Read once, straight after the picture, as the jump lasts only a moment. A goal may have
        // taken the footballer out of play instead, which the check allows.
        var isInTheAir = footballer.Node.Position.Y > FootballLayout.GroundY + 0.3f;
        player.Expect(isInTheAir || !footballer.IsInPlay, "the key makes it jump, unless a goal came first");
        // The first key press must dismiss both the cloud and the hand.
        player.Expect(!footballer.Character.CloudWish.IsShown && !player.Sees<Finger>());

        player.LeaveTheGateOpen();
        player.Expect(board.RightSideScore > board.LeftSideScore && Difficulty < difficulty);
        player.ConfirmWin(stars: 0);
        player.PassRateMe(Scenes.ParkMainLocation);
    }
}
