/*
 * Tests how obstacles are placed as a carriage node moves along the pool. The service compares the
 * carriage's x with the distance of the next obstacle, and the spawner behind it draws an entry,
 * gets an obstacle from the provider and has the placer set its position. The constructor
 * registers a plain and a golden template and lays out the border lines; Init then starts a level
 * with the test's entries. A test moves the carriage by hand, and each Tick stands for one frame.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class ObstacleSpawnTests : WorldTest
{
    private readonly Node _carriage;
    private readonly ObstaclesService _service;
    private readonly LevelObstaclesData _data;

    public ObstacleSpawnTests()
    {
        _carriage = Node.Create("Carriage");
        Catalog.Register("Obstacles/Bumper", () => new Node("Bumper").With(new PushObstacle { Anchor = AttachAnchor.MiddleOfPool }));
        // The damageable component is what marks the golden kind; the tests count golden obstacles
        // by it.
        Catalog.Register("Obstacles/Golden/GoldBumper", () => new Node("GoldBumper").With(new PushObstacle { Anchor = AttachAnchor.MiddleOfPool }).With(new DamageableObstacle()));
        var provider = new ObstacleProvider(new DropService(), new PoolsProvider(Node.Create("Pools")), Node.Create("Obstacles"), new AssetProvider());
        _service = new ObstaclesService(new ObstacleSpawner(new ObstacleSpawnDataProvider(), new ObstaclePlacer(), provider));
        // The lines stand at 4, 2 and 0, and the expected heights are worked out from them.
        _data = new LevelObstaclesData { _topBorder = Line(4), _middleOfPool = Line(2), _bottomBorder = Line(0), ObstaclesSpawnCarriage = _carriage };
    }

    [Fact]
    public void Nothing_stands_until_the_carriage_has_left_zero_and_then_the_first_obstacle_stands_at_zero()
    {
        _service.Init(_data, [Entry(5)]);
        _service.Tick(0);
        Assert.Empty(_service.ActiveObstacles);
        // The distance starts at 0 and has to be passed, not just reached, so even 0.01 is enough
        // to bring the first obstacle.
        _carriage.Position = new(0.01f, 0, 0);
        _service.Tick(0);

        Assert.Equal(new Vector3(0, 2, 0), Assert.Single(_service.ActiveObstacles).Node.Position);
    }

    [Fact]
    public void A_carriage_far_ahead_is_caught_up_one_obstacle_a_frame()
    {
        _service.Init(_data, [Entry(5)]);
        _carriage.Position = new(0.5f, 0, 0);
        _service.Tick(0);
        _carriage.Position = new(20, 0, 0);
        var placed = new List<int>();
        for (var frame = 0; frame < 6; frame++)
        {
            _service.Tick(0);
            placed.Add(_service.ActiveObstacles.Count);
        }

        // One obstacle already stands at 0. The next frames add those at 5, 10 and 15, one each;
        // the one due at 20 waits, because the carriage is at 20 and not beyond it.
        Assert.Equal([2, 3, 4, 4, 4, 4], placed);
        Assert.Equal([0f, 5, 10, 15], _service.ActiveObstacles.Select(obstacle => obstacle.Node.Position.X).Order());
    }

    [Fact]
    public void A_level_without_obstacles_places_none_and_its_frames_make_no_garbage()
    {
        _service.Init(_data, []);
        _carriage.Position = new(50, 0, 0);
        // One frame runs before the measurement, so that first-time allocations don't count
        // against the hundred that follow.
        _service.Tick(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            _service.Tick(0);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Empty(_service.ActiveObstacles);
    }

    [Fact]
    public void About_one_obstacle_in_three_is_golden_and_each_leaves_the_set_when_it_leaves_play()
    {
        _service.Init(_data, [Entry(1)]);
        // Spacing and step are both 1, so each frame places one obstacle, at 0 to 299, which makes
        // 300.
        for (var x = 1; x <= 300; x++)
        {
            _carriage.Position = new(x, 0, 0);
            _service.Tick(0);
        }
        // Copied to a list, because deactivating an obstacle takes it out of the set being read.
        var golden = _service.ActiveObstacles.Where(obstacle => obstacle.Node.Get<DamageableObstacle>() is not null).ToList();
        // A third of 300 is 100; the choice is random, so 25 either way are allowed.
        Assert.InRange(golden.Count, 75, 125);
        golden.ForEach(obstacle => obstacle.Deactivate());

        Assert.Equal(300 - golden.Count, _service.ActiveObstacles.Count);
        Assert.All(golden, obstacle => Assert.False(obstacle.Node.Active));
    }

    [Fact]
    public void Obstacles_in_play_start_again_when_play_resumes_and_stop_when_it_ends()
    {
        _service.Init(_data, [Entry(5)]);
        _carriage.Position = new(1, 0, 0);
        _service.Tick(0);
        var obstacle = Spawn(new CountingObstacle());
        // Registering alone must not start it: the single Init counted below comes from the first
        // Enable.
        _service.RegisterObstacle(obstacle);
        _service.Enable();
        _service.Disable();
        obstacle.Deactivate();
        // The obstacle has left play by now, so this Enable must pass it over; only the spawned
        // bumper remains.
        _service.Enable();

        Assert.Equal((1, 1), (obstacle.Inits, obstacle.Terminations));
        Assert.Single(_service.ActiveObstacles);
    }

    /// <summary>
    /// The alignment points into the pool: 4 - 1 = 3 from the top and 0 + 1 = 1 from the bottom.
    /// From the middle it is simply added: 2 - 0.5 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(2, -0.5f, 1.5f)]
    public void An_obstacle_stands_at_its_edge_or_the_middle_moved_into_the_pool_by_its_alignment(int anchor, float align, float y)
    {
        var placer = new ObstaclePlacer();
        placer.Init(_data);
        var obstacle = Spawn(new PushObstacle { Anchor = (AttachAnchor)anchor });
        placer.PlaceObstacle(obstacle, 7, align);

        Assert.Equal(new Vector3(7, y, 0), obstacle.Node.Position);
    }

    [Fact]
    public void Entries_come_without_repeats_until_a_fifth_is_left_and_then_all_are_there_again()
    {
        var entries = Enumerable.Range(0, 10).Select(i => Entry(i)).ToList();
        var provider = new ObstacleSpawnDataProvider();
        // The first entry is passed twice but must count once, or the refilled set would hold 11.
        provider.Init([.. entries, entries[0]]);
        var cycle = Enumerable.Range(0, 8).Select(_ => provider.GetRandomObstacleSpawnData()).ToList();

        Assert.Equal(8, cycle.Distinct().Count());
        // Eight draws from ten leave two, a fifth, and that brings all ten back straight away.
        Assert.Equal(10, provider.AvailableCount);

        var single = new ObstacleSpawnDataProvider();
        // With one entry there is nothing to alternate with, so the same one has to come on each
        // draw.
        single.Init([entries[3]]);
        Assert.All(Enumerable.Range(0, 5), _ => Assert.Same(entries[3], single.GetRandomObstacleSpawnData()));
    }

    [Fact]
    public void A_missing_template_is_reported_and_the_carriage_still_moves_on()
    {
        _service.Init(_data, [new ObstacleSpawnData { _prefabName = "Nothing", _goldPrefabName = "Nothing", NextObstacleSpawnDistance = 2 }]);
        _carriage.Position = new(9, 0, 0);
        for (var frame = 0; frame < 6; frame++)
            _service.Tick(0);

        Assert.Empty(_service.ActiveObstacles);
        // The distance grows by 2 even when nothing can be built: 0, 2, 4, 6 and 8 are passed at
        // 9, and the sixth frame leaves it at 10. Otherwise the service would be stuck on the
        // missing template.
        Assert.Equal(10, _service.NextObstacleDistance);
        ExpectError("There is no Obstacle at \"Obstacles/Nothing\"");
        ExpectError("There is no DamageableObstacle at \"Obstacles/Golden/Nothing\"");
    }

    /// <summary>
    /// Counts starts and stops only; the remaining hooks are empty, so nothing else can affect the
    /// counts.
    /// </summary>
    private sealed class CountingObstacle : Obstacle
    {
        public int Inits { get; private set; }

        public int Terminations { get; private set; }

        public override void Init() => Inits++;

        public override void Terminate() => Terminations++;

        public override void ResetBehavior() { }

        protected override void OnAwakeCustom() { }

        protected override void OnEnableCustom() { }

        protected override void OnDisableCustom() { }
    }

    private static ObstacleSpawnData Entry(float distance) =>
        new() { _prefabName = "Bumper", _goldPrefabName = "GoldBumper", NextObstacleSpawnDistance = distance };

    private static Node Line(float y)
    {
        var line = Node.Create("Line");
        line.Position = new(0, y, 0);
        return line;
    }
}
