using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Sorting;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Enemies.Spawning;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using static ZideridVelora.Pool.GetInCircles.Scene.CirclesLayout;
using static ZideridVelora.Pool.GetInCircles.Scene.ObstacleKind;

namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>
/// The boat game's levels on the map, each with the scene part that it loads: a lane of water between the two decks, the
/// finish line at its end, and the places that ride along with the camera, where circles come in and obstacles are put.
/// Later levels are longer, ask for more points a star, send more circles of more kinds, and set more obstacles.
/// </summary>
internal static class CirclesLevels
{
    public const string Folder = Game + "Levels/";

    private const float BorderThickness = 0.8f;

    private static readonly string[] Linear = [CirclesTemplates.PathOf(CircleKind.Linear)];
    private static readonly string[] Waving = [.. new[] { CircleKind.Linear, CircleKind.Sine }.Select(CirclesTemplates.PathOf)];
    private static readonly string[] Zigzag = [.. new[] { CircleKind.Linear, CircleKind.Sine, CircleKind.Zigzag }.Select(CirclesTemplates.PathOf)];
    private static readonly string[] All = [.. Enum.GetValues<CircleKind>().Select(CirclesTemplates.PathOf)];

    /// <summary>Per level: the points a star, the seconds to start with and at most, the circle kinds, the circles at once, the obstacles and the finish.</summary>
    private static readonly Plan[] Plans =
    [
        new(5, 60, 90, Linear, 4, [], 200),
        new(6, 60, 90, Linear, 5, [Bumper, LaneRope], 220),
        new(7, 60, 90, Waving, 6, [Bumper, Buoy, LaneRope], 240),
        new(8, 65, 95, Waving, 6, [Buoy, Crab, Gate], 260),
        new(9, 65, 95, Zigzag, 7, [Bumper, Crab, Spinner], 280),
        new(10, 70, 100, Zigzag, 7, [LaneRope, Gate, Hydrant], 300),
        new(11, 75, 105, All, 8, [Buoy, Spinner, Hydrant, Crab], 320),
        new(12, 80, 110, All, 8, [Bumper, Gate, LaneRope, Hydrant], 340),
        new(13, 85, 115, All, 9, [Spinner, Gate, Crab, Buoy, Hydrant], 360),
        new(14, 90, 120, All, 10, [.. Enum.GetValues<ObstacleKind>()], 380),
    ];

    private static readonly Lazy<GetInCirclesLevelSO[]> _levels = new(() => [.. Plans.Select((plan, i) => Config(plan, i + 1))]);

    public static GetInCirclesLevelSO[] Levels => _levels.Value;

    /// <summary>The map of the levels, on life rings.</summary>
    public static SceneLevelsSettingsSO Map() => new()
    {
        Name = "PoolGetInCircles",
        targetScene = LevelSaveScene.PoolGetInCircles,
        levelsSOArray = Levels,
        buttonSpiteSettings = new()
        {
            next = Sprite.Load(Game + "UI/level-next"),
            complited = Sprite.Load(Game + "UI/level-completed"),
            closed = Sprite.Load(Game + "UI/level-closed"),
        },
    };

    [AssetTable]
    public static IEnumerable<AssetEntry> Templates() =>
        Plans.Select((plan, i) => new AssetEntry(PathOf(i + 1), () => Part(plan, Levels[i])));

    public static string PathOf(int number) => $"{Folder}level-{number:00}";

    private static GetInCirclesLevelSO Config(Plan plan, int number) => new()
    {
        Name = $"Level {number}",
        Index = $"{number}",
        IndexInPanel = number,
        OpenOnStart = number == 1,
        LevelPrefabPath = PathOf(number),
        LevelCompleteConditions = new() { StarReachCondition = plan.PointsAStar, StartTime = plan.StartTime, MaxTime = plan.MaxTime },
        EnemiesPrefabsPaths = plan.Circles,
        EnemyWaveSpawnCooldown = 2.5f,
        EnemySpawnDelay = new(0.4f, 1.1f),
        EnemiesSpawnLimitInLevel = plan.CirclesAtOnce,
        ObstaclesInLevel = [.. plan.Obstacles.Select(CirclesObstacles.SpawnData)],
    };

