using ZideridVelora.Common.Components;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Obstacles.Hydrant;
using ZideridVelora.Pool.GetInCircles.Obstacles.Rotating;
using ZideridVelora.Pool.GetInCircles.Perspective;
using ZideridVelora.Pool.GetInCircles.Push;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using static ZideridVelora.Pool.GetInCircles.Scene.CirclesLayout;

namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>The obstacles that a level may set in the lane.</summary>
internal enum ObstacleKind { Bumper, Buoy, Crab, LaneRope, Spinner, Gate, Hydrant }

/// <summary>
/// The obstacles of the lane, each in a plain and a golden make: a bumper that bounces, a buoy that bobs up and sinks, a crab
/// that walks across, a lane rope hung from either edge, a spinner with blades, a gate that swings when hit, and a hydrant on
/// the far deck whose jet shoves what it meets. A golden one takes shots, flashing red, and breaks into bonuses.
/// </summary>
internal static class CirclesObstacles
{
    // The sorting order of an obstacle's own picture, above its shadow and ripples.
    private const int PictureOrder = 30;
    private const int ShadowOrder = 1;

    // Hits that a golden obstacle takes in all, and that one of its parts takes before it breaks off.
    private const float GoldenHealth = 4;
    private const float PartHealth = 2;

    // Arms that point up the pool, away from the eye, look shorter than those that point down it.
    private static readonly FloatRange ArmPerspective = new(0.75f, 1.1f);

    private static readonly int BoatAndCircles = Layers.Mask(ObstacleLayers.BoatLayer, ObstacleLayers.CirclesLayer);

    public static string NameOf(ObstacleKind kind) => kind switch
    {
        ObstacleKind.LaneRope => "lane-rope",
        _ => kind.ToString().ToLowerInvariant(),
    };

    /// <summary>An entry of a level's obstacle list: where across the pool it stands and how far on the next one comes.</summary>
    public static ObstacleSpawnData SpawnData(ObstacleKind kind)
    {
        var (align, next) = kind switch
        {
            ObstacleKind.Buoy => (1.2f, 9f),
            ObstacleKind.Crab => (-1f, 11f),
            ObstacleKind.LaneRope => (0f, 10f),
            ObstacleKind.Spinner => (0.6f, 12f),
            ObstacleKind.Gate => (-0.4f, 12f),
            ObstacleKind.Hydrant => (0.1f, 11f),
            _ => (1.6f, 10f),
        };
        return new() { _prefabName = NameOf(kind), _goldPrefabName = NameOf(kind), LocalYObstacleAlign = align, NextObstacleSpawnDistance = next };
    }

    [AssetTable("Obstacles")]
    public static IEnumerable<AssetEntry> Entries()
    {
        foreach (var kind in Enum.GetValues<ObstacleKind>())
        {
            yield return new(new ObstacleSpawnData { _prefabName = NameOf(kind) }.GetPrefabPath(), () => Obstacle(kind, golden: false));
            yield return new(new ObstacleSpawnData { _goldPrefabName = NameOf(kind) }.GetGoldPrefabPath(), () => Golden(kind));
        }
    }

    // A golden twin has its own node name, since pools are found by the template's name.
    private static Obstacle Obstacle(ObstacleKind kind, bool golden)
    {
        var art = golden ? GoldenArt : ObstaclesArt;
        var root = new Node(golden ? $"Golden {NameOf(kind)}" : NameOf(kind)) { Layer = ObstacleLayers.ObstaclesLayer };
        Obstacle obstacle = kind switch
        {
            ObstacleKind.Buoy => Buoy(root, art),
            ObstacleKind.Crab => Crab(root, art),
            ObstacleKind.LaneRope => LaneRope(root, art),
            ObstacleKind.Spinner => Spinner(root, art),
            ObstacleKind.Gate => Gate(root, art),
            ObstacleKind.Hydrant => Hydrant(root, art),
            _ => Bumper(root, art),
        };
        if (root.Get<Collider>() is not null)
            root.Add(new ObstacleDeactivator { _controlledObject = obstacle });
        return obstacle;
    }

