/*
 * Builds a scene where four kinds of circle are spawned, moved, shot at and retired beside a fixed
 * set of obstacles and clouds. Compose lays out the nodes, registers a template for each kind in
 * the catalog, and hands the nodes and components to CirclesEnemiesDemo. That component builds the
 * services in OnStart and feeds them a level listing the same catalog paths, so registration and
 * spawning meet only through those strings. One move service and one set of pools are shared, the
 * pools by circles and clouds alike. After that a routine deals the damage and OnUpdate ticks the
 * cloud spawner.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Pools;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Enemies.Spawning;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Obstacles.Hydrant;
using ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Scene;
using ZideridVelora.Pool.GetInCircles.Services;

namespace Workbench.Demos;

/// <summary>
/// A stretch of the pool's lane where the boat game's circles and obstacles do what they do: circles of the four ways of
/// moving come in waves from the right, are shot at now and then and pop, and go back to their pools at the left; a spinner
/// turns, a gate swings when something runs into it, a hydrant's jet grows and shrinks, a crab patrols, a buoy rises and
/// sinks, a golden bumper shoves, a golden lane rope hangs from an edge, and the shadows of clouds drift over it all. <c>open CirclesEnemies --shot FILE --seconds N</c>.
/// </summary>
[Scene(Name)]
internal sealed class CirclesEnemiesScene : SceneDefinition
{
    public const string Name = "CirclesEnemies";

    private const string Game = "Pool/GetInCircles/";
    private const string Enemies = Game + "Enemies/";
    private const string Obstacles = Game + "Obstacles/";
    private const string Golden = Obstacles + "Golden/";
    private const string World = Game + "World/";
    /// <summary>
    /// Prefix of the catalog keys. Compose registers under it and OnStart lists the same keys in
    /// the level, so both must build a path as prefix plus kind.
    /// </summary>
    private const string CirclePaths = "Workbench/CirclesEnemies/";

    private const float FarWall = 3.3f;
    private const float NearWall = -4.3f;
    private const float Tile = 12.8f;
    private const int WallLayer = 21;

    /// <summary>
    /// The name selects the movement in CircleTemplate and the position selects the picture, so
    /// "Zigzag", at index 2, gets "star-ball". A fifth kind needs a fifth picture, or indexing runs
    /// out of range, and its own switch arm, or it moves as a LinearMoveCircle.
    /// </summary>
    private static readonly string[] CircleKinds = ["Linear", "Sine", "Zigzag", "Square"];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddNode("Pools").Add(new PoolManager());
        AddLane(scene);
        var circles = scene.AddNode("Circles");
        var obstacles = AddObstacles(scene);
        var points = new[] { 2.2f, 0, -2.2f }.Select(y => AddSpawnPoint(scene, new(11.5f, y))).ToArray();
        // The play area ends short of the spawn points, whose triggers would otherwise always hold it.
        var area = scene.AddNode("PlayArea", new(-1, (FarWall + NearWall) / 2));
        // Spans x from -12 to 10, while the spawn triggers begin at 11.5 - 0.6 = 10.9, which
        // leaves a gap of 0.9. Widening the area or moving the points left eats into that gap. In
        // height it runs from -6.5 to 5.5, past both walls.
        area.AddBoxCollider(new(22, 12), trigger: true);
        area.Add(new Deactivator());
        var clouds = AddClouds(scene);
        foreach (var (kind, index) in CircleKinds.Select((kind, index) => (kind, index)))
            Catalog.Register(CirclePaths + kind, () => CircleTemplate(kind, index));
        scene.Add(new CirclesEnemiesDemo { _circles = circles, _spawnPoints = points, _obstacles = obstacles, _clouds = clouds });
    }

    private static void AddLane(SceneBuilder scene)
    {
        var lane = scene.AddNode("Lane");
        // The middle of the lane: (3.3 - 4.3) / 2 = -0.5. The water pictures are placed relative
        // to this node, the decks relative to the lane itself.
        var water = lane.AddNode("Water", new(0, (FarWall + NearWall) / 2));
        for (var i = -2; i <= 2; i++)
        {
            water.AddScenery(World + "water", new(i * Tile, 0), order: SceneryOrder.Ground);
            water.AddScenery(World + "shimmer", new(i * Tile, 0), order: SceneryOrder.Ground + 1);
            lane.AddScenery(World + "deck-far", new(i * Tile, FarWall), order: SceneryOrder.GroundCover);
            lane.AddScenery(World + "deck-near", new(i * Tile, NearWall), order: SceneryOrder.GroundCover);
        }

        // The pool's edges, which keep the circles on the water.
        foreach (var y in new[] { FarWall + 0.4f, NearWall - 0.4f })
        {
            // Each box is 0.8 high and set 0.4 outward, so its inner face lies exactly on the wall
            // line: the far one covers 3.3 to 4.1, the near one -5.1 to -4.3. Change the height
            // and the offset together.
            var wall = lane.AddNode("Edge", new(0, y));
            wall.Layer = WallLayer;
            wall.AddBoxCollider(new(40, 0.8f));
        }
    }

    private static Node CircleTemplate(string kind, int index)
    {
        var template = new Node(kind) { Layer = ObstacleLayers.CirclesLayer };
        // Without gravity a circle does not sink down the screen, and with rotation frozen a
        // collision cannot swing its shadow, trail and feelers around it, since they are children
        // at fixed offsets.
        template.AddBody(gravityScale: 0, freeze: Freeze.Rotation);
        template.AddCircleCollider(0.5f);
        var pictures = new[] { "beach-ball", "swim-ring", "star-ball", "dotty-ball" };
        var shadow = template.AddSprite(Enemies + "circle-shadow", new(0, -0.62f), order: 1).Node;
        var sprite = template.AddSprite(Enemies + pictures[index], order: 40);
        // Sits to the right because circles travel left, so the ripples are left behind. At 4 a
        // second, each living 0.9 s, about 3.6 show at once.
        var trail = template.AddNode("Trail", new(0.7f, -0.45f)).Add(new ParticleEmitter
        {
            Effect = new() { Loops = true, Rate = 4, Lifetime = 0.9f, Size = 0.5f, Sprites = [Enemies + "trail-ripple"], Speed = 0.1f },
            SortingOrder = 2,
        });
        var pop = template.AddNode("Pop").Add(new ParticleEmitter
        {
            Effect = new() { Duration = 0.1f, Burst = 8, Lifetime = 0.6f, Size = 0.35f, Speed = 3, Sprites = [Enemies + "pop-star", Enemies + "pop-scrap"] },
            SortingOrder = 90,
        });
        // Only the circles that move up and down as they advance need to sense the edges; the
        // linear one has no use for feelers.
        var edges = kind == "Linear" ? null : AddEdgeSensors(template);
        EnemyCircle circle = kind switch
        {
            "Sine" => new SinusMovingCircle { _amplitude = 3, _frequency = 2, _collideService = edges },
            "Zigzag" => new ZigzagMoveCircle { _period = 1.6f, _amplitude = 1.5f, _collideService = edges },
            "Square" => new SquareWaveMoveCircle { _semiAmplitude = 1.2f, _horizontalMoveTime = 1, _yMoveSpeedMultiplier = 1.5f, _collideService = edges },
            _ => new LinearMoveCircle(),
        };
        // Weighed against Shoot, which deals 1 at a time.
        circle._maxHealth = 3;
        circle._speed = 30;
        circle._drag = 0.2f;
        circle._sprite = sprite;
        circle._shadow = shadow;
        circle._trailParticle = trail;
        circle._deathParticles = pop;
        template.Add(circle);
        return template;
    }

    // Feelers above and below a circle, which tell it to turn back when the one ahead touches something.
    private static TopDownCollideService AddEdgeSensors(Node circle)
    {
        // A feeler covers 0.55 to 0.95 from the centre, just clear of the circle's own 0.5 radius.
        // Below the far wall at 3.3 it touches once the centre reaches 2.35, well before the body
        // would at 2.8. A circle spawned at 2.2 therefore starts clear, its feeler reaching 3.15.
        var top = circle.AddNode("Top", new(0, 0.75f)).Add(new TriggerObserver());
        top.Node.AddCircleCollider(0.2f, trigger: true);
        var bottom = circle.AddNode("Bottom", new(0, -0.75f)).Add(new TriggerObserver());
        bottom.Node.AddCircleCollider(0.2f, trigger: true);
        return circle.Add(new TopDownCollideService { _topTrigger = top, _bottomTrigger = bottom });
    }

    private static SpawnPoint AddSpawnPoint(SceneBuilder scene, Vector2 at)
    {
        var point = scene.AddNode("SpawnPoint", at);
        point.AddCircleCollider(0.6f, trigger: true);
        return point.Add(new SpawnPoint { _spawnedTargetsMoveDirection = new(-1, 0) });
    }

    // The game's own obstacle templates, one of each kind; the bumper and the lane rope in their golden make.
    private static List<Obstacle> AddObstacles(SceneBuilder scene)
    {
        var parent = scene.AddNode("Obstacles");
        return
        [
            AddObstacle(parent, "spinner", new(3.5f, 0.6f)), AddObstacle(parent, "gate", new(-3.2f, -2.2f)), AddObstacle(parent, "hydrant", new(-7.5f, FarWall - 0.1f)),
            AddObstacle(parent, "crab", new(0.5f, -1.5f)), AddObstacle(parent, "buoy", new(-1.2f, 1.7f)), AddObstacle(parent, "bumper", new(7.2f, -2.6f), golden: true),
            AddObstacle(parent, "lane-rope", new(-5.5f, FarWall), golden: true),
        ];
    }

    /// <summary>
    /// Places a copy, so the catalog's template keeps its own position and state. Both name fields
    /// get the same name, and the flag decides which path is asked for; the golden template must
    /// carry a DamageableObstacle. The position is set before the node is activated.
    /// </summary>
    private static Obstacle AddObstacle(Node parent, string name, Vector2 at, bool golden = false)
    {
        var entry = new ObstacleSpawnData { _prefabName = name, _goldPrefabName = name };
        var template = golden ? Catalog.Require<DamageableObstacle>(entry.GetGoldPrefabPath()).Node : Catalog.Require<Obstacle>(entry.GetPrefabPath()).Node;
        var node = parent.AddChild(template.Copy());
        node.LocalPosition2D = at;
        node.Active = true;
        return node.Get<Obstacle>()!;
    }

    /// <summary>
    /// Clouds enter at x = 16 and leave at x = -16, while two points at -6 and 4 put the first ones
    /// already over the lane. The service still needs Init and Enable, which OnStart calls.
    /// </summary>
    private static CloudsFlyService AddClouds(SceneBuilder scene)
    {
        var sky = scene.AddNode("Sky");
        return sky.Add(new CloudsFlyService
        {
            _cloudDisposeCarriage = sky.AddNode("Dispose", new(-16, 0)),
            _cloudInitCarriage = sky.AddNode("Entry", new(16, 2)),
            _yDeviation = new(-1.5f, 1.5f),
            _prefabs = [.. CirclesTemplates.Clouds()],
            _cloudsInitPoints = [sky.AddNode("First", new(-6, 2.4f)), sky.AddNode("Second", new(4, 1.2f))],
        });
    }

    /// <summary>Runs the services as a level would, and shoots a circle now and then.</summary>
    private sealed class CirclesEnemiesDemo : RoutineHost
    {
        [Authored] internal Node _circles;
        [Authored] internal SpawnPoint[] _spawnPoints = [];
        [Authored] internal List<Obstacle> _obstacles = [];
        [Authored] internal CloudsFlyService _clouds;

        private PhysicalMoveService _moves;
        private EnemyService _enemies;
        private CloudSpawner _cloudSpawner;

        /// <summary>
        /// Order matters here: the providers come before the services that take them, and each
        /// service is given Init before Enable.
        /// </summary>
        protected override void OnStart()
        {
            var pools = new PoolsProvider(_circles);
            var provider = new EnemyProvider(pools, _circles);
            _moves = new PhysicalMoveService(this);
            _enemies = new EnemyService(new EnemySpawnService(this, provider, null), _moves, provider, new LimitCounter(), null);
            // The level is made in code instead of loaded. The longest spawn delay, 0.8 s, is half
            // the wave cooldown.
            var level = new GetInCirclesLevelSO
            {
                EnemiesPrefabsPaths = [.. CircleKinds.Select(kind => CirclePaths + kind)],
                EnemyWaveSpawnCooldown = 1.6f,
                EnemySpawnDelay = new(0, 0.8f),
                EnemiesSpawnLimitInLevel = 8,
            };
            _enemies.Init(level, new NoSorting(), _spawnPoints);
            _enemies.Enable();
            _moves.StartMoving();
            // Kept in a field because OnUpdate has to tick the same spawner that the cloud service
            // is given.
            _cloudSpawner = new CloudSpawner(new CloudsProvider(_clouds.Node, pools));
            _clouds.Init(_cloudSpawner, new CloudRegister(this), new CloudInitializer());
            _clouds.Enable();
            foreach (var obstacle in _obstacles)
            {
                // A rope hangs from whichever edge it drew.
                if (obstacle is BothBorderAttachedObstacle)
                    obstacle.SetInPosition(obstacle.Node.Position.X, obstacle.Anchor == AttachAnchor.TopBorder ? FarWall : NearWall);
                obstacle.Init();
            }
            StartRoutine(Shoot());
        }

        protected override void OnUpdate() => _cloudSpawner.Tick(Clock.DeltaTime);

        /// <summary>
        /// Runs as long as its host does, yielding on each pass so that the endless loop does not
        /// block a frame. Circles spawn at x = 11.5 and become targets only left of 6; when there
        /// are none, the null check skips that shot and the next try comes 0.7 s later.
        /// </summary>
        private IEnumerator Shoot()
        {
            while (true)
            {
                yield return Wait.Seconds(0.7f);
                _enemies.TrackedEnemies.Where(circle => circle.Node.Position.X < 6).PickRandom()?.GetDamage(1);
            }
        }
    }

    private sealed class NoSorting : ISortingOrderService
    {
        /// <summary>
        /// Gives each circle the order its template's sprite already has, 40, so that circles are
        /// not ranked by height as they would be with real sorting.
        /// </summary>
        public void RegisterSorter(ISortingChanger sorter) => sorter.ChangeSortingOrder(40);

        public void UnregisterSorter(ISortingChanger sorter) => sorter.SetDefaultSortingGroup();
    }
}