    private static LevelComponentsContainer Part(Plan plan, GetInCirclesLevelSO config)
    {
        var root = new Node(config.Name);
        var frame = root.AddShot("Camera frame", Rect.FromCenter(new(0, LaneMiddle + 0.5f), Frame));
        var finish = AddFinish(root.AddNode("Finish", new(plan.FinishX, 0)));

        // Everything below rides along with the camera at the boat's speed.
        var riding = root.AddNode("Riding");
        var mover = riding.Add(new DirectionMover());
        AddBorders(riding);
        AddLeftBorder(root, riding);
        // Shots pass through it, so that they are not spent at the muzzle.
        var playArea = riding.AddNode("Play area", new(PlayAreaX, LaneMiddle));
        playArea.Layer = Physics2DLayersProvider.IgnoreAllLayer;
        playArea.AddBoxCollider(PlayAreaSize, trigger: true);
        playArea.Add(new Deactivator());
        return root.Add(new LevelComponentsContainer
        {
            _firstPartPrefab = WaterPart("Water behind"),
            _secondPartPrefab = WaterPart("Water ahead"),
            _secondPartPosition = new(PartLength, 0),
            BoatDefaultPoint = riding.AddNode("Boat start", BoatStart),
            BoatEnterTrigger = finish,
            CamParamOnLevel = frame,
            MoveObjects = mover,
            CloudsFlyService = AddClouds(riding),
            LevelPartSwitchService = CirclesSceneParts.AddPartSwitch(root, riding),
            SortingOrderChangeService = root.Add(new SortingOrderChangeService { _sortLayerRanges = [.. DepthBands()] }),
            EnemySpawnPoints = [.. new[] { 2.2f, 0, -2.2f }.Select(y => AddSpawnPoint(riding, new(SpawnX, LaneMiddle + y)))],
            LevelObstaclesData = new()
            {
                _topBorder = riding.AddNode("Top border", new(ObstacleSpawnX, FarWall)),
                _middleOfPool = riding.AddNode("Middle of the pool", new(ObstacleSpawnX, LaneMiddle)),
                _bottomBorder = riding.AddNode("Bottom border", new(ObstacleSpawnX, NearWall)),
                ObstaclesSpawnCarriage = riding.AddNode("Obstacle carriage", new(ObstacleSpawnX, LaneMiddle)),
            },
        });
    }

    // Two tiles of water with the decks above and below; made after loading, and leapfrogged as the boat goes on. The rich
    // water darkens towards the far wall, whose face goes down into it, with light playing on the floor and the surface;
    // graphics that struggle with it get the plain water.
    private static Node WaterPart(string name)
    {
        var part = new Node(name);
        var (rich, plain) = (part.AddNode("Rich water").Inactive(), part.AddNode("Plain water").Inactive());
        for (var i = 0; i < 2; i++)
        {
            var x = (i - 0.5f) * Tile;
            rich.AddScenery(WorldArt + "water", new(x, LaneMiddle), order: SceneryOrder.Ground);
            rich.AddScenery(WorldArt + "depth", new(x, LaneMiddle), order: SceneryOrder.Ground + 1);
            rich.AddScenery(WorldArt + "shimmer", new(x, LaneMiddle), order: SceneryOrder.Ground + 2);
            plain.AddScenery(WorldArt + "water", new(x, LaneMiddle), order: SceneryOrder.Ground);
            part.AddScenery(WorldArt + "deck-far", new(x, FarWall), order: SceneryOrder.GroundCover);
            part.AddScenery(WorldArt + "deck-near", new(x, NearWall), order: SceneryOrder.GroundCover);
        }
        part.Add(new WaterGraphicsEnabler { _highGraphicsWater = rich, _lowGraphicsWater = plain });
        return CirclesSceneParts.AsLevelPart(part);
    }

