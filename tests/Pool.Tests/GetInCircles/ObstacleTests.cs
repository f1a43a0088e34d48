/*
 * Tests single obstacles: one that rises from the water, one that patrols, one that wraps a child
 * for each edge, a golden one with breakable parts, and a bumper. Each test builds its nodes and
 * colliders by hand, then either runs the physics or calls the trigger and damage methods
 * directly. Results are read from states, layers, velocities and events, and from the log that the
 * base class provides, where sounds and drops appear.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class ObstacleTests : WorldTest
{
    [Fact]
    public void A_rising_obstacle_never_rises_onto_the_boat_and_turns_solid_as_it_starts_rising_but_blocks_only_once_risen()
    {
        var boat = Node.Create("Boat");
        // The boat sits at the origin, right on top of the obstacle, and so holds it down.
        boat.AddCircleCollider(0.3f);
        boat.Layer = ObstacleLayers.BoatLayer;
        // Authored sunk, as its templates are.
        var node = Node.Create("Rising");
        node.Layer = ObstacleLayers.IgnoreAllLayer;
        node.AddBoxCollider(new(1, 1), trigger: true);
        var picture = Node.Create("Picture", node).Add(new SpriteRenderer());
        var obstacle = node.Add(new AppearFromWaterObstacle
        {
            _spriteRenderer = picture,
            _appearSortingOrder = 5,
            _disappearSortingOrder = -5,
            _appearedTime = 0.2f,
            _disappearedTime = 0.2f,
            _timeToAppear = 0.2f,
            _timeToDisappear = 0.2f,
        });
        var collider = node.Get<Collider>()!;
        obstacle.Init();
        Run(0.5f);
        var sunk = new List<(bool, bool, int)>();
        // Sampled on each frame, because a rise of even one frame under the boat would be lost in
        // a check at the end.
        for (var frame = 0; frame < 120; frame++)
        {
            sunk.Add((obstacle.CurrentState == AppearFromWaterObstacle.State.Disappeared, collider.IsTrigger, node.Layer));
            Step();
        }
        Assert.All(sunk, state => Assert.Equal((true, true, ObstacleLayers.IgnoreAllLayer), state));

        boat.Position = new(10, 0, 0);
        // The collider turns solid first, while state and layer are still those of a sunk
        // obstacle; this catches that moment.
        RunUntil(() => !collider.IsTrigger, withinSeconds: 1);
        Assert.Equal((AppearFromWaterObstacle.State.Disappeared, ObstacleLayers.IgnoreAllLayer), (obstacle.CurrentState, node.Layer));
        // Longer than the 0.2 second rise, yet too short for the 0.2 seconds above water to run
        // out as well.
        Run(0.25f);

        Assert.Equal((AppearFromWaterObstacle.State.Appeared, ObstacleLayers.ObstaclesLayer, 5), (obstacle.CurrentState, node.Layer, picture.SortingOrder));
        Assert.Contains("play Appear_Obstacle_Splash", Log);
    }

    /// <summary>
    /// At speed 1 the velocity is a unit vector 35 degrees off the vertical: sin 35 = 0.5736 and
    /// cos 35 = 0.8192. Going down is the exact opposite of going up.
    /// </summary>
    [Theory]
    [InlineData(true, -0.5735764f, 0.819152f)]
    [InlineData(false, 0.5735764f, -0.819152f)]
    public void A_patrolling_obstacle_goes_slanted_by_its_perspective_and_watches_ahead_only(bool up, float x, float y)
    {
        var node = Floating("Patrol");
        var top = Node.Create("Top", node).Add(new TriggerLayerObserver { _workLayers = 1 });
        var bottom = Node.Create("Bottom", node).Add(new TriggerLayerObserver { _workLayers = 1 });
        var patrol = node.Add(new PatrollingObstacle { _speed = 1, _topObstacleDetector = top, _bottomObstacleDetector = bottom });
        var wall = Floating("Wall").Get<Collider>()!;
        // A hit below sends it up and a hit above sends it down. The detector is called directly,
        // so no real contact is needed.
        if (up)
            ((ITriggerListener)bottom).OnTriggerEnter(wall);
        else
            ((ITriggerListener)top).OnTriggerEnter(wall);

        var velocity = node.Get<RigidBody>()!.Velocity;
        Assert.Equal((x, y), (velocity.X, velocity.Y), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f);
        // Only the detector on the side it is heading for stays active.
        Assert.Equal((up, !up), (top.Node.Active, bottom.Node.Active));
        patrol.Terminate();
        Assert.Equal(Vector2.Zero, node.Get<RigidBody>()!.Velocity);
    }

    [Fact]
    public void A_two_edged_obstacle_shows_the_child_of_its_edge_and_leaves_play_once_with_it()
    {
        var node = Node.Create("Wrapper").Inactive();
        var top = Node.Create("Top", node).Add(new PushObstacle { Anchor = AttachAnchor.TopBorder });
        var bottom = Node.Create("Bottom", node).Add(new PushObstacle { Anchor = AttachAnchor.BottomBorder });
        var wrapper = node.Add(new BothBorderAttachedObstacle { _topAnchoredObstacle = top, _bottomAnchoredObstacle = bottom });
        var left = 0;
        wrapper.OnDeactivated += _ => left++;
        wrapper.Activate(null);
        wrapper.Anchor = AttachAnchor.TopBorder;
        wrapper.Init();
        Assert.Equal((true, false, AttachAnchor.TopBorder), (top.Node.Active, bottom.Node.Active, wrapper.Anchor));
        // The child leaving play has to take the wrapper along, and the wrapper must report it
        // once.
        top.Deactivate();
        Assert.Equal((1, false), (left, node.Active));

        // A second round on the other edge shows that reuse leaves no doubled handler behind: the
        // count goes from 1 to 2, not further.
        wrapper.Activate(null);
        wrapper.Anchor = AttachAnchor.BottomBorder;
        wrapper.Init();
        Assert.Equal((false, true, AttachAnchor.BottomBorder), (top.Node.Active, bottom.Node.Active, wrapper.Anchor));
        bottom.Deactivate();

        Assert.Equal(2, left);
    }

    [Fact]
    public void A_part_left_at_zero_stays_whole_and_a_golden_obstacle_goes_with_its_bonuses_when_its_own_health_runs_out()
    {
        var node = Node.Create("Golden").Inactive();
        node.Add(new PushObstacle());
        var parts = new[] { Part(node, "Left"), Part(node, "Right") };
        // The parts have 10 health each and the whole has 25, so it can outlive a part.
        var golden = node.Add(new DamageableObstacle { _health = 25, _dropHolder = new Drops(Log) });
        golden.Init(new DropService());
        golden.Obstacle.Activate(null);
        var deaths = 0;
        parts[0].OnDeath += () => deaths++;
        // The hit takes 10 from both part and whole: the part is at exactly 0 but still whole, and
        // 15 remain.
        parts[0].GetDamage(10);
        Assert.Equal((0f, true, 15f), (parts[0].Health, parts[0]._collider2D!.Enabled, golden.Health));
        // A hit on a part already at 0 breaks it. The whole loses this 1 too and is left with 14.
        parts[0].GetDamage(1);
        Assert.Equal((1, false, false), (deaths, parts[0]._collider2D!.Enabled, parts[0]._renderParts[0].Enabled));
        // Fourteen is more than the part's 10, but the whole takes the full amount: 25 - 10 - 1 -
        // 14 = 0.
        parts[1].GetDamage(14);

        Assert.Equal(["drop"], Log);
        Assert.False(node.Active);
        // Coming back into play restores health, colliders and pictures, so a reused obstacle
        // starts unbroken.
        golden.Obstacle.Activate(null);
        Assert.Equal((25f, 10f, 10f), (golden.Health, parts[0].Health, parts[1].Health));
        Assert.All(parts, part => Assert.True(part._collider2D!.Enabled && part._renderParts[0].Enabled));
    }

    [Fact]
    public void A_bumper_shoves_what_runs_into_it_by_its_own_push()
    {
        var bumper = Node.Create("Bumper");
        bumper.AddBoxCollider(new(1, 3));
        bumper.Add(new PushObstacle { _globalPushForce = new(-4, 1) });
        var circle = Floating("Circle");
        var pushes = circle.Add(new PushLog());
        circle.Position = new(-2, 0, 0);
        circle.Get<RigidBody>()!.Velocity = new(5, 0);
        RunUntil(() => pushes.Pushes.Count > 0, withinSeconds: 2);

        // The push equals the bumper's own vector and doesn't depend on the circle's speed of 5.
        Assert.Equal([new Vector2(-4, 1)], pushes.Pushes);
        Assert.Equal(["play Push_Obstacle_Bounce"], Log);
    }

    /// <summary>
    /// Gives each part its own collider and picture, so breaking one leaves the other as it was.
    /// </summary>
    private static DamageableElement Part(Node parent, string name)
    {
        var part = Node.Create(name, parent);
        return part.Add(new DamageableElement { _health = 10, _collider2D = part.AddCircleCollider(0.2f), _renderParts = [part.Add(new SpriteRenderer())] });
    }
}
