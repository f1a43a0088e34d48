/*
 * Covers enemy circles: taking damage and dying, leaving the play area, being reused, and the ways
 * they move. `Init` puts a circle in play and restores it, so each test calls it before damage,
 * pushes or movement. Movement tests also register the circle with the shared `Stepper`, which
 * drives it and counts the steps, and then read velocity from the body. Particles, health bar and
 * drops are optional parts, given only where a test looks at them, with `Log` recording the order
 * of events.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Enemies.Spawning;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class CircleTests : WorldTest
{
    private readonly Stepper _stepper;

    /// <summary>
    /// Spawned before any circle exists, so `Steps` can serve as the number of pushes a circle has
    /// received.
    /// </summary>
    public CircleTests() => _stepper = Spawn(new Stepper());

    [Fact]
    public void A_circle_hit_to_zero_is_hurt_then_dies_once_and_goes_back_only_after_its_death_particles()
    {
        var particles = Node.Create("Pop").Add(new ParticleEmitter { Effect = new() { Duration = 0.5f, Lifetime = 0.4f, Rate = 10 } });
        var circle = Circle(new LinearMoveCircle { _maxHealth = 10, _deathParticles = particles, _bonusDropHolder = new Drops(Log), _healthBar = new HealthBarLog(Log) });
        circle.OnDamaged += () => Log.Add("damaged");
        circle.OnDeath += _ => Log.Add("death");
        circle.OnDeactivated += _ => Log.Add("deactivated");
        circle.Init(new DropService(), new(1, 2), Vector2.UnitX);
        // Health goes from 10 to 6, then to 0. The third hit finds the circle already dead and
        // must add no line, so death, sound and drop occur once.
        circle.GetDamage(4);
        circle.GetDamage(6);
        circle.GetDamage(1);

        Assert.Equal(["bar 10", "bar hidden", "damaged", "bar shows 6", "damaged", "play Enemy_Pop", "bar hidden", "death", "drop"], Log);
        // The collider goes off at death while the node stays active for its particles, so the
        // dying circle can be seen but no longer touched.
        Assert.False(circle.Node.Get<Collider>()!.Enabled);
        Run(particles.Duration - 0.1f);
        Assert.True(circle.Node.Active);
        Run(0.2f);
        Assert.False(circle.Node.Active);
        // This event belongs to leaving the play area; a finished death must not raise it.
        Assert.DoesNotContain("deactivated", Log);
    }

    [Fact]
    public void A_circle_that_leaves_the_play_area_goes_back_at_once_without_dying_while_one_dying_inside_it_stays()
    {
        var area = Node.Create("Area");
        area.AddBoxCollider(new(10, 10), trigger: true);
        area.Add(new Deactivator());
        var leaving = Circle(new LinearMoveCircle { _bonusDropHolder = new Drops(Log) });
        var dying = Circle(new LinearMoveCircle { _maxHealth = 1 });
        leaving.OnDeactivated += _ => Log.Add("left");
        leaving.OnDeath += _ => Log.Add("death");
        dying.OnDeactivated += _ => Log.Add("dying one left");
        leaving.Init(null, Vector2.Zero, Vector2.UnitX);
        dying.Init(null, new(1, 1), Vector2.UnitX);
        // Gives the area time to register both circles as inside; only then can moving one out
        // count as leaving.
        Run(0.1f);
        leaving.Node.Position = new(20, 0, 0);
        // Dying switches off the collider inside the area, which must not be taken for leaving.
        // The sound is logged during this call, "left" only in the steps after it.
        dying.GetDamage(5);
        Run(0.1f);

        Assert.Equal(["play Enemy_Pop", "left"], Log);
        Assert.False(leaving.Node.Active);
    }

    [Fact]
    public void A_reused_circle_comes_back_whole()
    {
        var circle = Circle(new LinearMoveCircle { _maxHealth = 3, _shadow = Node.Create("Shadow"), _sprite = Node.Create("Picture").Add(new SpriteRenderer()) });
        circle.Init(null, Vector2.Zero, Vector2.UnitX);
        circle.GetDamage(3);
        // With no death particles to wait for, the circle is back within a tenth of a second.
        Run(0.1f);
        Assert.False(circle.Node.Active);
        circle.Init(null, new(3, 0), Vector2.UnitX);

        // Everything that death may have switched off is checked: health, node, collider, shadow
        // and picture.
        Assert.Equal((3f, true, true, true, true), (circle.Health, circle.Node.Active, circle.Node.Get<Collider>()!.Enabled, circle._shadow!.Active, circle._sprite!.Enabled));
        Assert.Equal(new Vector3(3, 0, 0), circle.Node.Position);
    }

    [Fact]
    public void A_push_changes_the_velocity_by_the_same_amount_whatever_the_mass()
    {
        var light = Circle(new LinearMoveCircle(), mass: 1);
        var heavy = Circle(new LinearMoveCircle(), mass: 4);
        light.Init(null, Vector2.Zero, Vector2.Zero);
        heavy.Init(null, new(3, 3), Vector2.Zero);
        light.Push(new(2, -1));
        heavy.Push(new(2, -1));

        // Read with no step in between. For equal velocities the impulse must grow with the mass:
        // (8, -4) for mass 4 where mass 1 needs (2, -1).
        Assert.Equal(new Vector2(2, -1), light.Node.Get<RigidBody>()!.Velocity);
        Assert.Equal(new Vector2(2, -1), heavy.Node.Get<RigidBody>()!.Velocity);
    }

    [Fact]
    public void A_straight_circle_speeds_up_by_its_speed_each_step_whatever_its_mass_and_its_drag_divides_the_velocity()
    {
        var circle = Circle(new LinearMoveCircle { _speed = 3, _drag = 0.5f }, mass: 2);
        circle.Init(null, Vector2.Zero, new(0.6f, 0.8f));
        _stepper.RegisterMovable(circle);
        Run(0.5f);
        // Repeats the movement rule step by step: divide by 1 + 0.5 for the drag, then add 3 times
        // the step length. From rest that gives 3 step lengths, then 3 / 1.5 + 3 = 5. Swapping the
        // two operations would give another result. The mass of 2 plays no part.
        var expected = 0f;
        for (var i = 0; i < _stepper.Steps; i++)
            expected = expected / 1.5f + 3 * Clock.PhysicsStep;

        var velocity = circle.Node.Get<RigidBody>()!.Velocity;
        Assert.Equal(expected * 0.6f, velocity.X, 4);
        Assert.Equal(expected * 0.8f, velocity.Y, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_waving_circle_without_a_sideways_direction_goes_straight_up_or_down_at_full_strength(bool zigzag)
    {
        var circle = Circle<EnemyCircle>(zigzag ? new ZigzagMoveCircle { _speed = 2 } : new SinusMovingCircle { _speed = 2 }, mass: 3);
        circle.Init(null, Vector2.Zero, Vector2.UnitY);
        _stepper.RegisterMovable(circle);
        Run(0.1f);

        // With no sideways part in the direction the wave has nothing to swing around, so x stays
        // exactly 0. All the speed goes into y; its sign is left open, hence the absolute value.
        var velocity = circle.Node.Get<RigidBody>()!.Velocity;
        Assert.Equal(0, velocity.X);
        Assert.Equal(_stepper.Steps * 2 * Clock.PhysicsStep, MathF.Abs(velocity.Y), 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Touching_the_edge_ahead_turns_a_waving_circle_back_at_once(bool zigzag)
    {
        var node = Floating("Circle");
        // The node stays off while its parts are put together; `Init` turns it on.
        node.Active = false;
        var top = Node.Create("Top", node).Add(new TriggerObserver());
        var bottom = Node.Create("Bottom", node).Add(new TriggerObserver());
        var edges = node.Add(new TopDownCollideService { _topTrigger = top, _bottomTrigger = bottom });
        // A drag of 100 divides the velocity by 101 at each step, so its sign follows the latest
        // push almost at once. The zigzag's period of 20 keeps it from turning by itself within
        // the 0.2 s of the test.
        EnemyCircle circle = zigzag
            ? new ZigzagMoveCircle { _speed = 2, _drag = 100, _period = 20, _collideService = edges }
            : new SinusMovingCircle { _speed = 2, _drag = 100, _frequency = 1, _collideService = edges };
        node.Add(circle);
        circle.Init(null, Vector2.Zero, Vector2.UnitX);
        _stepper.RegisterMovable(circle);
        Run(0.1f);
        var heading = MathF.Sign(node.Get<RigidBody>()!.Velocity.Y);
        Assert.NotEqual(0, heading);
        Assert.Equal(heading > 0, edges.IsTopTriggerActive);
        var wall = Floating("Wall").Get<Collider>()!;
        ((ITriggerListener)(edges.IsTopTriggerActive ? top : bottom)).OnTriggerEnter(wall);
        Run(0.1f);

        Assert.Equal(-heading, MathF.Sign(node.Get<RigidBody>()!.Velocity.Y));
        Assert.Equal(heading < 0, edges.IsTopTriggerActive);
    }

    [Fact]
    public void A_zigzag_circle_goes_in_slanted_legs_of_half_a_period_up_and_down_in_turn()
    {
        var circle = Circle(new ZigzagMoveCircle { _speed = 2, _period = 1, _amplitude = 1, _drag = 1 });
        circle.Init(null, Vector2.Zero, Vector2.UnitX);
        _stepper.RegisterMovable(circle);
        // Holds one entry for each change of direction, ignoring moments with no vertical speed,
        // so its length is the number of legs. A period of 1 makes each leg half a second long.
        var signs = new List<int>();
        for (var i = 0; i < 150; i++)
        {
            Step();
            var sign = Math.Sign(circle.Node.Get<RigidBody>()!.Velocity.Y);
            if (sign != 0 && (signs.Count == 0 || signs[^1] != sign))
                signs.Add(sign);
        }

        // Two and a half seconds are five legs, give or take the one under way at each end.
        Assert.InRange(signs.Count, 5, 6);
        Assert.True(circle.Node.Get<RigidBody>()!.Velocity.X > 0);
    }

    /// <summary>
    /// A positive force turns the top trigger on, a negative one the bottom, and 0 leaves things as
    /// they were; that is why both rows with 0 keep their starting side.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, -1, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, -1, false)]
    [InlineData(false, 1, true)]
    [InlineData(false, 0, false)]
    public void The_edge_trigger_on_the_side_a_circle_heads_to_is_the_one_on(bool topFirst, float yForce, bool topAfter)
    {
        var service = Node.Create("Circle").Add(new TopDownCollideService
        {
            _topTrigger = Node.Create("Top").Add(new TriggerObserver()),
            _bottomTrigger = Node.Create("Bottom").Add(new TriggerObserver()),
        });
        // The service starts with the top trigger on, so the bottom start has to be reached by a
        // downward force first.
        if (!topFirst)
            service.CheckForTriggerSwitchAccordTo(-1);
        service.CheckForTriggerSwitchAccordTo(yForce);

        Assert.Equal((topAfter, topAfter, !topAfter), (service.IsTopTriggerActive, service._topTrigger!.Node.Active, service._bottomTrigger!.Node.Active));
    }

    [Fact]
    public void A_square_wave_circle_turns_up_and_down_in_turn_between_stretches_along_its_way()
    {
        var circle = Circle(new SquareWaveMoveCircle { _speed = 4, _semiAmplitude = 0.3f, _horizontalMoveTime = 0.3f, _drag = 0.2f });
        circle.Init(null, Vector2.Zero, Vector2.UnitX);
        _stepper.RegisterMovable(circle);
        // One entry for the start of each stretch, added when either flag changes. A stretch's
        // length is therefore the next entry's time minus its own.
        var stretches = new List<(bool Vertical, bool Up, float Y, float Time)>();
        for (var i = 0; i < 300; i++)
        {
            var stretch = (circle.IsMovingVertically, circle.IsMovingUp);
            if (stretches.Count == 0 || (stretches[^1].Vertical, stretches[^1].Up) != stretch)
                stretches.Add((stretch.IsMovingVertically, stretch.IsMovingUp, circle.Node.Get<RigidBody>()!.Position.Y, Clock.Time));
            Step();
        }

        var vertical = stretches.Where(stretch => stretch.Vertical).ToList();
        Assert.True(vertical.Count >= 4);
        // Pairs each vertical stretch with the next vertical one, skipping the horizontal ones
        // between, and they must go opposite ways.
        Assert.All(vertical.Zip(vertical.Skip(1)), pair => Assert.NotEqual(pair.First.Up, pair.Second.Up));
        // The last stretch is left out because its end was not seen. Times are compared to one
        // decimal, which leaves room for whole frames.
        var horizontal = stretches.Select((stretch, i) => (stretch, i)).Where(item => !item.stretch.Vertical && item.i + 1 < stretches.Count).ToList();
        Assert.All(horizontal, item => Assert.Equal(0.3f, stretches[item.i + 1].Time - item.stretch.Time, 1));
    }

    [Fact]
    public void A_square_wave_circle_reused_during_its_stretch_along_starts_a_fresh_one()
    {
        var circle = Circle(new SquareWaveMoveCircle { _horizontalMoveTime = 1 });
        // `Init` may start the circle either way, so it is repeated until the circle begins with a
        // stretch along its way.
        do
            circle.Init(null, Vector2.Zero, Vector2.UnitX);
        while (circle.IsMovingVertically);
        Run(0.6f);
        circle.Deactivate();
        do
            circle.Init(null, Vector2.Zero, Vector2.UnitX);
        while (circle.IsMovingVertically);
        // The first stretch had 0.4 s left when the circle was put away. A timer carried over
        // would turn it before 0.8 s; a fresh one of 1 s turns it only by 1.1 s.
        Run(0.8f);
        Assert.False(circle.IsMovingVertically);
        Run(0.3f);

        Assert.True(circle.IsMovingVertically);
    }
}
