/*
 * Checks how pushes are gathered and passed on, and the drag and blocking helpers beside them. A
 * circle's detector collects the pushers whose bodies enter its trigger, and the circle's push
 * force is its own plus theirs; a pushable boat collects the pushers that touch it and adds up
 * their forces. The chain test lets the physics raise the contacts, while the tests of who hears
 * what call the listener methods by hand. That is why the latter keep the circles far apart or run
 * no step at all.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class PushTests : EngineTest
{
    private static Node At(float x, float y) => Stage.ActiveScene.AddNode("Thing", new(x, y));

    // A circle as the game makes one: a solid body that carries its push, and a wider trigger round it that gathers the
    // pushes of the circles that reach into it. It is driven by its velocity, as a circle's mover drives it.
    private static (NonInertialPusher Pusher, RigidBody Body) Circle(float x, Vector2 direction, float force)
    {
        var node = At(x, 0);
        node.AddCircleCollider(0.5f);
        var body = node.AddBody(BodyKind.Kinematic);
        // The detector sits on a child node, so it has its own collider and hears contacts apart
        // from the body's. Reaching 0.8 against a body of 0.5, it notices another circle once
        // their centres are closer than 1.3.
        var detector = node.AddNode("Detector").AddCircleCollider(0.8f, trigger: true).Node.Add<PushDetector>();
        var pusher = node.Add(new NonInertialPusher { _pushDetector = detector });
        pusher.Init(direction, force);
        return (pusher, body);
    }

    [Fact]
    public void A_boat_is_pushed_along_each_circle_s_way_with_the_sum_of_the_chain_that_touches_it_whatever_their_speeds()
    {
        // Stands 0.2 behind the boat so that the pressing circles cannot drive it away and contact
        // is kept.
        var wall = At(-1.2f, 0).AddBoxCollider(new(1, 4));
        var boat = At(0, 0).AddCircleCollider(0.5f).Node.AddBody(gravityScale: 0).Node.Add<PushableElement>();
        var (first, firstBody) = Circle(1.05f, new(1, 0), 5);
        var (second, secondBody) = Circle(1.95f, new(0, 1), 2);

        // Both press on towards the boat, the second inside the first's detector; the first, reaching the second's, sits in it too.
        firstBody.Velocity = secondBody.Velocity = new(-0.2f, 0);
        Run(0.5f);
        Assert.Equal([first], boat.InfluencedPushers);
        // The boat touches the first circle, whose force (5, 0) brings in the (0, 2) of the
        // second. The two circles sit in each other's detectors, so the sum must count each once
        // and not go round in a loop.
        Assert.Equal(new Vector2(5, 2), boat.GetInfluencesResultForce());

        // At this speed the second circle is 4 units further off after half a second, out of the
        // first's detector, and its share must disappear from the sum.
        secondBody.Velocity = new(8, 0);
        Run(0.5f);
        Assert.Equal(new Vector2(5, 0), boat.GetInfluencesResultForce());
        Assert.Equal(new Vector2(5, 0), first.GetPushForce());

        firstBody.Velocity = new(8, 0);
        Run(0.5f);
        Assert.Empty(boat.InfluencedPushers);
        Assert.Equal(Vector2.Zero, boat.GetInfluencesResultForce());
        Assert.True(wall.IsPresent);
    }

    [Fact]
    public void A_detector_never_counts_its_own_circle_and_each_holder_hears_only_its_own_kind_of_contact()
    {
        // Ten units apart the circles cannot meet, so the contacts counted are those passed in by
        // hand.
        var (own, _) = Circle(0, new(1, 0), 5);
        var (other, _) = Circle(10, new(-1, 0), 3);
        var detector = own._pushDetector;
        var ownCollider = own.Node.Get<CircleCollider>()!;
        var otherCollider = other.Node.Get<CircleCollider>()!;

        ITriggerListener asTrigger = detector;
        asTrigger.OnTriggerEnter(ownCollider);
        Assert.True(detector.IsIgnoredObject(own));
        Assert.Empty(detector.InfluencedPushers);
        ((ICollisionListener)detector).OnCollisionEnter(new(detector.Node.Get<Collider>()!, otherCollider, default, default, default));
        // The detector listens to triggers: the same collider reported as a collision is ignored,
        // and reported as a trigger just below it counts.
        Assert.Empty(detector.InfluencedPushers);
        asTrigger.OnTriggerEnter(otherCollider);
        Assert.Equal(new Vector2(5 - 3, 0), own.GetPushForce());
        asTrigger.OnTriggerExit(otherCollider);
        Assert.Equal(new Vector2(5, 0), own.GetPushForce());

        var boat = At(0, 5).AddCircleCollider(0.5f).Node.Add<PushableElement>();
        ((ITriggerListener)boat).OnTriggerEnter(otherCollider);
        // The boat is the other way round, taking pushes from collisions and ignoring a trigger,
        // so a circle's wide detector does not push it from a distance.
        Assert.Empty(boat.InfluencedPushers);
    }

    /// <summary>
    /// With a coefficient of 1 the divisor is 2, and the velocity starts at (4, 2). Mode 0 slows X
    /// to give (2, 2), mode 1 slows Y to give (4, 1), and mode 2 slows both to give (2, 1).
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 4, 1)]
    [InlineData(2, 2, 1)]
    public void A_drag_step_divides_the_velocity_on_its_axes_by_one_plus_the_coefficient(int modeValue, float x, float y)
    {
        var mode = (DragHandleMode)modeValue;
        var body = At(0, 0).AddCircleCollider(0.5f).Node.AddBody(gravityScale: 0);
        body.Velocity = new(4, 2);
        new CustomDragHandler(1, mode).ProcessDrag(body);
        Assert.Equal(new Vector2(x, y), body.Velocity);
        Assert.Equal(2, CustomDragHandler.CreateYDragHandler(1).CalculateVelocityWithDrag(4));
    }

    [Fact]
    public void A_group_of_observers_is_blocked_once_by_the_first_arrival_and_released_once_the_last_has_left_them_all()
    {
        var mask = Engine.Physics.Layers.Mask(8);
        var observers = new[] { At(0, 0).Add(new TriggerLayerObserver { _workLayers = mask }), At(3, 0).Add(new TriggerLayerObserver { _workLayers = mask }) };
        var holder = At(0, 0);
        holder.Active = false;
        var group = holder.Add(new TriggersContainer { _triggers = [.. observers] });
        holder.Active = true;
        var heard = new List<string>();
        group.OnBlocked += () => heard.Add("blocked");
        group.OnFullyReleased += () => heard.Add("released");
        var (first, second) = (Visitor(8), Visitor(8));

        ITriggerListener a = observers[0], b = observers[1];
        a.OnTriggerEnter(first);
        b.OnTriggerEnter(second);
        // This visitor's layer is outside the mask and it never leaves, so if it were counted the
        // group could not be released further down.
        a.OnTriggerEnter(Visitor(9));
        a.OnTriggerExit(first);
        // The second arrival adds no second report, and the first one's leaving releases nothing
        // while the other observer is still occupied.
        Assert.Equal(["blocked"], heard);
        Assert.False(group.HasZeroBlockedTriggers());
        b.OnTriggerExit(second);
        Assert.Equal(["blocked", "released"], heard);
        Assert.True(group.HasZeroBlockedTriggers());

        holder.Active = false;
        a.OnTriggerEnter(first);
        // A group that is switched off must have let go of its observers, so this arrival adds
        // nothing to the two reports.
        Assert.Equal(2, heard.Count);

        static Collider Visitor(int layer)
        {
            var collider = At(0, 0).AddCircleCollider(0.2f);
            collider.Node.Layer = layer;
            return collider;
        }
    }
}