    private static BoatEnterTrigger AddFinish(Node finish)
    {
        finish.AddSprite(WorldArt + "finish-rope", new(0, NearWall), order: 5);
        finish.AddSprite(WorldArt + "finish-flag", new(0, FarWall + 0.1f), order: 6);
        finish.Layer = Physics2DLayersProvider.TriggersLayer;
        finish.AddBoxCollider(new(0.6f, FarWall - NearWall), new(0, LaneMiddle), trigger: true);
        return finish.Add(new BoatEnterTrigger());
    }

    // The pool's edges: circles and crabs turn back at theirs, on the water line, and the boat rides between its own, which
    // let its hull's bottom come a little below the far wall.
    private static void AddBorders(Node riding)
    {
        var edges = new[]
        {
            ("Far edge", FarWall + 0.4f, Physics2DLayersProvider.PoolEnemiesBordersLayer), ("Near edge", NearWall - 0.4f, Physics2DLayersProvider.PoolEnemiesBordersLayer),
            ("Far border", FarWall + 0.1f, Physics2DLayersProvider.PoolBoatBordersLayer), ("Near border", NearWall - 0.3f, Physics2DLayersProvider.PoolBoatBordersLayer),
        };
        foreach (var (name, y, layer) in edges)
        {
            var edge = riding.AddNode(name, new(0, y));
            edge.Layer = layer;
            edge.AddBoxCollider(new(PlayAreaSize.X + 8, BorderThickness));
        }
    }

    // However hard the circles shove the boat back, its hull stays in view, clear of the steering buttons, until the boat's
    // backlog speed brings it forward again. The border rides beside the camera rather than with it, travelling in each
    // physics step, so that it pushes the boat on rather than jumping into it. Circles, bonuses and feelers pass through
    // it on their way out.
    private static void AddLeftBorder(Node root, Node riding)
    {
        var at = new Vector2(BoatLeftLimit - BorderThickness / 2, LaneMiddle);
        var border = root.AddNode("Left border", at);
        border.Layer = Physics2DLayersProvider.PoolBoatBordersLayer;
        border.AddBody(BodyKind.Kinematic, gravityScale: 0).ExcludedLayers = Layers.Mask(
            Physics2DLayersProvider.EnemiesLayer, Physics2DLayersProvider.BonusesLayer, Physics2DLayersProvider.TriggersLayer, Physics2DLayersProvider.MagnetLayer);
        border.AddBoxCollider(new(BorderThickness, FarWall - NearWall + 2));
        border.Add(new RidingBorder { _riding = riding, _offset = at });
    }

    private static SpawnPoint AddSpawnPoint(Node riding, Vector2 at)
    {
        var point = riding.AddNode("Circle spawn point", at);
        point.Layer = Physics2DLayersProvider.TriggersLayer;
        point.AddCircleCollider(0.6f, trigger: true);
        return point.Add(new SpawnPoint { _spawnedTargetsMoveDirection = new(-1, 0) });
    }

    private static CloudsFlyService AddClouds(Node riding)
    {
        var sky = riding.AddNode("Sky");
        return sky.Add(new CloudsFlyService
        {
            _cloudDisposeCarriage = sky.AddNode("Clouds leave", new(-16, 0)),
            _cloudInitCarriage = sky.AddNode("Clouds come", new(16, 2)),
            _yDeviation = new(-1.5f, 1.5f),
            _prefabs = [.. CirclesTemplates.Clouds()],
            _cloudsInitPoints = [sky.AddNode("First cloud", new(-6, 2.4f)), sky.AddNode("Second cloud", new(4, 1.2f))],
        });
    }

    // Lower on the water is nearer, so it is drawn over what is higher: a band every tenth of a unit.
    private static IEnumerable<SortingRange> DepthBands()
    {
        const float Band = 0.1f;
        for (var band = 0; band < (FarWall - NearWall + 1) / Band; band++)
        {
            var y = NearWall - 0.5f + band * Band;
            yield return new(new(y, y + Band), 100 - band);
        }
    }

    private sealed record Plan(
        int PointsAStar, float StartTime, float MaxTime, string[] Circles, int CirclesAtOnce, ObstacleKind[] Obstacles, float FinishX);
}
