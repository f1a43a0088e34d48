/*
 * Drives the enemy service through whole waves and watches what the spawn service reports. Start
 * hands the service a level, a sorting fake and spawn points, then enables it; Run lets the waves,
 * delays and movement play out. Each spawn is stored with its clock time, so tests can check both
 * order and timing. A wave starts half a second after enabling, each free point then waits its own
 * delay, and reaching the limit halts everything until a circle is lost.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Enemies.Spawning;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class EnemySpawnTests : WorldTest
{
    private readonly Stepper _stepper;
    private readonly Sorting _sorting = new();
    private readonly List<(EnemyCircle Circle, float Time)> _spawned = [];
    private readonly EnemyProvider _provider;
    private readonly EnemySpawnService _spawnService;
    private readonly EnemyService _service;

    public EnemySpawnTests()
    {
        _stepper = Spawn(new Stepper());
        // The provider looks templates up by these paths, so they must be in the catalog before a
        // test initialises it.
        Catalog.Register("Circles/Red", () => Template("Red"));
        Catalog.Register("Circles/Blue", () => Template("Blue"));
        _provider = new EnemyProvider(new PoolsProvider(Node.Create("Pools")), Node.Create("Enemies"));
        _spawnService = new EnemySpawnService(Spawn(new Runner()), _provider, new DropService());
        // Keeps the spawn time next to the circle, since the circle itself may have moved, died or
        // left by the time a test looks.
        _spawnService.OnEnemySpawned += circle => _spawned.Add((circle, Clock.Time));
        _service = new EnemyService(_spawnService, _stepper, _provider, new LimitCounter(), new Sounds(Log));
    }

    [Fact]
    public void The_first_wave_comes_half_a_second_after_the_start_and_then_one_every_cooldown()
    {
        Start(limit: 10, cooldown: 1, delay: new(0.2f, 0.2f), Point(0, 0));
        Run(3);

        // Half a second of start wait plus the 0.2 delay gives 0.7, then the cooldown of 1 adds a
        // second each time. Rounding absorbs the length of a world step.
        Assert.Equal([0.7f, 1.7f, 2.7f], _spawned.Select(spawn => MathF.Round(spawn.Time, 1)));
        Assert.All(_spawned, spawn => Assert.Contains(spawn.Circle, _sorting.Sorters));
        Assert.Equal(3, _stepper.Calls.Count(call => call == "register"));
    }

    [Fact]
    public void A_point_with_something_in_it_spawns_nothing_and_one_blocked_during_its_delay_spawns_nothing_that_wave()
    {
        var blocked = Point(0, 5);
        Floating("Boat").Position = new(0, 5, 0);
        var late = Point(0, -5);
        Start(limit: 10, cooldown: 1, delay: new(0.3f, 0.3f), Point(0, 0), blocked, late);
        // The wave starts at 0.5 and its spawns are due at 0.8, so the boat put down at 0.6 lands
        // within the delay. The run ends at 1.0, before the next wave at 1.5.
        Run(0.6f);
        var boat = Floating("Boat");
        boat.Position = new(0, -5, 0);
        Run(0.4f);

        // X is zeroed because the circle has been moving along it since it spawned; Y still tells
        // which point it came from.
        Assert.Equal([new Vector3(0, 0, 0)], _spawned.Select(spawn => spawn.Circle.Node.Position with { X = 0 }));
    }

    [Fact]
    public void The_circle_that_reaches_the_limit_stops_every_spawn_and_the_next_death_starts_them_again_after_half_a_second()
    {
        // Spawns fall at about 0.5, 0.7 and 0.9, and the rest of the two seconds must stay empty.
        Start(limit: 3, cooldown: 0.2f, delay: new(0, 0), Point(0, 0));
        Run(2);
        Assert.Equal(3, _spawned.Count);
        var diedAt = Clock.Time;
        _spawned[0].Circle.GetDamage(100);
        Assert.Equal(2, _service.TrackedEnemies.Count);
        Assert.DoesNotContain(_spawned[0].Circle, _sorting.Sorters);
        Run(1);

        // Only one more comes, although the cooldown would allow several in the time left, because
        // it brings the count back to the limit of 3.
        Assert.Equal(4, _spawned.Count);
        Assert.Equal(0.5f, _spawned[3].Time - diedAt, 1);
    }

    [Fact]
    public void The_circle_that_reaches_the_limit_stops_the_spawns_still_pending_at_other_points()
    {
        // One wave starts three delays of random length. The shortest one uses up the limit and
        // the other two must be dropped; the cooldown of 5 keeps a second wave out of the run.
        Start(limit: 1, cooldown: 5, delay: new(0.1f, 0.4f), Point(0, 0), Point(0, 3), Point(0, -3));
        Run(2);

        Assert.Single(_spawned);
    }

    [Fact]
    public void A_circle_that_leaves_is_forgotten_once_and_so_is_one_that_dies_however_its_death_goes_on()
    {
        Start(limit: 10, cooldown: 0.3f, delay: new(0, 0), Point(0, 0));
        Run(0.9f);
        var (left, died) = (_spawned[0].Circle, _spawned[1].Circle);
        left.Deactivate();
        died.GetDamage(100);
        // A second deactivation of the same circle must not unregister it again, so the count
        // stays at one for each circle.
        left.Deactivate();

        Assert.Equal(2, _stepper.Calls.Count(call => call == "unregister"));
        Assert.DoesNotContain(left, _service.TrackedEnemies);
        Assert.DoesNotContain(died, _service.TrackedEnemies);
    }

    [Fact]
    public void A_template_listed_twice_is_twice_as_likely_and_shares_one_pool()
    {
        _provider.Init(["Circles/Red", "Circles/Red", "Circles/Blue"], 2);
        var reds = Enumerable.Range(0, 600).Count(_ => _provider.GetRandomEnemy()!.Node.Name.StartsWith("Red"));

        // Two of three entries are red, so about 400 of 600 are expected; even shares would give
        // 300. The band of 40 either way is roughly three and a half standard deviations.
        Assert.InRange(reds, 360, 440);
        // The pool holds the 2 asked for in Init, not 4, and repeated picks do not make it grow.
        Assert.Equal(2, PoolManager.GetPoolByName("Red")!.pooledObjects.Count);
    }

    [Fact]
    public void Stopping_the_play_state_stops_the_waves()
    {
        Start(limit: 10, cooldown: 0.5f, delay: new(0, 0), Point(0, 0));
        Run(0.6f);
        _service.Disable();
        Run(2);

        Assert.Single(_spawned);
    }

    private static Node Template(string name)
    {
        var template = new Node(name);
        template.AddBody(gravityScale: 0);
        template.AddCircleCollider(0.2f);
        // The speed carries a circle off its point; one still there would block the next wave at
        // that point.
        template.Add(new LinearMoveCircle { _speed = 60 });
        return template;
    }

    private static SpawnPoint Point(float x, float y)
    {
        var point = Node.Create("Point");
        point.Position = new(x, y, 0);
        // As a trigger, the point can notice what overlaps it without pushing it away.
        point.AddCircleCollider(0.3f, trigger: true);
        return point.Add(new SpawnPoint { _spawnedTargetsMoveDirection = Vector2.UnitX });
    }

    private void Start(int limit, float cooldown, FloatRange delay, params SpawnPoint[] points)
    {
        var level = new GetInCirclesLevelSO
        {
            EnemiesPrefabsPaths = ["Circles/Red"],
            EnemiesSpawnLimitInLevel = limit,
            EnemyWaveSpawnCooldown = cooldown,
            EnemySpawnDelay = delay,
        };
        _service.Init(level, _sorting, points);
        _service.Enable();
    }
}
