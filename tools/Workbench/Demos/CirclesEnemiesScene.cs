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
using ZideridVelora.Pool.GetInCircles.Services;

namespace Workbench.Demos;

/// <summary>
/// A stretch of the pool's lane where the boat game's circles and obstacles do what they do: circles of the four ways of
/// moving come in waves from the right, are shot at now and then and pop, and go back to their pools at the left; a spinner
/// turns, a gate swings when something runs into it, a hydrant's jet grows and shrinks, a crab patrols, a buoy rises and
/// sinks, a golden bumper shoves, and clouds drift over it all. <c>open CirclesEnemies --shot FILE --seconds N</c>.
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
    private const string CirclePaths = "Workbench/CirclesEnemies/";

    private const float FarWall = 3.3f;
    private const float NearWall = -4.3f;
    private const float Tile = 12.8f;
    private const int WallLayer = 21;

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
            var wall = lane.AddNode("Edge", new(0, y));
            wall.Layer = WallLayer;
            wall.AddBoxCollider(new(40, 0.8f));
        }
    }

    private static Node CircleTemplate(string kind, int index)
    {
        var template = new Node(kind) { Layer = ObstacleLayers.CirclesLayer };
        template.AddBody(gravityScale: 0, freeze: Freeze.Rotation);
        template.AddCircleCollider(0.5f);
        var pictures = new[] { "beach-ball", "swim-ring", "star-ball", "dotty-ball" };
        var shadow = template.AddSprite(Enemies + "circle-shadow", new(0, -0.62f), order: 1).Node;
        var sprite = template.AddSprite(Enemies + pictures[index], order: 40);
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
        var edges = kind == "Linear" ? null : AddEdgeSensors(template);
        EnemyCircle circle = kind switch
        {
            "Sine" => new SinusMovingCircle { _amplitude = 3, _frequency = 2, _collideService = edges },
            "Zigzag" => new ZigzagMoveCircle { _period = 1.6f, _amplitude = 1.5f, _collideService = edges },
            "Square" => new SquareWaveMoveCircle { _semiAmplitude = 1.2f, _horizontalMoveTime = 1, _yMoveSpeedMultiplier = 1.5f, _collideService = edges },
            _ => new LinearMoveCircle(),
        };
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

    private static List<Obstacle> AddObstacles(SceneBuilder scene)
    {
        var parent = scene.AddNode("Obstacles");
        return [AddSpinner(parent, new(3.5f, 0.6f)), AddGate(parent, new(-3.2f, -2.4f)), AddHydrant(parent, new(-7.5f, FarWall + 0.35f)),
            AddCrab(parent, new(0.5f, -1.5f)), AddBuoy(parent, new(-1.2f, 1.7f)), AddBumper(parent, new(7.2f, -2.6f))];
    }

    private static RotatingObstacle AddSpinner(Node parent, Vector2 at)
    {
        var root = parent.AddNode("Spinner", at).Scaled(0.8f);
        var body = root.AddBody(gravityScale: 0, freeze: Freeze.Position);
        var blades = new List<DamageableElement>();
        for (var i = 0; i < 3; i++)
        {
            var blade = root.AddNode($"Blade{i}").Turned(20 + i * 120);
            blade.AddSprite(Obstacles + "shadow-bar", new(0.1f, -0.15f), order: 1);
            var picture = blade.AddSprite(Obstacles + "spinner-blade", order: 30);
            blades.Add(blade.Add(new DamageableElement { _health = 5, _collider2D = blade.AddBoxCollider(new(2.4f, 0.35f), new(1.2f, 0)), _renderParts = [picture] }));
        }

        var hub = root.AddNode("Hub");
        var bubbles = hub.Add(new BubbleDecoration { _punch = new(0.12f, 0.12f), _duration = 0.7f });
        hub.AddSprite(Obstacles + "hub-bubbles", order: 31);
        hub.AddSprite(Obstacles + "spinner-hub", order: 32);
        root.Add(new RotateBubbleDecorActivator { _bubbleDecoration = bubbles, _ignoreValue = 5 });
        return root.Add(new RotatingObstacle { _mainBody = body, _rotateSpeed = 60, _blades = blades, Anchor = AttachAnchor.MiddleOfPool });
    }

    private static GateObstacle AddGate(Node parent, Vector2 at)
    {
        var root = parent.AddNode("Gate", at);
        var body = root.AddBody(gravityScale: 0, freeze: Freeze.Position, mass: 2);
        body.AngularDrag = 1;
        var bar = root.AddNode("Bar");
        bar.AddSprite(Obstacles + "shadow-bar", new(0.1f, -0.2f), order: 1);
        var picture = bar.AddSprite(Obstacles + "gate-bar", new(0, 0.3f), order: 30);
        var element = bar.Add(new DamageableElement { _health = 5, _collider2D = bar.AddBoxCollider(new(0.3f, 2.6f), new(0, 0.3f)), _renderParts = [picture] });
        root.AddSprite(Obstacles + "gate-post", order: 31);
        return root.Add(new GateObstacle { _rigidbody = body, _gateElements = [element] });
    }

    private static HydrantObstacle AddHydrant(Node parent, Vector2 at)
    {
        var root = parent.AddNode("Hydrant", at);
        root.AddSprite(Obstacles + "hydrant", order: 34);
        // The stream runs along its own up, here turned to point down the screen; its picture hangs down from the nozzle.
        var streamNode = root.AddNode("Stream", new(0, -0.05f)).Turned(180);
        streamNode.AddNode("Jet").Turned(180).AddSprite(Obstacles + "water-stream", order: 33);
        streamNode.AddBoxCollider(new(0.6f, 3.6f), new(0, 1.8f), trigger: true);
        var low = root.AddNode("Lowest", new(0, -1));
        var high = root.AddNode("Highest", new(0, -3.6f));
        var stream = streamNode.Add(new WaterStream { _pushDirection = new(0, -1), _lowestPoint = low, _highestPoint = high });
        return root.Add(new HydrantObstacle
        {
            _waterStream = stream,
            _force = 8,
            _waterStreamSize = new FloatRange(0.3f, 1),
            _increaseSpeed = 0.5f,
            _decreaseSpeed = 0.5f,
            _increaseTime = 1.6f,
            _decreaseTime = 1.6f,
            Anchor = AttachAnchor.TopBorder,
        });
    }

    private static PatrollingObstacle AddCrab(Node parent, Vector2 at)
    {
        var root = parent.AddNode("Crab", at);
        root.AddBody(kind: BodyKind.Kinematic, gravityScale: 0);
        root.AddCircleCollider(0.5f);
        root.AddSprite(Obstacles + "shadow-round", new(0, -0.55f), order: 1);
        root.AddSprite(Obstacles + "crab", order: 30);
        var mask = Layers.Mask(WallLayer);
        var top = root.AddNode("Top", new(0, 0.7f)).Add(new TriggerLayerObserver { _workLayers = mask });
        top.Node.AddCircleCollider(0.2f, trigger: true);
        var bottom = root.AddNode("Bottom", new(0, -0.7f)).Add(new TriggerLayerObserver { _workLayers = mask });
        bottom.Node.AddCircleCollider(0.2f, trigger: true);
        return root.Add(new PatrollingObstacle { _speed = 1.5f, _topObstacleDetector = top, _bottomObstacleDetector = bottom });
    }

    private static AppearFromWaterObstacle AddBuoy(Node parent, Vector2 at)
    {
        var root = parent.AddNode("Buoy", at);
        root.Layer = ObstacleLayers.IgnoreAllLayer;
        root.AddCircleCollider(0.55f, trigger: true);
        root.AddSprite(Obstacles + "ripple", new(0, -0.5f), order: 1);
        var picture = root.AddSprite(Obstacles + "buoy", order: 30).Scaled(0.2f);
        var splash = root.AddNode("Splash").Add(new ParticleEmitter
        {
            Effect = new() { Duration = 0.2f, Burst = 6, Lifetime = 0.5f, Size = 0.3f, Speed = 2, Sprites = [Obstacles + "stream-foam"] },
            SortingOrder = 35,
        });
        return root.Add(new AppearFromWaterObstacle
        {
            _spriteRenderer = picture,
            _splashParticle = splash,
            _appearSortingOrder = 30,
            _disappearSortingOrder = 2,
            _appearScale = 1,
            _disappearScale = 0.2f,
            _appearedTime = 2,
            _disappearedTime = 1.5f,
            _timeToAppear = 0.5f,
            _timeToDisappear = 0.5f,
        });
    }

    private static PushObstacle AddBumper(Node parent, Vector2 at)
    {
        var root = parent.AddNode("Bumper", at);
        root.AddCircleCollider(0.6f);
        root.AddSprite(Obstacles + "shadow-round", new(0, -0.6f), order: 1);
        var picture = root.AddSprite(Golden + "bumper", order: 30);
        root.Add(new CollideBounceScale { _scaleObject = picture.Node, _workMask = Layers.Mask(ObstacleLayers.CirclesLayer) });
        return root.Add(new PushObstacle { _globalPushForce = new(-2, 4) });
    }

    private static CloudsFlyService AddClouds(SceneBuilder scene)
    {
        var sky = scene.AddNode("Sky");
        var templates = Enumerable.Range(1, 3).Select(index =>
        {
            var template = new Node($"Cloud{index}");
            template.AddSprite(World + $"cloud-{index}", order: 60);
            template.AddSprite(World + "cloud-shadow", new(0.3f, -2.4f), order: 3);
            return template.Add(new Cloud { _speedRange = new(0.6f, 1.4f), _scaleRange = new(0.6f, 1) });
        }).ToList();
        return sky.Add(new CloudsFlyService
        {
            _cloudDisposeCarriage = sky.AddNode("Dispose", new(-16, 0)),
            _cloudInitCarriage = sky.AddNode("Entry", new(16, 2)),
            _yDeviation = new(-1.5f, 1.5f),
            _prefabs = templates,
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

        protected override void OnStart()
        {
            var pools = new PoolsProvider(_circles);
            var provider = new EnemyProvider(pools, _circles);
            _moves = new PhysicalMoveService(this);
            _enemies = new EnemyService(new EnemySpawnService(this, provider, null), _moves, provider, new LimitCounter(), null);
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
            _cloudSpawner = new CloudSpawner(new CloudsProvider(_clouds.Node, pools));
            _clouds.Init(_cloudSpawner, new CloudRegister(this), new CloudInitializer());
            _clouds.Enable();
            _obstacles.ForEach(obstacle => obstacle.Init());
            StartRoutine(Shoot());
        }

        protected override void OnUpdate() => _cloudSpawner.Tick(Clock.DeltaTime);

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
        public void RegisterSorter(ISortingChanger sorter) => sorter.ChangeSortingOrder(40);

        public void UnregisterSorter(ISortingChanger sorter) => sorter.SetDefaultSortingGroup();
    }
}
