using ZideridVelora.Common.Components;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using static ZideridVelora.Pool.GetInCircles.Scene.CirclesLayout;

namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>The ways a circle moves, each with a picture of its own so that a child can tell them apart.</summary>
internal enum CircleKind { Linear, Sine, Zigzag, Square }

/// <summary>The obstacles that a level may set in the lane.</summary>
internal enum ObstacleKind { Bumper, Buoy, Crab }

/// <summary>What the levels copy while playing: the circles, the obstacles with their golden twins, and the clouds.</summary>
internal static class CirclesTemplates
{
    public const string CirclesFolder = Game + "Circles/";

    private const float CircleRadius = 0.55f;

    // The sorting order of an obstacle's own picture, above its shadow and ripples.
    private const int PictureOrder = 30;

    public static string PathOf(CircleKind kind) => CirclesFolder + kind.ToString().ToLowerInvariant();

    public static string NameOf(ObstacleKind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>An entry of a level's obstacle list: where across the pool it stands and how far on the next one comes.</summary>
    public static ObstacleSpawnData SpawnData(ObstacleKind kind) => kind switch
    {
        ObstacleKind.Buoy => new() { _prefabName = NameOf(kind), _goldPrefabName = NameOf(kind), LocalYObstacleAlign = 1.2f, NextObstacleSpawnDistance = 9 },
        ObstacleKind.Crab => new() { _prefabName = NameOf(kind), _goldPrefabName = NameOf(kind), LocalYObstacleAlign = -1, NextObstacleSpawnDistance = 11 },
        _ => new() { _prefabName = NameOf(kind), _goldPrefabName = NameOf(kind), LocalYObstacleAlign = 1.6f, NextObstacleSpawnDistance = 10 },
    };

    [AssetTable]
    public static IEnumerable<AssetEntry> Entries()
    {
        foreach (var kind in Enum.GetValues<CircleKind>())
            yield return new(PathOf(kind), () => Circle(kind));
        foreach (var kind in Enum.GetValues<ObstacleKind>())
        {
            yield return new(new ObstacleSpawnData { _prefabName = NameOf(kind) }.GetPrefabPath(), () => Obstacle(kind, golden: false));
            yield return new(new ObstacleSpawnData { _goldPrefabName = NameOf(kind) }.GetGoldPrefabPath(), () => Golden(kind));
        }
    }

    public static IEnumerable<Cloud> Clouds() => Enumerable.Range(1, 3).Select(index =>
    {
        var template = new Node($"Cloud {index}");
        template.AddSprite(WorldArt + $"cloud-{index}", order: 160);
        template.AddSprite(WorldArt + "cloud-shadow", new(0.3f, -2.4f), order: 3);
        return template.Add(new Cloud { _speedRange = new(0.6f, 1.4f), _scaleRange = new(0.6f, 1) });
    });

    private static EnemyCircle Circle(CircleKind kind)
    {
        var template = new Node($"Circle {kind}") { Layer = ObstacleLayers.CirclesLayer };
        template.AddBody(gravityScale: 0, freeze: Freeze.Rotation);
        template.AddCircleCollider(CircleRadius);
        var shadow = template.AddSprite(EnemiesArt + "circle-shadow", new(0, -0.62f), order: 1).Node;
        var picture = kind switch
        {
            CircleKind.Sine => "swim-ring",
            CircleKind.Zigzag => "star-ball",
            CircleKind.Square => "dotty-ball",
            _ => "beach-ball",
        };
        var sprite = template.AddSprite(EnemiesArt + picture, order: 40);
        var trail = template.AddNode("Trail", new(0.7f, -0.45f)).Add(new ParticleEmitter
        {
            Effect = new() { Loops = true, Rate = 4, Lifetime = 0.9f, Size = 0.5f, Sprites = [EnemiesArt + "trail-ripple"], Speed = 0.1f },
            SortingOrder = 2,
        });
        var pop = template.AddNode("Pop").Add(new ParticleEmitter
        {
            Effect = new() { Duration = 0.1f, Burst = 8, Lifetime = 0.6f, Size = 0.35f, Speed = 3, Sprites = [EnemiesArt + "pop-star", EnemiesArt + "pop-scrap"] },
            SortingOrder = 90,
        });
        var edges = kind == CircleKind.Linear ? null : AddEdgeFeelers(template);
        EnemyCircle circle = kind switch
        {
            CircleKind.Sine => new SinusMovingCircle { _amplitude = 3, _frequency = 2, _collideService = edges },
            CircleKind.Zigzag => new ZigzagMoveCircle { _period = 1.6f, _amplitude = 1.5f, _collideService = edges },
            CircleKind.Square => new SquareWaveMoveCircle { _semiAmplitude = 1.2f, _horizontalMoveTime = 1, _yMoveSpeedMultiplier = 1.5f, _collideService = edges },
            _ => new LinearMoveCircle(),
        };
        (circle._maxHealth, circle._speed, circle._drag) = (kind == CircleKind.Linear ? 2 : 3, 30, 0.2f);
        (circle._sprite, circle._shadow, circle._trailParticle, circle._deathParticles) = (sprite, shadow, trail, pop);
        circle._bonusDropHolder = template.Add(new BonusDropHolder
        {
            _singleBonuses = [new() { Bonus = Coin(), SpawnChancePercent = 100 }],
            _packBonuses = [new() { SpawnChancePercent = 25, Bonuses = [new() { Bonus = ExtraTime(), SpawnChance = 1 }, new() { Bonus = Coin(), SpawnChance = 2 }] }],
        });
        return template.Add(circle);
    }

    /// <summary>A coin that a popped circle drops; the boat picks it up for a point.</summary>
    public static Coin Coin() => BonusTemplate("Coin", "coin", new Coin());

    /// <summary>An alarm clock that gives the level a few more seconds.</summary>
    public static ExtraTimeBonus ExtraTime() => BonusTemplate("Extra time", "extra-time", new ExtraTimeBonus { _extraTime = 5 });

    private static T BonusTemplate<T>(string name, string picture, T bonus) where T : Bonus
    {
        var node = new Node(name);
        node.Layer = Physics2DLayersProvider.BonusesLayer;
        node.AddBody(mass: 1, gravityScale: 0, freeze: Freeze.Rotation);
        node.AddCircleCollider(0.45f);
        bonus._shadow = node.AddSprite(Game + "Bonuses/bonus-shadow", new(0, -0.5f), order: 2);
        bonus._spriteRenderer = node.AddSprite(Game + "Bonuses/" + picture, order: 40);
        bonus._affectParticle = node.AddNode("Burst").Add(new ParticleEmitter
        {
            Effect = new() { Duration = 0.1f, Burst = 6, Lifetime = 0.5f, Size = 0.4f, Speed = 2, Sprites = [Game + "Bonuses/pickup-burst"] },
            SortingOrder = 45,
        });
        return node.Add(bonus);
    }

    // Feelers above and below a circle, which tell it to turn back when what is ahead touches the pool's edge.
    private static TopDownCollideService AddEdgeFeelers(Node circle)
    {
        var top = circle.AddNode("Top feeler", new(0, 0.75f)).Add(new TriggerObserver());
        top.Node.AddCircleCollider(0.2f, trigger: true);
        var bottom = circle.AddNode("Bottom feeler", new(0, -0.75f)).Add(new TriggerObserver());
        bottom.Node.AddCircleCollider(0.2f, trigger: true);
        return circle.Add(new TopDownCollideService { _topTrigger = top, _bottomTrigger = bottom });
    }

    // A golden twin has its own node name, since pools are found by the template's name.
    private static Obstacle Obstacle(ObstacleKind kind, bool golden)
    {
        var folder = golden ? GoldenArt : ObstaclesArt;
        var root = new Node(golden ? $"Golden {NameOf(kind)}" : NameOf(kind)) { Layer = ObstacleLayers.ObstaclesLayer };
        Obstacle obstacle = kind switch
        {
            ObstacleKind.Buoy => Buoy(root, folder),
            ObstacleKind.Crab => Crab(root, folder),
            _ => Bumper(root, folder),
        };
        root.Add(new ObstacleDeactivator { _controlledObject = obstacle });
        return obstacle;
    }

    // A golden twin takes a few shots, glowing red at each, and breaks into coins.
    private static DamageableObstacle Golden(ObstacleKind kind)
    {
        var obstacle = Obstacle(kind, golden: true);
        var root = obstacle.Node;
        var picture = root.GetAllInChildren<SpriteRenderer>().First(sprite => sprite.SortingOrder == PictureOrder);
        root.Add(new DamageableElement { _health = 3, _collider2D = root.Get<Collider>(), _renderParts = [picture] });
        return root.Add(new DamageableObstacle
        {
            _health = 3,
            _dropHolder = root.Add(new BonusDropHolder
            {
                _packBonuses = [new() { SpawnChancePercent = 100, Bonuses = [new() { Bonus = Coin(), SpawnChance = 3 }, new() { Bonus = ExtraTime(), SpawnChance = 1 }] }],
            }),
        });
    }

    private static PushObstacle Bumper(Node root, string folder)
    {
        root.AddCircleCollider(0.6f);
        root.AddSprite(ObstaclesArt + "shadow-round", new(0, -0.6f), order: 1);
        var picture = root.AddSprite(folder + "bumper", order: PictureOrder);
        root.Add(new CollideBounceScale { _scaleObject = picture.Node, _workMask = Layers.Mask(ObstacleLayers.CirclesLayer, ObstacleLayers.BoatLayer) });
        return root.Add(new PushObstacle { _globalPushForce = new(-2, 4), Anchor = AttachAnchor.MiddleOfPool });
    }

    private static PatrollingObstacle Crab(Node root, string folder)
    {
        root.AddBody(kind: BodyKind.Kinematic, gravityScale: 0);
        root.AddCircleCollider(0.5f);
        root.AddSprite(ObstaclesArt + "shadow-round", new(0, -0.55f), order: 1);
        root.AddSprite(folder + "crab", order: PictureOrder);
        var walls = Layers.Mask(Physics2DLayersProvider.PoolEnemiesBordersLayer);
        var top = root.AddNode("Top feeler", new(0, 0.7f)).Add(new TriggerLayerObserver { _workLayers = walls });
        top.Node.AddCircleCollider(0.2f, trigger: true);
        var bottom = root.AddNode("Bottom feeler", new(0, -0.7f)).Add(new TriggerLayerObserver { _workLayers = walls });
        bottom.Node.AddCircleCollider(0.2f, trigger: true);
        return root.Add(new PatrollingObstacle { _speed = 1.5f, _topObstacleDetector = top, _bottomObstacleDetector = bottom, Anchor = AttachAnchor.MiddleOfPool });
    }

    // Authored sunk: a small picture and a trigger, out of everybody's way until it rises.
    private static AppearFromWaterObstacle Buoy(Node root, string folder)
    {
        root.Layer = ObstacleLayers.IgnoreAllLayer;
        root.AddCircleCollider(0.55f, trigger: true);
        root.AddSprite(ObstaclesArt + "ripple", new(0, -0.5f), order: 1);
        var picture = root.AddSprite(folder + "buoy", order: PictureOrder).Scaled(0.2f);
        var splash = root.AddNode("Splash").Add(new ParticleEmitter
        {
            Effect = new() { Duration = 0.2f, Burst = 6, Lifetime = 0.5f, Size = 0.3f, Speed = 2, Sprites = [ObstaclesArt + "stream-foam"] },
            SortingOrder = 35,
        });
        return root.Add(new AppearFromWaterObstacle
        {
            _spriteRenderer = picture,
            _splashParticle = splash,
            _appearSortingOrder = PictureOrder,
            _disappearSortingOrder = 2,
            _appearScale = 1,
            _disappearScale = 0.2f,
            _appearedTime = 2,
            _disappearedTime = 1.5f,
            _timeToAppear = 0.5f,
            _timeToDisappear = 0.5f,
            Anchor = AttachAnchor.TopBorder,
        });
    }
}