    // Every hit on a golden obstacle's parts counts against its whole, which breaks into bonuses when it runs out; the parts
    // that turn, swing or hang are shot at one by one, the others as a whole.
    private static DamageableObstacle Golden(ObstacleKind kind)
    {
        var obstacle = Obstacle(kind, golden: true);
        var root = obstacle.Node;
        var parts = root.GetAllInChildren<DamageableElement>(includeInactive: true);
        if (parts.Count == 0)
        {
            // Each obstacle body that stands in the lane on its own (a rope hung from either edge is two) is shot at whole.
            foreach (var part in root.GetAllInChildren<Obstacle>(includeInactive: true).Select(kind => kind.Node).Where(node => node.Get<Collider>() is not null))
            {
                var pictures = part.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(sprite => sprite.SortingOrder >= PictureOrder);
                part.Add(new DamageableElement { _health = GoldenHealth, _collider2D = part.Get<Collider>(), _renderParts = [.. pictures] });
            }
        }
        var golden = root.Add(new DamageableObstacle { _health = GoldenHealth, _dropHolder = root.Add(CirclesTemplates.GoldenDrops()) });
        var glowing = root.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(sprite => sprite.SortingOrder >= PictureOrder);
        root.Add(new DamageablePulseRecolor { _recolorSprites = [.. glowing] });
        return golden;
    }

    private static PushObstacle Bumper(Node root, string art)
    {
        root.AddCircleCollider(0.6f);
        root.AddSprite(ObstaclesArt + "shadow-round", new(0, -0.6f), order: ShadowOrder);
        var picture = root.AddSprite(art + "bumper", order: PictureOrder);
        root.Add(new CollideBounceScale { _scaleObject = picture.Node, _workMask = BoatAndCircles });
        return root.Add(new PushObstacle { _globalPushForce = new(-2, 4), Anchor = AttachAnchor.MiddleOfPool });
    }

    private static PatrollingObstacle Crab(Node root, string art)
    {
        root.AddBody(kind: BodyKind.Kinematic, gravityScale: 0);
        root.AddCircleCollider(0.5f);
        root.AddSprite(ObstaclesArt + "shadow-round", new(0, -0.55f), order: ShadowOrder);
        root.AddSprite(art + "crab", order: PictureOrder);
        var walls = Layers.Mask(Physics2DLayersProvider.PoolEnemiesBordersLayer);
        var top = root.AddNode("Top feeler", new(0, 0.7f)).Add(new TriggerLayerObserver { _workLayers = walls });
        top.Node.AddCircleCollider(0.2f, trigger: true);
        var bottom = root.AddNode("Bottom feeler", new(0, -0.7f)).Add(new TriggerLayerObserver { _workLayers = walls });
        bottom.Node.AddCircleCollider(0.2f, trigger: true);
        return root.Add(new PatrollingObstacle { _speed = 1.5f, _topObstacleDetector = top, _bottomObstacleDetector = bottom, Anchor = AttachAnchor.MiddleOfPool });
    }

