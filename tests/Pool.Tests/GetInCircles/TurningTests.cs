/*
 * Tests obstacles that turn or push in the physics world: the rotating obstacle, the gate, the
 * bubbles of a turning body and the hydrant with its water stream. Each test builds its nodes by
 * hand and advances time with Run or Step. Some contacts come from physics, while others are
 * reported by calling the trigger methods directly, which fixes their order. The hydrant tests
 * share the setup in Hydrant, and PushLog records the pushes a target receives.
 */
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Obstacles.Hydrant;
using ZideridVelora.Common.Components;
using ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class TurningTests : WorldTest
{
    [Fact]
    public void A_turning_obstacle_turns_steadily_stops_dead_while_blocked_and_goes_on_the_same_way_only_once_both_triggers_are_free()
    {
        // Without gravity and with its position frozen, the body can only turn, so its angular
        // velocity tells the whole story.
        var body = Node.Create("Blades").AddBody(gravityScale: 0, freeze: Freeze.Position);
        body.Node.AddBoxCollider(new(2, 0.2f));
        var (left, right) = (Node.Create("Left", body.Node).Add(new TriggerLayerObserver { _workLayers = 1 }), Node.Create("Right", body.Node).Add(new TriggerLayerObserver { _workLayers = 1 }));
        var triggers = body.Node.Add(new TriggersContainer { _triggers = [left, right] });
        var obstacle = body.Node.Add(new RotatingObstacle { _mainBody = body, _rotateSpeed = 90, _triggersContainer = triggers });
        var (boat, circle) = (Floating("Boat").Get<Collider>()!, Floating("Circle").Get<Collider>()!);
        obstacle.Init();
        Run(0.2f);
        // Kept with its sign: the test leaves the first direction open, but after the block the
        // obstacle must go on the same way.
        var speed = body.AngularVelocity;
        Assert.Equal(90, MathF.Abs(speed), 3);
        ((ITriggerListener)left).OnTriggerEnter(boat);
        ((ITriggerListener)right).OnTriggerEnter(circle);
        Run(0.2f);
        Assert.Equal(0, body.AngularVelocity);
        ((ITriggerListener)left).OnTriggerExit(boat);
        // The circle still holds the right trigger, so freeing the left one alone must not start
        // the turning again.
        Run(0.2f);
        Assert.Equal(0, body.AngularVelocity);
        ((ITriggerListener)right).OnTriggerExit(circle);
        Run(0.2f);
        Assert.Equal(speed, body.AngularVelocity, 3);

        obstacle.Terminate();
        Assert.Equal((0f, BodyKind.Static, false), (body.AngularVelocity, body.Kind, obstacle.IsRotating));
    }

    [Fact]
    public void A_gate_keeps_turning_about_its_hub_when_a_bar_is_shot_off_and_stands_still_once_play_ends()
    {
        var body = Node.Create("Gate").AddBody(gravityScale: 0, freeze: Freeze.Position);
        var bar = Node.Create("Bar", body.Node);
        var element = bar.Add(new DamageableElement { _health = 2, _collider2D = bar.AddBoxCollider(new(0.3f, 2), new(0, 1)) });
        var gate = body.Node.Add(new GateObstacle { _rigidbody = body, _gateElements = [element] });
        gate.Init();
        body.CenterOfMass = new(0, 1);
        // Damage of 3 exceeds the bar's health of 2, so the bar is lost. The centre of mass, moved
        // off the hub just before, must be back at zero, or the gate would swing about another
        // point.
        element.GetDamage(3);
        Assert.Equal(Vector2.Zero, body.CenterOfMass);
        // Set by hand so that Terminate has a real spin to stop.
        body.AngularVelocity = 30;
        gate.Terminate();

        Assert.Equal((0f, BodyKind.Static), (body.AngularVelocity, body.Kind));
    }

    /// <summary>
    /// The threshold is 5 and must be exceeded: 5 and -5 give no bubbles, 6 and -6 do, so the
    /// direction of turning does not matter.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(-5, false)]
    [InlineData(6, true)]
    [InlineData(-6, true)]
    public void The_bubbles_play_only_while_their_body_turns_faster_than_the_threshold(float degreesPerSecond, bool bubbling)
    {
        var body = Node.Create("Hub").AddBody(gravityScale: 0, freeze: Freeze.Position);
        body.Node.AddCircleCollider(0.5f);
        var bubbles = Node.Create("Bubbles").Add(new BubbleDecoration());
        body.Node.Add(new RotateBubbleDecorActivator { _bubbleDecoration = bubbles, _ignoreValue = 5 });
        body.AngularVelocity = degreesPerSecond;
        Step(2);

        Assert.Equal(bubbling, bubbles.IsSqueezing);
    }

    [Fact]
    public void A_hydrant_stream_stops_growing_at_what_it_meets_pushes_it_every_step_and_grows_on_once_it_has_gone()
    {
        // Three seconds of growing outlast the 1.8 seconds run here, so the stream can grow on
        // after the target has gone.
        var (hydrant, stream) = Hydrant(increaseTime: 3);
        var target = Node.Create("Boat");
        target.Position = new(0, 2.5f, 0);
        target.AddCircleCollider(0.3f);
        var pushes = target.Add(new PushLog());
        hydrant.Init();
        Run(1.5f);

        Assert.Same(pushes, stream.CurrentPushedTarget);
        // The target's lower edge is at 2.5 - 0.3 = 2.2, which a stream of length 4 reaches at
        // scale 0.55; the expected value lies just past that.
        Assert.Equal(0.555f, stream.CurrentYLocalScale(), 3);
        // Growing from 0.25 to the target at speed 1 takes about 0.3 of the 1.5 seconds, and
        // pushes fill the rest, hence a range and not an exact count.
        Assert.InRange(pushes.Pushes.Count, 50, 65);
        // Each push is the force of 6 times one physics step, straight up.
        Assert.All(pushes.Pushes, push => Assert.Equal(new Vector2(0, 6 * Clock.PhysicsStep), push));
        var count = pushes.Pushes.Count;
        target.Position = new(10, 2.5f, 0);
        Run(0.3f);

        Assert.Null(stream.CurrentPushedTarget);
        // One more push is allowed, since the target may be pushed once before its leaving is
        // noticed.
        Assert.InRange(pushes.Pushes.Count, count, count + 1);
        Assert.True(stream.CurrentYLocalScale() > 0.6f);
        Assert.Equal(["play Hydrant_Stream_Loop", "play Hydrant_Stream_Start"], Log);
    }

    [Fact]
    public void A_hydrant_grows_for_its_time_then_shrinks_and_its_loop_stops_when_it_is_reset()
    {
        var (hydrant, stream) = Hydrant();
        hydrant.Init();
        Run(0.5f);
        Assert.True(hydrant.IsGrowing);
        Run(1);
        Assert.False(hydrant.IsGrowing);
        // After one second of growing, half a second of shrinking at speed 1 brings the scale from
        // 1 down to 0.5.
        Assert.Equal(0.5f, stream.CurrentYLocalScale(), 2);
        hydrant.Terminate();

        // The loop's stop appears twice: once when shrinking begins and again from Terminate,
        // which stops it whatever the phase.
        Assert.Equal(["play Hydrant_Stream_Loop", "play Hydrant_Stream_Start", "stop Hydrant_Stream_Loop", "play Hydrant_Stream_End", "stop Hydrant_Stream_Loop"], Log);
        Assert.False(stream.Node.Get<Collider>()!.Enabled);
    }

    [Fact]
    public void The_last_thing_to_come_into_a_stream_is_pushed_and_the_first_one_leaving_changes_nothing()
    {
        // Init is not called on the hydrant; contacts are reported by hand below, so their order
        // is certain.
        var (_, stream) = Hydrant();
        var first = Pushable(0, 1.5f);
        var second = Pushable(0.2f, 3.5f);
        stream.OnTriggerEnter(first.Node.Get<Collider>()!);
        stream.OnTriggerEnter(second.Node.Get<Collider>()!);
        stream.OnTriggerExit(first.Node.Get<Collider>()!);
        Run(0.2f);

        Assert.Same(second, stream.CurrentPushedTarget);
        Assert.Empty(first.Pushes);
        Assert.NotEmpty(second.Pushes);
        // With its current target gone, the stream may reach its full scale of 1 again.
        stream.OnTriggerExit(second.Node.Get<Collider>()!);
        Assert.Equal(1, stream.MaxPossibleYScale);
    }

    /// <summary>
    /// The mask size runs from 0.9 down to 0.3 while the stream goes from 0.25 to 1. Halfway, at
    /// 0.625, the mask is halfway too, at 0.6.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.9f)]
    [InlineData(1, 0.3f)]
    [InlineData(0.625f, 0.6f)]
    public void The_masks_over_the_stream_shrink_as_it_grows(float streamScale, float maskScale)
    {
        var (_, stream) = Hydrant();
        stream.TryToSetLocalYScale(streamScale);
        stream.UpdateMasksScale();

        Assert.Equal(maskScale, stream._particlesMask[0].Node.LocalScale.Y, 4);
    }

    // A stream four long at full length, a quarter at its shortest, whose markers stand at those reaches.
    private static (HydrantObstacle, WaterStream) Hydrant(float increaseTime = 1)
    {
        var root = Node.Create("Hydrant");
        var streamNode = Node.Create("Stream", root);
        streamNode.LocalScale = new(1, 0.25f, 1);
        // The offset of 2 puts the base of the four-long box at the node's origin, so scaling y
        // lengthens the stream upward only: 0.25 reaches 1 and full scale reaches 4, where the two
        // markers stand.
        streamNode.AddBoxCollider(new(1, 4), new(0, 2), trigger: true);
        var mask = Node.Create("Mask", streamNode).Add(new SpriteMask());
        var lowest = Node.Create("Lowest", root);
        lowest.Position = new(0, 1, 0);
        var highest = Node.Create("Highest", root);
        highest.Position = new(0, 4, 0);
        var stream = streamNode.Add(new WaterStream { _particlesMask = [mask], _maskSize = new(0.3f, 0.9f), _lowestPoint = lowest, _highestPoint = highest });
        var hydrant = root.Add(new HydrantObstacle
        {
            _waterStream = stream,
            _force = 6,
            _waterStreamSize = new FloatRange(0.25f, 1),
            _increaseSpeed = 1,
            _decreaseSpeed = 1,
            _increaseTime = increaseTime,
            _decreaseTime = 1,
        });
        return (hydrant, stream);
    }

    /// <summary>
    /// Collider and PushLog share one node, so the stream can get from the collider it meets to the
    /// target it pushes.
    /// </summary>
    private static PushLog Pushable(float x, float y)
    {
        var node = Node.Create("Pushable");
        node.Position = new(x, y, 0);
        node.AddCircleCollider(0.2f);
        return node.Add(new PushLog());
    }
}
