using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Players;
using ZideridVelora.Beach.Volleyball.Scene;

namespace Workbench.Plays.Volleyball;

/// <summary>The volleyball match, from the character choice to the win panel's confirm.</summary>
internal static class VolleyballSteps
{
    private const float LongestMatch = 420;
    private const float Gravity = 9.81f;

    // The player returns a ball that drops onto its head or its feet: it waits where the ball will come down.
    private const float ReachY = VolleyballLayout.GroundY + 1.6f;
    private const float CloseEnough = 0.25f;

    extension(Player player)
    {
        /// <summary>Plays to win, by pointer: runs under every ball and taps Hit as it comes.</summary>
        public void PlayVolleyball()
        {
            player.ServeOff();
            player.Rally(byKeys: false);
            player.ExpectEqual(5, player.Find<VolleyBallController>().PlayerScore);
            player.Shot("Won");
            player.ConfirmWin(stars: 3);
        }

        public void ServeOff(int place = 0)
        {
            player.ChooseCharacter(place);
            player.Step("The count, and the player's own serve");
            var match = player.Find<VolleyBallController>();
            player.WaitUntil(() => match.Enemy is not null, what: "an opponent");
            player.Wait(1.2f);
            player.Shot("Count");
            player.WaitUntil(() => !VolleyBallController.gameWaitFirstHit, 6, what: "the serve, 3 s after the start");
            player.Shot("Serve");
        }

        /// <summary>Follows the ball on the player's side until the match is decided.</summary>
        public void Rally(bool byKeys)
        {
            player.Step(byKeys ? "Run under the ball by the keys" : "Run under the ball by the buttons");
            var match = player.Find<VolleyBallController>();
            var (held, longestRally) = (0, 0);
            using var returns = new ReturnWatch(match);
            player.RepeatUntil(() => VolleyBallController.gameIsFinished, () =>
            {
                player.Expect(returns.Fault is null, returns.Fault!);

                // With more adverts switched on, one comes up once a match; a child closes it and plays on.
                if (player.SeesAdvert())
                {
                    Release(held);
                    held = 0;
                    player.CloseAdvert();
                    return;
                }

                if (longestRally == 0 && match.Enemy!.CountOfHit > 0)
                    player.Shot("A hit");
                longestRally = Math.Max(longestRally, match.Enemy!.CountOfHit);
                var ball = match.Ball!;
                var me = match.Player!;
                var aim = ball.Node.Parent is null ? LandingX(ball) : -VolleyballLayout.PlaceX;
                var gap = aim - me.Node.Position.X;
                var want = Math.Abs(gap) < CloseEnough || aim > 0 || !CanMove() ? 0 : Math.Sign(gap);
                if (want != held)
                {
                    Release(held);
                    Hold(want);
                    held = want;
                }

                player.WaitFrames(3);
            }, within: LongestMatch);
            player.Expect(returns.Fault is null, returns.Fault!);
            Release(held);
            player.Shot("Decided");
            if (!byKeys)
                player.Expect(longestRally >= 3, "rallies in which the opponent returned the ball");

            // The arrows slide away between points, and are dimmed until the serve.
            bool CanMove() => byKeys || player.FindAll<UIBallGameButtonLeft>().All(button => button.Panel.IsShown && button.IsInteractable);

            void Hold(int direction)
            {
                if (direction == 0)
                    return;
                if (byKeys)
                    player.KeyDown(direction < 0 ? Key.Left : Key.Right);
                else
                    player.Down(player.Find(direction < 0 ? "Left" : "Right").Position2D);
            }

            void Release(int direction)
            {
                if (direction == 0)
                    return;
                if (byKeys)
                    player.KeyUp(direction < 0 ? Key.Left : Key.Right);
                else
                    player.Up();
            }
        }

        /// <summary>Keeps to the back of its own half, by the keys, until the opponent has five.</summary>
        public void KeepAway()
        {
            player.Step("Keep away from the ball");
            var match = player.Find<VolleyBallController>();
            using var returns = new ReturnWatch(match);
            player.RepeatUntil(() => VolleyBallController.gameIsFinished, () =>
            {
                player.Expect(returns.Fault is null, returns.Fault!);
                if (player.SeesAdvert())
                {
                    player.CloseAdvert();
                    return;
                }

                var ball = match.Ball!;
                var me = match.Player!;
                var away = ball.Node.Position.X < me.Node.Position.X ? Key.Right : Key.Left;
                player.Hold(away, 0.3f);
            }, within: LongestMatch);
            player.Expect(returns.Fault is null, returns.Fault!);
            player.Shot("Lost");
        }
    }

    // Where the ball comes down to the player's reach, from its flight now.
    private static float LandingX(VolleyBallObject ball)
    {
        var (position, velocity) = (ball.Node.Position2D, ball.Rigidbody2D.Velocity);
        var drop = position.Y - ReachY;
        var time = (velocity.Y + MathF.Sqrt(MathF.Max(0, velocity.Y * velocity.Y + 2 * Gravity * drop))) / Gravity;
        return position.X + velocity.X * time;
    }
}

/// <summary>
/// Notes the first point that the player wins off a hit the opponent was to send back: the first five of every rally, and
/// those of the later ones that its draw lets through.
/// </summary>
internal sealed class ReturnWatch : IDisposable
{
    private readonly VolleyBallController _match;

    private int _hits;

    public ReturnWatch(VolleyBallController match)
    {
        _match = match;
        HitController.OnPlayerHitBall += Count;
        VolleyBallController.OnHit += Check;
    }

    public string? Fault { get; private set; }

    public void Dispose()
    {
        HitController.OnPlayerHitBall -= Count;
        VolleyBallController.OnHit -= Check;
    }

    private void Count() => _hits++;

    private void Check(VolleyBallField losing, int score)
    {
        if (losing == VolleyBallField.EnemyField && _match.Enemy is { ReturnsThisHit: true })
        {
            var hit = _hits == 0 ? "the serve" : $"hit {_hits} of the rally";
            Fault ??= $"the opponent sends back {hit}, but it came down on the opponent's side for the player's point {score}";
        }

        _hits = 0;
    }
}

internal sealed record VolleyballRound() : GameRound(Scenes.BeachVolleyball, player => player.PlayVolleyball());
