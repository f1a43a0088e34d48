/*
 * Checks rigid bodies, colliders, joints and effectors by building small scenes and comparing
 * where things end up. Physics advances in steps of 0.02 s while `Step` draws frames of a sixtieth
 * of a second, so positions are compared with a tolerance. `Ball`, `Floor`, `At` and `Cup` supply
 * the pieces; a ball has a radius of 0.5 and the floor's surface lies at y = 0. Tests that count
 * allocations run the same work once beforehand, so that buffers have grown before the measured
 * round.
 */
namespace Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void AnImpulseShowsAtOnceAndAForceActsForOneStep()
    {
        var ball = Ball(0, 0, gravityScale: 0);
        ball.Mass = 2;
        ball.AddImpulse(new(4, 0));
        // Impulse over mass, 4 / 2, and readable before any step has run.
        Assert.Equal(new(2, 0), ball.Velocity);

        ball.AddForce(new(0, 100));
        ball.AddTorque(5);
        ball.AngularDrag = 0;
        Run(1);
        // The force lasts one step: 100 × 0.02 / 2 = 1. Had it stayed for the whole second, the
        // speed would be 50.
        AssertNear(new(2, 1), ball.Velocity, 1e-4f);
        // The inertia 0.25 is that of a disc, half of mass 2 times radius 0.5 squared. Drag was
        // set to 0 so that the spin of 0.4 radians a second lasts.
        Assert.Equal(float.RadiansToDegrees(5 * 0.02f / 0.25f), ball.AngularVelocity, 0.01f);
    }

    [Fact]
    public void ANodeGlidesEvenlyKeepsItsMirrorAndCanBeLedOnOneAxis()
    {
        var ball = Ball(0, 0, gravityScale: 0);
        ball.Node.Mirrored().AtDepth(3);
        (ball.Velocity, ball.AngularVelocity) = (new(0, 6), 90);
        ball.Node.MoveXTo(4, 0.5f);
        Step(3);
        for (var frame = 0; frame < 57; frame++)
        {
            var before = ball.Node.Position.Y;
            Step();
            // A frame shows 6 / 60 = 0.1. Physics steps move 0.12 each and do not fall evenly on
            // frames, so the node has to be smoothed between them.
            Assert.Equal(0.1f, ball.Node.Position.Y - before, 0.001f);
        }
        AssertNear(new(4, 6), ball.Position);
        // After 60 frames at 90 degrees a second, up has turned to the left. Depth and mirroring
        // must come through untouched.
        AssertNear(-Vector2.UnitX, ball.Node.Up.XY, 0.1f);
        Assert.Equal((3, 180), (ball.Node.Position.Z, ball.Node.EulerAngles.Y));
    }

    [Fact]
    public void AFastBallBouncesOffAThinWall()
    {
        At(5, 0).AddEdgeCollider([new(0, -3), new(0, 3)]).Bounciness = 1;
        var ball = Ball(0, 0, gravityScale: 0);
        // At this speed a step covers 1.2, more than the ball's width, so it could skip a wall
        // without thickness if only end positions were tested.
        ball.Velocity = new(60, 0);
        var ear = ball.Node.Add<Ear>();
        Run(0.5f);
        AssertNear(new(-60, 0), ball.Velocity, 0.5f);
        Assert.Equal(["hit", "part"], ear.Heard);
    }

    [Fact]
    public void AConcaveShapeGrownFromNothingHoldsABallAndACapsuleRestsOnItsRim()
    {
        // Starting at scale 0 gives the collider no area at all; its shape has to be rebuilt while
        // the node grows.
        var cup = At(0, 0).Scaled(0).AddPolygonCollider(Cup).Node.Mirrored();
        cup.ScaleTo(1, 0.3f);
        var ball = Ball(0, 5);
        var plank = At(0, 8).AddCapsuleCollider(new(4, 1)).Node.AddBody();
        Run(3);
        AssertNear(new(0, 1), ball.Position);
        // The capsule is 4 wide and spans the cup, so its centre rests half its height above the
        // rim at y = 2.
        AssertNear(new(0, 2.5f), plank.Position);
    }

    [Fact]
    public void GrowingCollidersLiftWhatRestsOnThemAndAllocateNothing()
    {
        Floor();
        var box = At(-6, 0).AddBoxCollider(new(1, 1), new(0, 0.5f)).Node;
        box.AddBody(BodyKind.Kinematic, gravityScale: 0, freeze: Freeze.Rotation);
        var cup = At(0, 0).AddPolygonCollider(Cup).Node.Mirrored();
        var ring = At(6, 1).AddCircleCollider(0.5f).Node.AddBody(BodyKind.Kinematic).Node;
        var ledge = At(10, 0).AddEdgeCollider([new(-1, 1), new(0, 1), new(1, 1)]).Node;
        // This one has no rider: it stands on the floor and grows itself, so its centre must rise
        // from 1 to 2.
        var capsule = At(14, 1).AddCapsuleCollider(new(1, 2)).Node.AddBody(freeze: Freeze.X | Freeze.Rotation);
        (RigidBody Body, float Y)[] riders =
            [(Ball(-6, 1.5f), 2.5f), (Ball(0, 1), 1.5f), (Ball(6, 2), 2.5f), (Ball(10, 1.5f), 2.5f), (capsule, 2)];
        // Held on x and unable to turn, the riders cannot roll off while the ground under them
        // grows.
        foreach (var (body, _) in riders)
            body.Freeze = Freeze.X | Freeze.Rotation;
        Node[] growing = [box, cup, ring, ledge, capsule.Node];
        Run(1);

        // The first half of the growth is the warm-up, and only the second is measured.
        Grow(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Grow(120);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;

        Run(0.5f);
        Assert.Equal(2, box.LocalScale.X, 0.001f);
        foreach (var (body, y) in riders)
            Assert.Equal(y, body.Position.Y, 0.05f);
        Assert.Equal(0, spent);

        void Grow(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // 240 frames of this factor double the size, so a surface 1 above its node's
                // origin ends 1 higher.
                var scale = box.LocalScale.X * MathF.Pow(2, 1 / 240f);
                foreach (var node in growing)
                    node.LocalScale = new(scale, scale, node.LocalScale.Z);
                Step();
            }
        }
    }

    [Theory]
    [InlineData(Freeze.X, false, true, true)]
    [InlineData(Freeze.Y, true, false, true)]
    [InlineData(Freeze.Position, false, false, true)]
    [InlineData(Freeze.Y | Freeze.Rotation, true, false, false)]
    [InlineData(Freeze.All, false, false, false)]
    public void AStruckBodyMovesOnlyInTheWaysLeftFree(Freeze freeze, bool movesX, bool movesY, bool turns)
    {
        var target = At(9, 9).AddBoxCollider(new(2, 2)).Node.AddBody(gravityScale: 0, freeze: freeze);
        Step(3);
        // Moving the node must take the body along, and `moved` below is measured from this
        // origin.
        target.Node.At(0, 0);
        // It meets the left face about 0.7 above the centre, so a free target is pushed, rubbed
        // downwards and turned.
        Ball(-4, 3.6f, gravityScale: 0).Velocity = new(6, -7);
        Run(1);
        var moved = Vector2.Abs(target.Position);
        Assert.Equal((movesX, movesY, turns), (moved.X > 0.01f, moved.Y > 0.01f, Math.Abs(target.Angle) > 0.5f));
    }

    [Fact]
    public void ABodyStandsStillUnlessDynamicAndSimulated()
    {
        var ball = Ball(0, 0, gravityScale: -1);
        ball.Kind = BodyKind.Kinematic;
        ball.MovePosition(new(1, 0));
        Run(1);
        AssertNear(new(1, 0), ball.Node.Position2D, 1e-4f);

        (ball.Kind, ball.Simulated) = (BodyKind.Dynamic, false);
        Run(1);
        // A body that is not simulated is also missing from queries.
        Assert.Null(Physics2D.OverlapPoint(new(1, 0)));

        ball.Simulated = true;
        Run(1);
        // Gravity scale -1 makes it rise, and it starts from rest: the second spent out of the
        // simulation adds no speed.
        AssertNear(new(1, 5), ball.Position);
    }

    [Fact]
    public void APlatformLiftedByATweenCarriesASleeper()
    {
        var floor = Floor();
        var ball = Ball(0, 0.5f);
        // Long enough for the ball to come to rest; the lift then has to wake it.
        Run(2);
        floor.Node.MoveYTo(2.5f, 2);
        Run(3);
        // The floor's node starts at -0.5, so it rises by 3, and the ball from 0.5 to 3.5.
        AssertNear(new(0, 3.5f), ball.Position);
    }

    [Fact]
    public void ACopiedRopeHangsFromItsMovedHookAndLetsGoWhenCut()
    {
        var template = new Node("Rope");
        var link = template.AddNode("Hook").AddBody(BodyKind.Static);
        for (var i = 1; i <= 3; i++)
            link = template.AddNode("Link", new(i, 0)).AddSpring(link, frequency: 0).Node.AddBody(drag: 2);
        // The copy's springs must join the copied links, not those of the template. Index 0 is the
        // hook and 1 to 3 are the links, top to bottom.
        var rope = Stage.ActiveScene.AddChild(template.Copy()).GetAllInChildren<RigidBody>();

        Run(12);
        rope[0].Node.MoveXTo(5, 1);
        Run(12);
        // Each link keeps its distance of 1 from the one above, so the last hangs 3 below the
        // hook.
        AssertNear(new(5, -3), rope[3].Position, 0.1f);

        // Removing the top link takes its spring along, so the two below it fall freely.
        rope[1].Node.Destroy();
        Run(1);
        Assert.True(rope[3].Position.Y < -5);
    }

    [Fact]
    public void AHingedGateSwingsRoundItsPinInTheWind()
    {
        At(0, 0).AddBoxCollider(new(20, 20), trigger: true).With(new AreaEffector { Angle = 90, Force = 4 });
        var gate = At(1, 0).AddBoxCollider(new(2, 0.2f)).Node.AddBody(gravityScale: 0, drag: 2);
        // The anchor is in the gate's own space, which puts the pin at the origin. The wind blows
        // upwards, so the gate's centre ends 1 above it.
        gate.Node.AddHinge(anchor: new(-1, 0));
        Run(10);
        AssertNear(new(0, 1), gate.Position, 0.1f);
    }

    [Fact]
    public void GravityPullsAtTheCenterOfMassAndSpinsNothing()
    {
        // The centre of mass lies 2 to the side of the node; a pull at the node itself would set
        // it turning.
        var lopsided = At(0, 0).AddCircleCollider(0.5f, offset: new(2, 0)).Node.AddBody();
        Run(1);
        Assert.Equal(0, lopsided.AngularVelocity, 0.01f);
    }

    [Fact]
    public void ABusyWorldAllocatesNothing()
    {
        Floor().Bounciness = 1;
        At(0, 2).AddBoxCollider(new(20, 0.2f), trigger: true).With(new AreaEffector());
        At(9, 0.4f).AddCapsuleCollider(new(2, 1)).Node.AddBody(freeze: Freeze.X).Node.AddSpring(Ball(9, 3));
        for (var i = 0; i < 5; i++)
            Ball(i * 1.5f, 3 + i);
        var found = new List<Collider>();

        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Play()
        {
            for (var frame = 0; frame < 600; frame++)
            {
                Step();
                // The list is handed in and reused, so a query needs no new one for its results.
                Physics2D.OverlapCircleAll(default, 5, into: found);
                Physics2D.Raycast(new(0, 9), -Vector2.UnitY);
            }
        }
    }
}
