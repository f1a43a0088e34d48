/*
 * Assembles the ring and wake templates in code, along with the tuning and effect tables that go
 * with them. Templates registers the two node factories by path, and the scene fetches them from
 * the catalog under the same constants. Ring builds the body, colliders and pictures first, then
 * the components that refer to them, and last one component for each ring state. The draw orders
 * are offsets from DownOrder, UpOrder and AimOrder, so moving one of these moves a whole group of
 * layers. Settings and the three hit tables are single static objects, while RingColours and
 * Effects build a new table on each call.
 */
using ZideridVelora.Common.Taps;
using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Tutorial;
using static ZideridVelora.Pool.HitRings.Scene.HitRingsArt;

namespace ZideridVelora.Pool.HitRings.Scene;

/// <summary>
/// The ring that every level floats, with all its states; the shared tuning of the rings; the splashes and bursts; the
/// gauge; and a piece of wake.
/// </summary>
internal static class RingTemplates
{
    public const string RingPath = "Pool/HitRings/Templates/ring";
    public const string WakePath = "Pool/HitRings/Templates/wake";

    /// <summary>The solid rim's radius, and the reach of the trigger round it that knocks rings out.</summary>
    public const float RimRadius = 0.72f;
    /// <summary>
    /// Must stay larger than the rim. Two rims touch when the ring centres are 1.44 apart, but one
    /// ring's trigger meets the other's rim already at 1.54, so the knock-out is noticed before the
    /// bounce.
    /// </summary>
    public const float TriggerRadius = 0.82f;

    /// <summary>How far below the ring's middle the swimmer's feet go, so that the ring sits round the chest.</summary>
    public const float SeatDrop = -0.75f;

    /// <summary>The swimmers are small, to sit in their rings.</summary>
    public const float SwimmerScale = 0.34f;

    /// <summary>
    /// The back half of the ring is drawn at -10 and the front half at 60, and a swimmer has to be
    /// drawn between them to look seated. The lowest layer here is the wake at -12, well above the
    /// deck masks' range of -200 to -100.
    /// </summary>
    public const int DownOrder = -10;
    public const int UpOrder = 60;
    /// <summary>
    /// Above the ring, its ice at 65 and the ice effects at 66, so the aim stays visible over them.
    /// </summary>
    private const int AimOrder = 70;

    /// <summary>
    /// One object for every ring that Ring builds, so a change to it is a change for them all.
    /// </summary>
    public static readonly PlayerRingSettingsSO Settings = new() { Name = "Ring tuning" };

    /// <summary>
    /// The numbers rise down the list. Each effect kind named in these tables has its Entry in
    /// Effects, and a new kind needs one there too.
    /// </summary>
    public static readonly PoolRingOnHitPFXSettings RingHits = new()
    {
        Name = "Ring bumps",
        HitSettings = [new(HitFXType.ringLowSpeed, 0.5f), new(HitFXType.ringHightSpeed, 6)],
    };

    /// <summary>
    /// Differs from the ring table only in the second number, 7 instead of 6, so the stronger
    /// effect takes a harder bump.
    /// </summary>
    public static readonly PoolRingOnHitPFXSettings WallHits = new()
    {
        Name = "Wall bumps",
        HitSettings = [new(HitFXType.ringLowSpeed, 0.5f), new(HitFXType.ringHightSpeed, 7)],
    };

    /// <summary>
    /// Both numbers are lower than in the other two tables, so bumpers answer to gentler touches.
    /// </summary>
    public static readonly PoolRingOnHitPFXSettings SpringHits = new()
    {
        Name = "Bumper bumps",
        HitSettings = [new(HitFXType.ringLowSpeed, 0.2f), new(HitFXType.wallSpring, 1.5f)],
    };

    /// <summary>The two halves of the ring in each of the six colours.</summary>
    public static LevelSpriteSettings RingColours() => new()
    {
        Name = "Ring colours",
        ringSpriteSettings = [.. Enum.GetValues<RingType>().Select(type => new LevelSpriteSettings.RingSprits
        {
            type = type,
            up = RingPicture(RingUp, type),
            down = RingPicture(RingDown, type),
        })],
    };

