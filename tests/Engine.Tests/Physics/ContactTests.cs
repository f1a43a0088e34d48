/*
 * Moves, filters and disables colliders and compares the words logged by an Ear with the expected
 * ones, so the kind of callback and its order are checked together. Each test sets up its nodes,
 * makes a change, lets physics step and only then reads the log. The last test listens to nothing
 * and judges by whether a resting ball has dropped.
 */
namespace Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void TriggersReportEveryWayOfMeetingAndParting()
    {
        // The unit circle reaches x 1, so the visitor's unit box at x 5 starts clear of it and
        // overlaps once it is at x 1.
        var ear = At(0, 0).AddCircleCollider(1, trigger: true).Node.Add<Ear>();
        var visitor = At(5, 0).AddBoxCollider(Vector2.One, trigger: true);
        visitor.Node.Layer = 18;

        (Action Change, string Heard)[] story =
        [
            (() => visitor.Node.At(1, 0), "enter"),
            (() => visitor.Enabled = false, "gone"),
            (() => visitor.Enabled = true, "enter"),
            (() => Layers.SetCollide(0, 18, false), "exit"),
            (() => visitor.Node.Layer = 19, "enter"),
            (() => visitor.Node.Inactive().Active = true, "gone enter"),
            (() => visitor.Node.At(5, 0), "exit"),
        ];
        // The rows build on each other: each change starts from the state that the row before
        // left, so they cannot be reordered. Clearing the log first leaves just the words of this
        // change.
        foreach (var (change, heard) in story)
        {
            ear.Heard.Clear();
            change();
            Step(5);
            Assert.Equal(heard, string.Join(' ', ear.Heard));
        }
    }

    [Fact]
    public void ACoinThatHidesItselfIsStillHeardByTheCollectorAndItsBody()
    {
        var coin = At(0, 0).AddCircleCollider(1, trigger: true).Node;
        // The coin goes inactive inside its own callback, so the others must still get their
        // enter, followed by "gone" because the coin is no longer present.
        coin.Add(new Ear { Entered = () => coin.Active = false });
        var body = At(0, 0).AddBody(BodyKind.Kinematic).Node.Add<Ear>();
        var hand = body.Node.AddNode("Hand").AddCircleCollider(1).Node.Add<Ear>();

        Step(5);
        Assert.Equal(["enter", "gone"], hand.Heard);
        Assert.Equal(["enter", "gone"], body.Heard);
    }

    [Fact]
    public void ALandingIsOneContactThatLastsThroughSleepUntilTheFloorGivesWay()
    {
        var floor = Floor();
        var ball = Ball(2, 3);
        var ear = ball.Node.Add<Ear>();

        Run(3);
        Assert.True(ball.IsSleeping && floor.IsTouching(ear.LastHit.Own));
        Assert.Equal(["hit"], ear.Heard);
        AssertNear(new(2, 0), ear.LastHit.Point);
        AssertNear(Vector2.UnitY, ear.LastHit.Normal);
        // A drop from height 3 to the resting height of 0.5 is 2.5, and a speed of 7 fits gravity
        // of about 9.8: the root of 2 * 9.8 * 2.5. The sign is positive though the ball moves
        // down.
        AssertNear(new(0, 7), ear.LastHit.RelativeVelocity, 0.3f);

        // Becoming a trigger ends the solid contact ("part") and begins an overlap ("enter"),
        // which ends as the ball drops out below.
        floor.IsTrigger = true;
        Run(1);
        Assert.Equal(["hit", "part", "enter", "exit"], ear.Heard);
    }

    [Theory]
    [InlineData("matrix")]
    [InlineData("layer")]
    [InlineData("body")]
    [InlineData("pair")]
    [InlineData("off")]
    public void ARestingBallFallsThroughOnceFilteredOut(string filter)
    {
        var floor = Floor();
        var ball = Ball(0, 1);
        // Layer 14 is cut off from layer 0 beforehand, so the "layer" case needs just to move the
        // ball there. The ball is still on layer 0 and rests as usual.
        Layers.SetCollide(0, 14, false);
        Run(2);
        AssertNear(new(0, 0.5f), ball.Position);

        Action change = filter switch
        {
            "matrix" => () => Layers.SetCollide(0, 0, false),
            "layer" => () => ball.Node.Layer = 14,
            "body" => () => ball.ExcludedLayers = Layers.Mask(0),
            "pair" => () => floor.Ignore(ball.Node.Require<Collider>()),
            _ => () => floor.Node.Destroy(),
        };
        change();
        Run(1);
        Assert.True(ball.Position.Y < -3);
    }
}