    // Authored sunk: a small picture and a trigger, out of everybody's way until it rises.
    private static AppearFromWaterObstacle Buoy(Node root, string art)
    {
        root.Layer = ObstacleLayers.IgnoreAllLayer;
        root.AddCircleCollider(0.55f, trigger: true);
        root.AddSprite(ObstaclesArt + "ripple", new(0, -0.5f), order: ShadowOrder);
        var picture = root.AddSprite(art + "buoy", order: PictureOrder).Scaled(0.2f);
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

    // A rope of floats hung from one edge of the pool into the water; the boat bounces off it back into the open lane.
    private static BothBorderAttachedObstacle LaneRope(Node root, string art) => root.Add(new BothBorderAttachedObstacle
    {
        _topAnchoredObstacle = Rope(root, art, AttachAnchor.TopBorder),
        _bottomAnchoredObstacle = Rope(root, art, AttachAnchor.BottomBorder),
    });

    private static PushObstacle Rope(Node root, string art, AttachAnchor edge)
    {
        const float Length = 2.4f;
        var down = edge == AttachAnchor.TopBorder ? -1 : 1;
        var rope = root.AddNode(edge == AttachAnchor.TopBorder ? "From the far edge" : "From the near edge");
        rope.Layer = ObstacleLayers.ObstaclesLayer;
        rope.AddBoxCollider(new(0.5f, Length), new(0, down * -Length / 2));
        rope.AddSprite(ObstaclesArt + "ripple", new(0, down * -Length), order: ShadowOrder);
        var picture = rope.AddSprite(art + "lane-rope", order: PictureOrder);
        picture.FlipY = edge == AttachAnchor.BottomBorder;
        rope.Add(new CollideBounceScale { _scaleObject = picture.Node, _workMask = BoatAndCircles, _scaleForce = new(0.06f, 0.02f, 0) });
        var obstacle = rope.Add(new PushObstacle { _globalPushForce = new(-1.5f, -down * 2.5f), Anchor = edge });
        rope.Add(new ObstacleDeactivator { _controlledObject = obstacle });
        return obstacle;
    }

    // Three blades round a hub that turn on their own, and stop while the boat or a circle is right in their way.
    private static RotatingObstacle Spinner(Node root, string art)
    {
        var turning = root.AddNode("Turning");
        turning.Layer = ObstacleLayers.ObstaclesLayer;
        var body = turning.AddBody(mass: 4, gravityScale: 0, freeze: Freeze.Position);
        body.AngularDrag = 2;
        turning.AddCircleCollider(0.45f);
        turning.AddSprite(art + "spinner-hub", order: PictureOrder + 2);
        var (blades, pictures) = Arms(turning, art + "spinner-blade", [0, 120, 240], new(1.8f, 0.42f), 1.05f);
        var shadow = ArmShadows(root, [0, 120, 240]);
        var bubbles = root.AddNode("Bubbles").Add(new BubbleDecoration { _bubbles = Bubbles(root) });
        bubbles.Node.AddSprite(ObstaclesArt + "hub-bubbles", new(0, -0.15f), order: PictureOrder - 1);
        turning.Add(new RotateBubbleDecorActivator { _bubbleDecoration = bubbles });
        var blocking = new[] { -1.3f, 1.3f }.Select(x =>
        {
            var trigger = root.AddNode("Blocked", new(x, 0));
            trigger.Layer = Physics2DLayersProvider.TriggersLayer;
            trigger.AddCircleCollider(0.55f, trigger: true);
            return trigger.Add(new TriggerLayerObserver { _workLayers = BoatAndCircles });
        });
        var spinner = root.Add(new RotatingObstacle
        {
            _rotateSpeed = 70,
            _mainBody = body,
            _blades = blades,
            _bubble = bubbles,
            _shadowRotator = shadow,
            _rotationResizer = root.Add(new PerspectiveRotationResizer { _size = ArmPerspective, _trackedObjects = pictures }),
            _triggersContainer = root.Add(new TriggersContainer { _triggers = [.. blocking] }),
            Anchor = AttachAnchor.MiddleOfPool,
        });
        turning.Add(new ObstacleDeactivator { _controlledObject = spinner });
        return spinner;
    }

    // Two bars on a post that swing only when something runs into them.
    private static GateObstacle Gate(Node root, string art)
    {
        root.AddCircleCollider(0.3f);
        root.AddSprite(art + "gate-post", order: PictureOrder + 2);
        var swing = root.AddNode("Swing");
        swing.Layer = ObstacleLayers.ObstaclesLayer;
        var body = swing.AddBody(mass: 2, gravityScale: 0, freeze: Freeze.Position);
        body.AngularDrag = 1.5f;
        var (bars, pictures) = Arms(swing, art + "gate-bar", [0, 180], new(2.4f, 0.4f), 1.25f);
        return root.Add(new GateObstacle
        {
            _rigidbody = body,
            _gateElements = bars,
            _shadowRotator = ArmShadows(root, [0, 180]),
            _rotationResizer = root.Add(new PerspectiveRotationResizer { _size = ArmPerspective, _trackedObjects = pictures }),
            Anchor = AttachAnchor.MiddleOfPool,
        });
    }

    // Arms at the given angles, each a shootable part; their pictures are stretched by the angle they point at.
    private static (List<DamageableElement> Parts, List<Node> Pictures) Arms(Node body, string picture, float[] angles, Vector2 size, float reach)
    {
        var (parts, pictures) = (new List<DamageableElement>(), new List<Node>());
        foreach (var angle in angles)
        {
            var arm = body.AddNode($"Arm {angle}");
            arm.Layer = ObstacleLayers.ObstaclesLayer;
            arm.LocalAngle = angle;
            var collider = arm.AddBoxCollider(size, new(reach, 0));
            var sprite = arm.AddNode("Picture").AddSprite(picture, order: PictureOrder);
            parts.Add(arm.Add(new DamageableElement { _health = PartHealth, _collider2D = collider, _renderParts = [sprite] }));
            pictures.Add(sprite.Node);
        }
        return (parts, pictures);
    }

    // The arms' shadow on the water, a little below them, turning with them.
    private static RotationFollower ArmShadows(Node root, float[] angles)
    {
        var shadow = root.AddNode("Shadow", new(0.15f, -0.35f));
        foreach (var angle in angles)
        {
            var bar = shadow.AddSprite(ObstaclesArt + "shadow-bar", order: ShadowOrder);
            bar.Node.LocalAngle = angle;
        }
        return shadow.Add(new RotationFollower());
    }

    private static ParticleEmitter Bubbles(Node root) => root.AddNode("Bubbling").Add(new ParticleEmitter
    {
        Effect = new() { Loops = true, Rate = 5, Lifetime = 0.8f, Size = 0.25f, Speed = 0.6f, Radius = 0.4f, Sprites = [ObstaclesArt + "stream-foam"] },
        SortingOrder = PictureOrder - 1,
    });

    // A hydrant standing on the far deck, its jet playing down into the lane; whatever the jet meets it stops at and shoves.
    private static HydrantObstacle Hydrant(Node root, string art)
    {
        const float Reach = 3;
        const float Shortest = 0.25f;
        root.AddCircleCollider(0.5f, new(0, 0.55f));
        root.AddSprite(art + "hydrant", order: PictureOrder);
        var stream = root.AddNode("Jet", new(0, -0.1f));
        stream.Layer = Physics2DLayersProvider.TriggersLayer;
        stream.LocalAngle = 180;
        stream.LocalScale = new(1, Shortest, 1);
        stream.AddBoxCollider(new(0.7f, Reach), new(0, Reach / 2), trigger: true);
        stream.AddSprite(ObstaclesArt + "water-stream", order: PictureOrder - 1);
        var foam = stream.AddNode("Foam", new(0, Reach)).Add(new ParticleEmitter
        {
            Effect = new() { Loops = true, Rate = 8, Lifetime = 0.5f, Size = 0.35f, Speed = 1, Radius = 0.2f, Sprites = [ObstaclesArt + "stream-foam"] },
            SortingOrder = PictureOrder + 1,
        });
        var mask = root.AddNode("Foam mask", new(0, -0.1f));
        mask.LocalAngle = 180;
        var cut = mask.Add(new SpriteMask { Sprite = Sprite.Load(ObstaclesArt + "water-stream") }).LimitTo(foam.SortingOrder, foam.SortingOrder);
        return root.Add(new HydrantObstacle
        {
            _waterStream = stream.Add(new WaterStream
            {
                _pushDirection = -Vector2.UnitY,
                _particlesMask = [cut],
                _maskSize = new(0.3f, 1),
                _lowestPoint = root.AddNode("Shortest reach", new(0, -0.1f - Reach * Shortest)),
                _highestPoint = root.AddNode("Longest reach", new(0, -0.1f - Reach)),
            }),
            _force = 14,
            _waterStreamSize = new(Shortest, 1),
            _increaseSpeed = 0.6f,
            _decreaseSpeed = 0.6f,
            _increaseTime = 1.4f,
            _decreaseTime = 1.4f,
            Anchor = AttachAnchor.TopBorder,
        });
    }
}
