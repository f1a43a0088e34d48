using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Missions;
using ZideridVelora.Park.Football.Players;

namespace Workbench.Plays.Park;

/// <summary>The football match, from arriving in its scene to leaving its win panel.</summary>
internal static class FootballSteps
{
    private const float LongestMatch = 200;

    extension(Player player)
    {
        /// <summary>Plays to win, and tells whether it did: the ball has its luck.</summary>
        public bool PlayFootball()
        {
            player.KickOff();
            var board = player.Find<ScoreBoard>();
            player.Attack();
            var hasWon = board.LeftSideScore > board.RightSideScore;
            player.ConfirmWin(stars: hasWon ? 3 : 0);
            return hasWon;
        }

        public void KickOff(int place = 0)
        {
            player.ChooseCharacter(place);
            player.Wait(1.3f);
            player.Shot("Warming up");
            player.Find<PlayingMission>();
            player.Wait(1);
            player.Step("Count down");
            player.Find<PlayerController>(footballer => footballer.IsInPlay);
        }

        /// <summary>Runs after the ball and kicks it until the match is over, with a finger on each side of the screen.</summary>
        public void Attack()
        {
            player.Step("Run at the ball and kick it");
            var (footballer, board) = (player.Find<PlayerController>(), player.Find<ScoreBoard>());
            var kicks = 0;

            // By place, not by name: the final whistle may switch a button off just as the finger comes down.
            Vector2 PlaceOf(string button) => player.Find(button).Position2D;
            player.RepeatUntil(() => player.Sees<EndGameMission>(), () =>
            {
                if (!footballer.IsInPlay)
                    return;
                var goals = board.LeftSideScore + board.RightSideScore;
                var toBall = footballer.ball.Node.Position.X - footballer.Node.Position.X;
                player.Down(PlaceOf(toBall > 0.3f ? "Right" : "Left"));
                player.Wait(0.15f);
                if (toBall is > -1.8f and < 2)
                {
                    player.Down(PlaceOf(toBall < 0 ? "Jump" : ++kicks % 2 == 0 ? "Kick forward" : "Kick up"), finger: 1);
                    player.Up(finger: 1);
                }

                player.Wait(0.33f);
                if (kicks == 1)
                    player.Shot("Kick");
                player.Up();
                if (goals == board.LeftSideScore + board.RightSideScore)
                    return;
                player.Wait(0.8f);
                player.Shot("Goal");
            }, within: LongestMatch);
        }

        /// <summary>Stands in its own net, by the keys, until the match is over.</summary>
        public void LeaveTheGateOpen()
        {
            player.Step("Run away from the ball");
            player.KeyDown(Key.Left);
            player.WaitUntil(() => player.Sees<EndGameMission>(), LongestMatch);
            player.KeyUp(Key.Left);
        }
    }
}

internal sealed record FootballRound() : GameRound(Scenes.ParkFootBall, player => player.PlayFootball());
