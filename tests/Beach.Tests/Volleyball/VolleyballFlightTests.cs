using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Scene;
using static ZideridVelora.Beach.Volleyball.Scene.VolleyballLayout;

namespace ZideridVelora.Beach.Tests.Volleyball;

/// <summary>Throws the match's ball, held to its top speed, from where the player hits to every target of the far half.</summary>
public sealed class VolleyballFlightTests : EngineTest
{
    private static readonly float PlayScale = VolleyBallObject.InPlayScale.X;

    // From the player's feet, its head and a jump, near its place and further back or nearer the net.
    [Theory]
    [InlineData(-4, -2.67f)]
    [InlineData(-5.5f, -2.55f)]
    [InlineData(-4, -1.1f)]
    [InlineData(-2.8f, -0.5f)]
    [InlineData(-1.5f, -0.2f)]
    [InlineData(-6, -0.4f)]
    public void Every_hit_passes_through_the_reach_of_an_opponent_at_or_beside_its_target(float fromX, float fromY)
    {
        foreach (var (targetX, i) in TargetXs.Select((x, i) => (x, i)))
        {
            foreach (var angle in new[] { TargetAngles[i].Min, TargetAngles[i].Max })
            {
                foreach (var aside in new[] { -OpponentOffset, 0, OpponentOffset })
                {
                    var reached = Throw(new(fromX, fromY), new(targetX, TargetY), angle, targetX + aside);
                    Assert.True(reached, $"a hit from ({fromX}, {fromY}) at {angle} degrees misses the opponent at {targetX + aside}");
                }
            }
        }
    }

    // The ball flies freely, as in the match, and is watched until it comes down on the sand.
    private static bool Throw(Vector2 from, Vector2 target, float angle, float standingX)
    {
        BallController ball = null!;
        BallPosition aim = null!;
        Compose(scene =>
        {
            var node = scene.AddNode("Volleyball", from);
            node.AddCircleCollider(BallRadius);
            node.AddBody(mass: 0.3f);
            node.LocalScale = new(PlayScale, PlayScale, 1);
            ball = node.Add(new BallController { ballMaxSpeed = 10, _escapeLimit = 10 });
            aim = scene.AddNode("Target", target).Add(new BallPosition { _hitAngleMin = angle, _hitAngleMax = angle });
        });
        Step();
        ball.Node.Position = new(from.X, from.Y, 0);
        ball.JumpTo(aim, angle);
        var reached = false;
        var sand = SandY + SandDepth / 2 + BallRadius * PlayScale;
        for (var frame = 0; frame < 400 && (ball.Node.Position.Y > sand || ball.Rigidbody2D.Velocity.Y > 0); frame++)
        {
            Step();
            var at = ball.Node.Position2D;
            reached |= Touches(at, standingX, HeadReach) || Touches(at, standingX, BodyReach);
        }

        return reached;
    }

    private static bool Touches(Vector2 ball, float standingX, (Vector2 At, Vector2 Size) reach)
    {
        var centre = new Vector2(standingX, GroundY) + reach.At;
        var nearest = Vector2.Clamp(ball, centre - reach.Size / 2, centre + reach.Size / 2);
        return Vector2.Distance(ball, nearest) <= BallRadius * PlayScale;
    }
}
