using ZideridVelora.Common.Components;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Push;
using ZideridVelora.Pool.GetInCircles.UI;
using ZideridVelora.Common.Look.Scenery;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using static ZideridVelora.Pool.GetInCircles.Scene.CirclesLayout;

namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>The ways a circle moves, each with a picture of its own so that a child can tell them apart.</summary>
internal enum CircleKind { Linear, Sine, Zigzag, Square }

/// <summary>What the levels copy while playing: the circles with what they drop, and the clouds.</summary>
internal static class CirclesTemplates
{
    public const string CirclesFolder = Game + "Circles/";

    private const float CircleRadius = 0.55f;

    // How hard a circle shoves what it touches along its way, each physics step: less than the boat's own drive.
    private const float PushForce = 0.15f;

    // Cloud shadows lie over the water and the decks, under all that floats.
    private const int CloudShadeOrder = SceneryOrder.GroundCover + 2;
    private static readonly Color CloudShade = new(0.1f, 0.25f, 0.45f, 0.16f);

    public static string PathOf(CircleKind kind) => CirclesFolder + kind.ToString().ToLowerInvariant();

    [AssetTable]
    public static IEnumerable<AssetEntry> Entries()
    {
        foreach (var kind in Enum.GetValues<CircleKind>())
            yield return new(PathOf(kind), () => Circle(kind));
    }

    /// <summary>
    /// The clouds are high over the pool, out of the picture: what drifts across the lane is their shadow, one of three
    /// shapes picked afresh for each, dimming the water and the decks under everything that floats.
    /// </summary>
    public static IEnumerable<Cloud> Clouds() => Enumerable.Range(1, 3).Select(index =>
    {
        var template = new Node($"Cloud {index}");
        var shade = template.AddSprite(WorldArt + $"cloud-{index}", order: CloudShadeOrder).Scaled(1.6f, 0.9f);
        shade.SortingLayer = SortingLayers.Background;
        shade.Color = CloudShade;
        template.Add(new SpriteRandomizer { _spriteRenderer = shade, _sprites = [.. Enumerable.Range(1, 3).Select(shape => Sprite.Load(WorldArt + $"cloud-{shape}"))] });
        return template.Add(new Cloud { _speedRange = new(0.6f, 1.4f), _scaleRange = new(0.8f, 1.3f) });
    });

    /// <summary>What a circle leaves when it pops: mostly a coin, and now and then one of the lasting bonuses or more time.</summary>
    public static BonusDropHolder CircleDrops() => new()
    {
        _singleBonuses = [Single(BonusTemplates.Coin, 0.8f)],
        _packBonuses = [new() { SpawnChancePercent = 0.45f, Bonuses = [.. LastingBonuses(), Weighted(BonusTemplates.ExtraTime, 2)] }],
    };

    /// <summary>What a golden obstacle breaks into: a handful of coins and always one lasting bonus.</summary>
    public static BonusDropHolder GoldenDrops() => new()
    {
        _singleBonuses = [Single(BonusTemplates.Coin, 1), Single(BonusTemplates.Coin, 1), Single(BonusTemplates.Coin, 0.5f), Single(BonusTemplates.ExtraTime, 0.3f)],
        _packBonuses = [new() { SpawnChancePercent = 1, Bonuses = [.. LastingBonuses()] }],
    };

    // The bonuses that last a while and show their icon filling; the magnet, which a child sees at work at once, the most often.
    private static IEnumerable<BonusWithCustomSpawnChance> LastingBonuses() =>
    [
        Weighted(BonusTemplates.Fast, 2), Weighted(BonusTemplates.Slow, 1), Weighted(BonusTemplates.TripleShot, 2), Weighted(BonusTemplates.DoubleShot, 2),
        Weighted(BonusTemplates.WaveShot, 1), Weighted(BonusTemplates.ZigZagShot, 1), Weighted(BonusTemplates.Magnet, 4),
    ];

    private static SingleBonusSpawnData Single(string bonus, float chance) => new() { Bonus = BonusTemplates.Require(bonus), SpawnChancePercent = chance };

    private static BonusWithCustomSpawnChance Weighted(string bonus, int weight) => new() { Bonus = BonusTemplates.Require(bonus), SpawnChance = weight };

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
        circle._bonusDropHolder = template.Add(CircleDrops());
        circle._healthBar = template.AddHealthBar(new(0, CircleRadius + 0.35f));
        circle._pushForce = PushForce;
        AddPusher(template);
        template.Add(circle);
        template.Add(new DamageablePulseRecolor { _recolorSprites = [sprite] });
        return circle;
    }

    // The circle's steady shove along its way, and the ring round it that passes on the shoves of the circles behind.
    private static void AddPusher(Node circle)
    {
        var ring = circle.AddNode("Push ring");
        ring.Layer = Physics2DLayersProvider.TriggersLayer;
        ring.AddCircleCollider(CircleRadius + 0.2f, trigger: true);
        circle.Add(new NonInertialPusher { _pushDetector = ring.Add(new PushDetector()) });
    }

    // Feelers above and below a circle, which tell it to turn back when what is ahead touches the pool's edge.
    private static TopDownCollideService AddEdgeFeelers(Node circle)
    {
        var top = circle.AddNode("Top feeler", new(0, 0.75f)).Add(new TriggerObserver());
        top.Node.Layer = Physics2DLayersProvider.TriggersLayer;
        top.Node.AddCircleCollider(0.2f, trigger: true);
        var bottom = circle.AddNode("Bottom feeler", new(0, -0.75f)).Add(new TriggerObserver());
        bottom.Node.Layer = Physics2DLayersProvider.TriggersLayer;
        bottom.Node.AddCircleCollider(0.2f, trigger: true);
        return circle.Add(new TopDownCollideService { _topTrigger = top, _bottomTrigger = bottom });
    }
}
