/*
 * Tests how the boat moves and what moves with it. The constructor builds a boat from its real
 * handlers, with a Steering in place of the buttons, a Rider that notes animations and a Recorder
 * that notes the scrolling. PhysicalMoveService drives the boat step by step once Play has enabled
 * it, and the handlers turn steering and the distance to the default point into impulses. Other
 * tests take single pieces out: the handlers, the animator, the move service, the direction mover
 * and the finish trigger.
 */
using ZideridVelora.Characters.Animations;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Push;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class BoatTests : EngineTest
{
    private const float Speed = 3;
    private const float Backlog = 1.5f;

    private readonly Steering _steering = new();
    private readonly Rider _rider;
    private readonly Runner _runner;
    private readonly Node _defaultPoint;
    private readonly Boat _boat;
    private readonly RigidBody _body;
    /// <summary>
    /// One entry for each time the scroll is moved: the boat's X, its velocity and the distance the
    /// scroll was given.
    /// </summary>
    private readonly List<(float X, Vector2 Velocity, float Distance)> _steps = [];
    private readonly PhysicalMoveService _moves;

    public BoatTests()
    {
        _runner = Spawn(new Runner());
        _rider = Spawn(new Rider());
        _defaultPoint = Stage.ActiveScene.AddNode("Default point", new(0, 0));
        var node = Stage.ActiveScene.AddNode("Boat", new(-20, 5));
        // The node stays inactive while it is put together, so its components wake with their
        // fields set and their neighbours in place.
        node.Active = false;
        node.AddCircleCollider(0.5f);
        _body = node.AddBody(gravityScale: 0);
        var visuals = node.Add(new BoatVisualsHandler
        {
            _previewShadow = node.AddNode("Preview shadow").Add(new SpriteRenderer()),
            _gameShadow = node.AddNode("Shadow").Add(new SpriteRenderer()),
            _waterTrail = node.AddNode("Trail").Add(new ParticleEmitter()),
            _waterDrops = node.AddNode("Drops").Add(new ParticleEmitter()),
        });
        _boat = node.Add(new Boat
        {
            PreviewParticlesPoint = node,
            WeaponHoldPoint = node,
            _visualsHandler = visuals,
            _pushableElement = node.Add(new PushableElement()),
            _horizontalMoveSpeed = Speed,
            _backlogAdditionalSpeed = Backlog,
        });
        node.Active = true;
        var scroll = new MoveProcessService();
        scroll.Init([new Recorder(this)]);
        var handler = new BoatMoveHandler(new BoatVerticalMoveHandler(_steering), new BoatHorizontalMoveHandler(_runner), new BoatCharacterVelocityAnimator(), scroll);
        // Init also moves the boat from its starting place to the default point and gives it its
        // standard speed; the first test checks both before play begins.
        _boat.Init(_defaultPoint, _rider, handler);
        _moves = new PhysicalMoveService(_runner);
        _moves.RegisterMovable(_boat);
    }

    /// <summary>
    /// The boat is enabled first because StartMoving makes a pass at once, without waiting for the
    /// next physics step.
    /// </summary>
    private void Play()
    {
        _boat.Enable();
        _moves.StartMoving();
    }

    [Fact]
    public void At_or_ahead_of_its_place_the_boat_goes_at_exactly_its_speed_and_behind_it_catches_up_no_faster_than_it_may()
    {
        Assert.Equal(_defaultPoint.Position2D, _body.Position);
        Assert.Equal(new Vector2(Speed, 0), _body.Velocity);
        Play();
        for (var shove = 0; shove < 4; shove++)
        {
            // Each shove throws the boat back to the left, and the second that follows gives it
            // time to catch up.
            _boat.Push(new(-40, 3));
            Run(1);
        }

        // The default point is at X 0, so the sign of X separates the steps at or ahead of the
        // boat's place from those behind it.
        var (ahead, behind) = (_steps.Where(step => step.X >= 0).ToList(), _steps.Where(step => step.X < 0).ToList());
        Assert.NotEmpty(behind);
        Assert.All(ahead, step => Assert.Equal(Speed, step.Velocity.X));
        // Behind its place the boat may reach 3 + 1.5 = 4.5 while it catches up, but no more.
        Assert.All(behind, step => Assert.InRange(step.Velocity.X, 0, Speed + Backlog));
        Assert.Contains(behind, step => step.Velocity.X > Speed);
        // The scroll keeps to the standard speed even while the boat is shoved or catching up;
        // with a step of 0.02 that is 0.06 each time.
        Assert.All(_steps, step => Assert.Equal(Speed * Clock.PhysicsStep, step.Distance, 0.0001f));
        // One pass for each physics step, and possibly one more for the pass that StartMoving
        // makes at once.
        Assert.InRange(_steps.Count, (int)(Clock.Time / Clock.PhysicsStep), (int)(Clock.Time / Clock.PhysicsStep) + 1);
    }

    [Fact]
    public void The_boat_steers_up_and_down_while_a_button_is_held_the_rider_leaning_with_it_and_stops_when_play_ends()
    {
        Play();
        Run(0.5f);
        Assert.Equal(["BoatIdle", "BoatMoveIdle"], _rider.Played);
        _steering.Press(up: true);
        Run(1);
        Assert.True(_body.Velocity.Y > 1, $"Going up at {_body.Velocity.Y}.");
        Assert.Equal("BoatMoveTop", _rider.Played[^1]);

        _steering.Release(up: true);
        _steering.Press(up: false);
        Run(1.5f);
        Assert.True(_body.Velocity.Y < -1, $"Going down at {_body.Velocity.Y}.");
        // On the way from rising to sinking the boat passes through a nearly level speed, which
        // explains the second BoatMoveIdle. Steps that don't change the pose add nothing.
        Assert.Equal(["BoatIdle", "BoatMoveIdle", "BoatMoveTop", "BoatMoveIdle", "BoatMoveBottom"], _rider.Played);

        _moves.StopMoving();
        var stoppedAt = _body.Position;
        Run(0.5f);
        // The body becomes static when play ends, so it holds its position over the next half
        // second.
        Assert.Equal((Vector2.Zero, BodyKind.Static, stoppedAt), (_body.Velocity, _body.Kind, _body.Position));
        Assert.Equal("BoatIdle", _rider.Played[^1]);
    }

    [Fact]
    public void The_first_steering_button_pressed_wins_until_it_is_let_go()
    {
        var vertical = new BoatVerticalMoveHandler(_steering);
        vertical.Init(verticalForceIncome: 0.6f, verticalSpeed: 4);
        vertical.Enable();
        (Action Act, BoatVerticalMoveHandler.State State)[] story =
        [
            (() => _steering.Press(up: true), BoatVerticalMoveHandler.State.UpMove),
            (() => _steering.Press(up: false), BoatVerticalMoveHandler.State.UpMove),
            (() => _steering.Release(up: false), BoatVerticalMoveHandler.State.UpMove),
            (() => _steering.Release(up: true), BoatVerticalMoveHandler.State.NotMove),
            (() => _steering.Press(up: false), BoatVerticalMoveHandler.State.DownMove),
            (vertical.Disable, BoatVerticalMoveHandler.State.DownMove),
            (() => _steering.Release(up: false), BoatVerticalMoveHandler.State.DownMove),
        ];
        // While up is held, pressing or releasing down changes nothing, and letting up go gives
        // NotMove. Disable keeps the last state, and the release after it is no longer heard, so
        // DownMove stands to the end.
        foreach (var (act, state) in story)
        {
            act();
            Assert.Equal(state, vertical.CurrentState);
        }

        // Down aims at -4: below it the impulse lifts, at or above it presses down.
        Assert.Equal((0.6f, -0.6f, -0.6f), (vertical.GetYMoveForce(-5), vertical.GetYMoveForce(-4), vertical.GetYMoveForce(0)));
        var horizontal = new BoatHorizontalMoveHandler(_runner);
        horizontal.Init(_defaultPoint, forceIncome: 0.3f, standardSpeed: Speed, backlogSpeed: Backlog);
        // At its place at speed 3 the boat is braked by 0.3, at -1 it is pushed by 0.3, and at -1
        // with the top speed of 4.5 it is braked again.
        Assert.Equal((-0.3f, 0.3f, -0.3f), (horizontal.GetXMoveForce(Speed, 0), horizontal.GetXMoveForce(Speed, -1), horizontal.GetXMoveForce(Speed + Backlog, -1)));
    }

    /// <summary>
    /// The limit itself still counts as level: 0.3 keeps BoatMoveIdle, and 0.31 leans.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "BoatMoveIdle")]
    [InlineData(-0.3f, "BoatMoveIdle")]
    [InlineData(0.31f, "BoatMoveTop")]
    [InlineData(-0.31f, "BoatMoveBottom")]
    public void The_rider_leans_only_past_a_small_vertical_speed(float verticalSpeed, string played)
    {
        var rider = Spawn(new Rider());
        var animator = new BoatCharacterVelocityAnimator();
        animator.Init(rider);
        animator.ProcessAnimation(new(Speed, verticalSpeed));
        // The same velocity again must not restart the animation; Rider would note a second
        // request.
        animator.ProcessAnimation(new(Speed, verticalSpeed));
        Assert.Equal(["BoatIdle", played], rider.Played);

        // A stop rests the rider but keeps the record, so the same lean is not asked for again.
        animator.ProcessAnimationStop();
        animator.ProcessAnimation(new(Speed, verticalSpeed));
        Assert.Equal(["BoatIdle", played, "BoatIdle"], rider.Played);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(0.5f, 1.5f)]
    [InlineData(1, 3)]
    public void A_speed_bonus_changes_the_speed_steadily_holds_it_for_its_time_counted_from_arrival_and_then_comes_back(float factor, float target)
    {
        var halfway = (Speed + target) / 2;
        var horizontal = new BoatHorizontalMoveHandler(_runner);
        horizontal.Init(_defaultPoint, 0.3f, Speed, Backlog);
        horizontal.Enable();
        // Time the speed needs to reach its target. For factor 2 it goes from 3 to 6, and at 2
        // units a second that takes 1.5 seconds.
        var change = MathF.Abs(target - Speed) / BoatHorizontalMoveHandler.AccelerationActivateSpeedMultiplier;

        horizontal.HandleAcceleration(factor, duration: 1);
        Run(change / 2);
        Assert.Equal(halfway, horizontal.CurrentSpeed, 0.1f);
        // For factor 2 this is 2.4 seconds in: the target was reached at 1.5 and is held until
        // 2.5, because the duration counts from arrival. The speed is halfway back at 3.25 and at
        // 3 again by 4.
        Run(change / 2 + 0.9f);
        Assert.Equal(target, horizontal.CurrentSpeed, 0.05f);
        Run(0.1f + change / 2);
        Assert.Equal(halfway, horizontal.CurrentSpeed, 0.1f);
        Run(change / 2 + 0.2f);
        Assert.Equal(Speed, horizontal.CurrentSpeed, 0.05f);
        Run(1);
        Assert.Equal(Speed, horizontal.CurrentSpeed, 0.05f);
    }

    [Fact]
    public void A_new_speed_bonus_cancels_the_old_one_and_starts_over_from_the_speed_of_the_moment()
    {
        var horizontal = new BoatHorizontalMoveHandler(_runner);
        horizontal.Init(_defaultPoint, 0.3f, Speed, Backlog);
        horizontal.Enable();
        horizontal.HandleAcceleration(2, duration: 5);
        Run(0.5f);
        Assert.Equal(4, horizontal.CurrentSpeed, 0.1f);

        // The target is half the standard speed, 1.5, and not half the current 4. The change of
        // 2.5 takes 1.25 seconds at 2 units a second; after 0.5 of holding, the way back takes
        // 0.75.
        horizontal.HandleAcceleration(0.5f, duration: 0.5f);
        Run(1.25f);
        Assert.Equal(1.5f, horizontal.CurrentSpeed, 0.05f);
        Run(0.5f + 0.75f + 0.2f);
        Assert.Equal(Speed, horizontal.CurrentSpeed, 0.05f);
        // Runs past the moment when the first bonus would have ended, so a leftover of it would
        // show as a change of speed.
        Run(5);
        Assert.Equal(Speed, horizontal.CurrentSpeed, 0.05f);
    }

    [Fact]
    public void A_movable_that_joins_or_leaves_during_a_pass_counts_from_the_next_and_a_stop_stops_them_all()
    {
        var moves = new PhysicalMoveService(_runner);
        var log = new List<string>();
        var late = new Movable("late", log);
        var first = new Movable("first", log) { OnStep = () => moves.RegisterMovable(late) };
        moves.RegisterMovable(first);
        // Registering the same movable twice must not move it twice: the first pass logs it once.
        moves.RegisterMovable(first);
        moves.StartMoving();
        Assert.Equal(["first 0.02"], log);
        Run(0.05f);
        // The late one is registered inside the first pass and misses it, then follows first in
        // the second. First registers it again on each step, which adds no second entry.
        Assert.StartsWith("first 0.02 first 0.02 late 0.02", string.Join(' ', log));

        log.Clear();
        moves.UnregisterMovable(first);
        moves.StopMoving();
        Run(0.1f);
        // Just the movable still registered is told to stop, and the time that follows adds no
        // step.
        Assert.Equal(["late stop"], log);
    }

    /// <summary>
    /// The columns are the direction, the node's angle and the expected place after a distance of
    /// 2. The length of the direction doesn't matter: (3, 4) has length 5 and gives (1.2, 1.6). A
    /// turn of 90 degrees takes (1, 0) to (0, 2), and a direction too short to normalize moves
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 2, 0)]
    [InlineData(0, 3, 0, 0, 2)]
    [InlineData(3, 4, 0, 1.2f, 1.6f)]
    [InlineData(1, 0, 90, 0, 2)]
    [InlineData(0.00001f, 0, 0, 0, 0)]
    [InlineData(0, 0, 0, 0, 0)]
    public void A_mover_goes_its_distance_along_its_own_direction(float dx, float dy, float turn, float x, float y)
    {
        var node = Stage.ActiveScene.AddNode("Mover");
        node.Angle = turn;
        node.Active = false;
        var mover = node.Add(new DirectionMover { _direction = new(dx, dy) });
        node.Active = true;
        mover.Move(2);
        Assert.Equal(new Vector2(x, y), node.Position2D, new Near());
    }

    [Fact]
    public void Crossing_the_finish_line_is_told_for_the_boat_only()
    {
        // The box is 20 high around Y 5, so it reaches from -5 to 15 and takes in both the circle
        // at -3 and the boat's course at 5.
        var line = Stage.ActiveScene.AddNode("Finish", new(3, 5)).AddBoxCollider(new(1, 20), trigger: true).Node.Add<BoatEnterTrigger>();
        var crossed = 0;
        ((IBoatEnterTrigger)line).OnBoatEntered += () => crossed++;
        var circle = Stage.ActiveScene.AddNode("Circle", new(3, -3)).AddCircleCollider(0.5f);
        Run(0.2f);
        Assert.Equal(0, crossed);

        // Starting from X 2 at speed 3, the boat is near X 5 after a second and so has crossed the
        // line at 3.
        _body.Position = new(2, 5);
        Play();
        Run(1);
        Assert.Equal(1, crossed);
        Assert.True(circle.IsPresent);
    }

    [Fact]
    public void An_animation_without_a_step_fails_with_its_name()
    {
        // The cast makes a value the provider has no animation for; it has no name either, so the
        // message shows the number.
        var error = Assert.Throws<ArgumentException>(() => AnimationProvider.GetAnimation((Animation)3));
        Assert.Equal("Animation Provider doesn't have animation with type 3", error.Message);
        Assert.IsType<BoatIdle>(AnimationProvider.GetAnimation(Animation.Idle));
    }

    private sealed class Recorder(BoatTests test) : ISpeedProcessedMover
    {
        public void Move(float speed) => test._steps.Add((test._body.Position.X, test._body.Velocity, speed));
    }

    private sealed class Movable(string name, List<string> log) : IMovable
    {
        /// <summary>
        /// Runs inside the pass, after the step is logged, which lets a test change the
        /// registrations while the service is going through them.
        /// </summary>
        public Action? OnStep { get; init; }

        public void ProcessMove(float timeAlign)
        {
            log.Add($"{name} {timeAlign}");
            OnStep?.Invoke();
        }

        public void StopMoving() => log.Add($"{name} stop");
    }

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.0001f;

        /// <summary>
        /// Vectors that count as equal must not differ in their hash, and with a tolerance a
        /// constant is the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}

/// <summary>The steering buttons, pressed and let go by the test.</summary>
internal sealed class Steering : IGUIHandler
{
    public event Action? OnDownButtonPressed;

    public event Action? OnUpButtonPressed;

    public event Action? OnDownButtonReleased;

    public event Action? OnUpButtonReleased;

    /// <summary>
    /// Without a subscriber nothing happens, so a handler that has let go of its events simply
    /// misses the press.
    /// </summary>
    public void Press(bool up) => (up ? OnUpButtonPressed : OnDownButtonPressed)?.Invoke();

    public void Release(bool up) => (up ? OnUpButtonReleased : OnDownButtonReleased)?.Invoke();
}

/// <summary>A rider that notes the steps it is asked to play, by their names.</summary>
internal sealed class Rider : CharacterAnimation
{
    public List<string> Played { get; } = [];

    /// <summary>
    /// Notes each request, even a repeated one, so a list without repeats shows that the caller
    /// held them back.
    /// </summary>
    public override float Play(Anim anim, bool loop = false)
    {
        Played.Add(anim.GetType().Name);
        return 0;
    }
}