    /// <summary>
    /// These are factories, so no ring or wake is built until the catalog calls them.
    /// </summary>
    [AssetTable]
    public static IEnumerable<AssetEntry> Templates() =>
    [
        new(RingPath, () => Ring()),
        new(WakePath, Wake),
    ];

    public static PoolRing Ring()
    {
        var node = new Node("Ring");
        // The pool is seen from above, so gravity is off and only drag and collisions slow a ring.
        // Without drag it would glide on until it hit something.
        node.AddBody(gravityScale: 0, drag: 0.9f).AngularDrag = 1.5f;
        var rim = node.AddCircleCollider(RimRadius);
        rim.Bounciness = 0.8f;
        rim.Friction = 0.1f;
        // The trigger sits on a child node, apart from the solid rim, which is the one handed to
        // PoolRing as its main collider.
        node.AddNode("Reach").AddCircleCollider(TriggerRadius, trigger: true);

        // However the ring spins as it is bumped, its picture stays upright.
        var looks = node.AddNode("Looks").With(new RotationToZero());
        // Both halves start with the plain picture; RingColours holds the coloured pair for each
        // RingType.
        var down = looks.AddSprite(Sprite.Load(RingDown), order: DownOrder, name: "Down");
        var up = looks.AddSprite(Sprite.Load(RingUp), order: UpOrder, name: "Up");
        // The water inside the ring, over the swimmer's waist, shown only while someone sits in it.
        var water = looks.AddSprite(Sprite.Load(RingWater), order: UpOrder - 1, name: "Water").Node.Inactive();
        // Inactive at first, so whatever is placed on the seat beneath it stays hidden until the
        // anchor is switched on.
        var anchor = node.AddNode("Swimmer anchor").Inactive();
        // The scale shrinks what sits on the seat, not the seat's own offset, so the drop stays
        // 0.75 whatever SwimmerScale is.
        var seat = anchor.AddNode("Seat", new(0, SeatDrop)).Scaled(SwimmerScale);

        var aim = node.AddSprite(Sprite.Load(Aim), order: AimOrder, scale: 0.82f, name: "Aim");
        aim.Alpha = 0.85f;
        // A child of the aim, so it turns with it and its scale is multiplied by the aim's 0.82:
        // at the maximum of 1.7 it comes to about 1.39.
        var power = aim.Node.AddSprite(Sprite.Load(Power), order: AimOrder - 1, name: "Power");
        power.Alpha = 0.7f;

        var ice = node.AddSprite(Sprite.Load(HitRingsArt.Ice[^1]), order: UpOrder + 5, name: "Ice");
        // Starts switched off, like the ice collider below; both are handed to RingStateIce.
        ice.Enabled = false;
        var iceBlock = node.AddNode("Ice block");
        var blockOutline = IceOutline();
        var iceCollider = iceBlock.AddPolygonCollider(blockOutline, trigger: true);
        iceCollider.Enabled = false;
        // Drawn at -11, behind the ring's lower half but over the wake.
        var rainbow = node.AddSprite(Sprite.Load(HitRingsArt.Rainbow), order: DownOrder - 1, name: "Rainbow").Node.Inactive();

        // The default hint starts at the ring's middle, pulls 3 to the left and aims 2 to the
        // right, because a ring flies opposite to the pull.
        var central = node.AddNode("Hint start");
        var drag = node.AddNode("Hint end", new(-3, 0));
        var target = node.AddNode("Hint target", new(2, 0));

        var ring = node.Add(new PoolRing
        {
            _hitSettings = RingHits,
            _playerSettings = Settings,
            _mainCollider = rim,
            _characterHolder = anchor,
            _ringSpriteUp = [up],
            _ringSpriteDown = [down],
        });
        var machine = node.Add(new RingStateMachine());
        ring._ringStateMachine = machine;
        // The curve reaches 0.6 at half power, so the power picture grows faster over the first
        // half of the pull than over the second.
        var visual = node.Add(new PoolRingForceVisual
        {
            _rotatRing = aim.Node,
            _scaleRing = power.Node,
            _ringMinScale = 0.9f,
            _ringMaxScale = 1.7f,
            _powerCurve = Curve.Smooth((0, 0), (0.5f, 0.6f), (1, 1)),
        });
        ring._poolRingForceVisual = visual;
        ring._poolRingCharacter = node.Add(new PoolRingCharacter { _holder = seat, _ring = looks, _water = water });
        ring._tutorialPositionHolder = node.Add(new TutorialPositionsHolder
        {
            _centralPoint = central,
            _dragPosition = drag,
            _targetPoint = target,
            _tutorialType = TutorialType.SingleTarget,
            _visibleMaskSize = 3.2f,
        });
        // The same tap component is also given to the selected mode state below.
        var tap = node.Add(new BBQTap { isOn = true });
        node.Add(new TouchRingInput());
        // From here on each state component gets its own StateType, seven in all. Two components
        // with the same type, or a type left out, would break that one-to-one match.
        node.Add(new RingStateInteractable { _stateType = StateType.interactable, _poolRingForceVisual = visual });
        node.Add(new RingStateDead { _stateType = StateType.dead });
        node.Add(new RingStateSelectedMode { _stateType = StateType.selectedMode, _bbqtap = tap });
        node.Add(new RingStateBomb { _stateType = StateType.bomb });
        node.Add(new RingStateMissile { _stateType = StateType.missale, _ringStateMachine = machine });
        node.Add(new RingStateRainbow { _stateType = StateType.rainbow, _rainbowOnCircle = rainbow, _poolRingForceVisual = visual });
        node.Add(new RingStateIce
        {
            _stateType = StateType.ice,
            _iceSprite = ice,
            _iceCollider = iceCollider,
            _iceStateSprits = [.. HitRingsArt.Ice.Select(Sprite.Load)],
            _savedPoints = blockOutline,
            _pFXIceStart = node.AddEffect(Bursts.Sparkles with { Colors = [Color.White, Palette.SkyPale] }, order: UpOrder + 6).Waiting(),
            _pFXIceEnd = node.AddEffect(Bursts.Splash with { Gravity = 0, Colors = [Color.White, Palette.SkyPale], Burst = 14 }, order: UpOrder + 6).Waiting(),
        });
        node.Add(new ParticleSpawnerAngleTolerance { _targetPivot = node, _angleTolerance = 20, _minimalSpeed = 1.2f, _trailLifeTime = 1.2f });
        return ring;
    }

    /// <summary>The effect table: what each kind of hit or knock-out shows and sounds like.</summary>
    public static OnHitFXSettingsContainer Effects() => new()
    {
        Name = "Ring effects",
        PFXSettings =
        [
            Entry(HitFXType.wallSpring, "SFX_obstacle_bounce_poolGetInCircles", 0.8f, root => root.AddEffect(Bursts.Sparkles with { Burst = 10 }, scale: 0.6f)),
            Entry(HitFXType.ringLowSpeed, "SFX_projectile_splash_poolGetInCircles", 0.35f, root => root.AddEffect(Ripple(6), scale: 0.5f)),
            Entry(HitFXType.ringHightSpeed, "SFX_obstacle_splash_poolGetInCircles", 0.6f, root => root.AddEffect(Ripple(14), scale: 0.8f)),
            Entry(HitFXType.dead, "SFX_circle_pop_poolGetInCircles", 1, root =>
            {
                root.AddEffect(Ripple(18));
                root.AddEffect(Bursts.Stars with { Burst = 8 }, scale: 0.7f);
            }),
            Entry(HitFXType.bomb, "SFX_ring_explosion", 0.9f, root =>
            {
                root.AddEffect(Bursts.Firework(Palette.Orange), scale: 0.5f);
                root.AddEffect(Bursts.Puff, scale: 1.2f);
            }),
            Entry(HitFXType.rainbow, "", 1, root =>
            {
                // The 30 passed after this builder replaces Entry's default of 1.4 seconds, so the
                // rainbow outlasts a short burst.
                root.AddSprite(Sprite.Load(HitRingsArt.Rainbow), order: UpOrder + 2).Node.Scaled(1.05f);
                root.AddSparkles(scale: 0.6f, order: UpOrder + 3);
            }, 30),
            Entry(HitFXType.missile, "", 1, root =>
            {
                // The flame lies on the negative x side, so it trails the ring only when the
                // effect's positive x points along the flight.
                root.AddSprite(Sprite.Load(Flame), at: new(-0.8f, 0), order: UpOrder + 2);
                root.AddFlame(at: new(-1.1f, 0), scale: 0.5f, order: UpOrder + 1);
            }, 30),
            Entry(HitFXType.ice, "SFX_ice_smash", 0.8f, root => root.AddEffect(Ripple(10) with { Colors = [Color.White, Palette.SkyPale] })),
            Entry(HitFXType.deadRainbow, "SFX_circle_pop_poolGetInCircles", 1, root =>
            {
                root.AddEffect(Bursts.Confetti with { Burst = 30 }, scale: 0.6f);
                root.AddEffect(Ripple(16));
            }),
        ],
    };

    /// <summary>The gauge beside the pulled ring: five bars from green to red.</summary>
    public static ForcePowerVisual AddGauge(this SceneBuilder scene)
    {
        // Parked at x = 1000, far outside the view, until it is needed.
        var node = scene.AddNode("Gauge", new(1000, 0));
        Color[] tones = [Palette.Green, Color.Hex("#B8E04A"), Palette.Yellow, Palette.Orange, Color.Hex("#FF5A4A")];
        // The number of bars follows the number of tones, so adding a colour adds a bar.
        var bars = new SpriteRenderer[tones.Length];
        for (var i = 0; i < bars.Length; i++)
        {
            // From the first bar to the fifth, x runs from 1.2 to 3.2 and the scale from 0.6 to
            // 1.0, so the bars grow away from the ring.
            bars[i] = node.AddSprite(Sprite.Load(GaugeSegment), at: new(1.2f + i * 0.5f, 0), order: AimOrder + 2, scale: 0.6f + i * 0.1f);
            // Each bar has its colour from the start but is fully transparent, so showing it only
            // takes a change of alpha.
            bars[i].Color = tones[i] with { A = 0 };
        }

        return node.Add(new ForcePowerVisual { _powerSprits = bars });
    }

    /// <summary>
    /// Runs the builder at once, so the effect's nodes exist as soon as the table does; the filled
    /// root is stored as go.
    /// </summary>
    private static HitPFX Entry(HitFXType type, string sound, float volume, Action<Node> build, float seconds = 1.4f)
    {
        var root = new Node($"Effect {type}");
        build(root);
        return new HitPFX { type = type, saundName = sound, volume = volume, timerTime = seconds, go = root };
    }

    // Drops flung out round the point over the water, seen from above.
    private static ParticleEffect Ripple(int drops) => Bursts.Splash with { Gravity = 0, Arc = 360, Burst = drops, Speed = (2, 4.5f) };

    private static Node Wake()
    {
        var node = new Node("Wake");
        node.AddSprite(Sprite.Load(HitRingsArt.Wake), order: DownOrder - 2).Alpha = 0.8f;
        // Set playing here, unlike the ring's ice effects, which are left waiting.
        node.AddEffect(Bursts.Dust with { Colors = [Color.White], Burst = 3 }, scale: 0.4f, order: DownOrder - 2).Playing();
        return node;
    }

    /// <summary>
    /// Eight points in order round a block 1.92 wide and 1.6 high, with corners cut by 0.4 across
    /// and 0.22 up. Keep them in order, or the edges would cross. The sides reach 0.96, beyond the
    /// ring's trigger at 0.82.
    /// </summary>
    private static Vector2[] IceOutline() =>
        [new(-0.96f, -0.58f), new(-0.56f, -0.8f), new(0.56f, -0.8f), new(0.96f, -0.58f), new(0.96f, 0.58f), new(0.56f, 0.8f), new(-0.56f, 0.8f), new(-0.96f, 0.58f)];
}
