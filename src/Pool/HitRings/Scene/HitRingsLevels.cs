/*
 * Turns a table of plans into the levels' settings and their pools. Config makes the small
 * settings record that the map shows, and Templates offers each pool under the same path, built by
 * Pool only when its entry's factory is called. Pool lays down water, deck, rim and walls, then
 * the gadgets, and last the level component, which needs the sprites that the gadgets hand back.
 * The rings themselves are only described here, as records with a marker node each.
 */
using ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Shapes;
using ZideridVelora.Pool.HitRings.Tutorial;
using static ZideridVelora.Pool.HitRings.Rings.RingType;
using static ZideridVelora.Pool.HitRings.Scene.Gadget;

namespace ZideridVelora.Pool.HitRings.Scene;

/// <summary>What stands in a level's pool besides its rings.</summary>
internal enum Gadget { Bumper, Drains, Noodle, Lilo, IceCube, Rocket, BombPickUp, RainbowPickUp, MissilePickUp }

/// <summary>A ring of a level: where it floats, its colour, whether a guest rides in it, and how it starts.</summary>
internal sealed record RingPlan(float X, float Y, RingType Type, bool Player = false, StateType Start = StateType.interactable);

/// <summary>A gadget of a level, where it stands and how it is turned; drains and the lilo also have a second point.</summary>
internal sealed record GadgetPlan(Gadget Kind, float X, float Y, float Angle = 0, float X2 = 0, float Y2 = 0);

/// <summary>A level: its launches, its rings and its gadgets.</summary>
internal sealed record LevelPlan(int Steps, RingPlan[] Rings, GadgetPlan[] Gadgets);

/// <summary>
/// The 24 levels of the hit rings on two pages of the map, each a pool of its own. They start with one guest and one
/// target and bring in a second guest, more colours, bumpers, drains, floats that turn or shuttle, ice, rockets and the
/// bonuses' pick-ups as they go on.
/// </summary>
internal static class HitRingsLevels
{
    public const string Folder = "Pool/HitRings/Levels/";
    /// <summary>
    /// Measured from the pool's centre to the inner face of the wall. Plans use the same centre, so
    /// x must stay within 7 and y within 4.2, less the size of what floats there.
    /// </summary>
    public const float PoolHalfWidth = 7;
    public const float PoolHalfHeight = 4.2f;
    private const float WallThickness = 1;

    /// <summary>
    /// A plan's place in the array gives its number, its name and its path, so inserting or moving
    /// one renumbers those after it. Each target shares its colour with a guest in the same plan,
    /// because an ordinary launched ring knocks out only its own colour; a new plan should keep to
    /// that. StateType.ice starts a target frozen, to be cracked by bumps first.
    /// </summary>
    public static readonly LevelPlan[] Plans =
    [
        // 1: the lesson: pull the guest back from the one target and let go.
        new(3, [new(-4, 0, Pink, true), new(2.5f, 0, Pink)], []),
        // 2: a bomb to pick up on the way; the yellow target needs the yellow guest.
        new(5, [new(-5, -1.5f, Pink, true), new(-5, 2, Yellow, true), new(1, -1.5f, Pink), new(4.5f, 1.5f, Pink), new(3, 2.5f, Yellow)],
            [new(BombPickUp, -3.2f, -1.5f)]),
        new(4, [new(-4.5f, 0, Blue, true), new(0, 0, Blue), new(4.5f, 0, Blue)], []),
        new(4, [new(-5, -2, Green, true), new(0, 0.5f, Green), new(3, 2.5f, Green), new(4, -2.5f, Green)], [new(Bumper, 6.2f, 0, 90)]),
        new(5, [new(-5, 0, Yellow, true), new(-2, 2.5f, Yellow), new(1, 0, Yellow), new(4, 0.6f, Yellow), new(2, -2.8f, Yellow)], [new(RainbowPickUp, -3, 0)]),
        new(5, [new(-5.5f, 2.5f, Red, true), new(-5.5f, -2.5f, Violet, true), new(0, 2.5f, Red), new(0, -2.5f, Violet), new(4.5f, 0, Red)], []),
        new(5, [new(-5, 0, Blue, true), new(2, 2, Blue), new(2, -2, Blue), new(5, 0, Blue)], [new(Drains, -1.5f, 3, 0, -1.5f, -3)]),
        new(5, [new(-5, -2.5f, Pink, true), new(0, -2.5f, Pink), new(3.5f, 1.5f, Pink), new(-1, 2.5f, Pink)], [new(Noodle, 1.5f, 0.5f)]),
        new(5, [new(-5, 0, Violet, true), new(-1, 2.8f, Violet), new(2, 0, Violet), new(5, -2.5f, Violet)], [new(Lilo, 0, -2.6f, 0, 4, -2.6f)]),
        new(5, [new(-5, 1.5f, Green, true), new(-5, -1.5f, Yellow, true), new(0, 1.5f, Green), new(0, -1.5f, Yellow), new(4.5f, 1.5f, Green), new(4.5f, -1.5f, Yellow)],
            [new(IceCube, 2.2f, 3.4f)]),
        new(5, [new(-5.5f, 0, Red, true), new(-1, 0, Red), new(3, 2, Red), new(3, -2, Red)], [new(Rocket, -3.5f, 0), new(MissilePickUp, 5.5f, 3)]),
        new(6, [new(-5, 2.5f, Pink, true), new(-5, -2.5f, Blue, true), new(0, 2.5f, Pink), new(0, -2.5f, Blue), new(3.5f, 0.8f, Pink), new(3.5f, -0.8f, Blue)],
            [new(Bumper, 1.5f, 0, 0), new(BombPickUp, -2.5f, 2.5f)]),
        new(5, [new(-5, 0, Yellow, true), new(0, 0, Yellow, Start: StateType.ice), new(4, 2.5f, Yellow), new(4, -2.5f, Yellow)], [new(RainbowPickUp, -2.5f, 0)]),
        new(6, [new(-5, 0, Green, true), new(1, 2.5f, Green), new(1, -2.5f, Green), new(5, 0, Green), new(3, 0, Green)],
            [new(Drains, -2, 3.2f, 0, 5.6f, -3.2f), new(Bumper, -6.2f, 0, 90)]),
        new(6, [new(-5.5f, -2, Blue, true), new(-5.5f, 2, Red, true), new(-1, -2, Blue), new(-1, 2, Red), new(3, -2, Blue), new(3, 2, Red)], [new(Noodle, 1, 0)]),
        new(6, [new(-5, 0, Violet, true), new(-1.5f, 0, Violet), new(2, 2.6f, Violet), new(2, -2.6f, Violet), new(5, 0, Violet)],
            [new(Lilo, 3.5f, 0, 90, 3.5f, 2.4f), new(MissilePickUp, -3, 2.8f)]),
        new(6, [new(-5, 2.5f, Yellow, true), new(-5, -2.5f, Green, true), new(0, 2.5f, Yellow), new(0, -2.5f, Green), new(4, 2.5f, Yellow), new(4, -2.5f, Green), new(2, 0, Green)],
            [new(IceCube, 2, 0.9f), new(RainbowPickUp, -2.5f, -2.5f)]),
        new(6, [new(-5.5f, 0, Red, true), new(-2, 1.5f, Red), new(1, -1.5f, Red), new(4, 1.5f, Red), new(5.5f, -2.5f, Red)], [new(Rocket, -4, 0), new(Bumper, 0, 3.6f, 0)]),
        new(6, [new(-5, -2.5f, Pink, true), new(-5, 2.5f, Violet, true), new(0, -2.5f, Pink), new(0, 2.5f, Violet), new(4.5f, -1, Pink), new(4.5f, 1, Violet)],
            [new(Drains, 2.5f, 3.4f, 0, 2.5f, -3.4f), new(BombPickUp, -2.5f, -2.5f)]),
        new(8, [new(-5, 0, Blue, true), new(-1, 2.5f, Blue), new(-1, -2.5f, Blue), new(3, 0, Blue), new(5.5f, 2.8f, Blue)],
            [new(Noodle, 1, 0), new(Lilo, 3, -2.8f, 0, 5.5f, -2.8f)]),
        new(9, [new(-5.5f, 2.5f, Green, true), new(-5.5f, -2.5f, Red, true), new(-1, 2.5f, Green), new(-1, -2.5f, Red), new(2.5f, 0.6f, Green), new(2.5f, -0.6f, Red), new(5.5f, 2.5f, Green), new(5.5f, -2.5f, Red)],
            [new(Bumper, 0.8f, 0, 90), new(MissilePickUp, -3, 0)]),
        new(6, [new(-5, 0, Yellow, true), new(-1, 0, Yellow, Start: StateType.ice), new(2.5f, 2.5f, Yellow), new(2.5f, -2.5f, Yellow), new(5.5f, 0, Yellow)],
            [new(Drains, -3, 3.2f, 0, 4.5f, 3.2f), new(RainbowPickUp, -3, 0)]),
        new(7, [new(-5.5f, -2.5f, Violet, true), new(-5.5f, 2.5f, Pink, true), new(-1.5f, -2.5f, Violet), new(-1.5f, 2.5f, Pink), new(2.5f, -1, Violet), new(2.5f, 1, Pink), new(5.5f, -2.8f, Violet), new(5.5f, 2.8f, Pink)],
            [new(Noodle, 1, 0), new(IceCube, 4, 0), new(BombPickUp, -3.5f, -2.5f)]),
        new(7, [new(-5.5f, 0, Red, true), new(-5.5f, 3, Blue, true), new(-2, 0, Red), new(-2, 3, Blue), new(1.5f, -2.5f, Red), new(1.5f, 2.5f, Blue), new(5, -1, Red), new(5, 1.5f, Blue)],
            [new(Rocket, -4, 3), new(Lilo, 3.5f, -3, 0, 3.5f, 0), new(Bumper, 6.4f, 0, 90), new(MissilePickUp, -4, 0)]),
    ];

    /// <summary>
    /// Made on first use and then kept, so that callers share the same settings objects.
    /// </summary>
    private static readonly Lazy<PoolRingLevelSO[]> _levels = new(() => [.. Plans.Select((plan, i) => Config(plan, i + 1))]);

    public static PoolRingLevelSO[] Levels => _levels.Value;

    /// <summary>
    /// A new map object on each call, but around the one shared array of levels.
    /// </summary>
    public static SceneLevelsSettingsSO Map() => new()
    {
        Name = "PoolHitRings",
        targetScene = LevelSaveScene.PoolHitRings,
        levelsSOArray = Levels,
    };

    /// <summary>
    /// Lists path and factory pairs. Listing them builds no nodes; a pool is made when its factory
    /// runs.
    /// </summary>
    [AssetTable]
    public static IEnumerable<AssetEntry> Templates() =>
        Plans.Select((plan, i) => new AssetEntry(PathOf(i + 1), () => Pool(plan, i + 1)));

    /// <summary>
    /// Level 3 gives "level-03". Config and Templates both take the path from here, which is what
    /// makes a level's loadPath find its pool.
    /// </summary>
    public static string PathOf(int number) => $"{Folder}level-{number:00}";

    /// <summary>
    /// The colours are counted over guests and targets together: level 2 has two pink targets, a
    /// yellow one and a guest of each colour, which makes 2. Only the first level starts open.
    /// </summary>
    private static PoolRingLevelSO Config(LevelPlan plan, int number) => new()
    {
        Name = $"Level {number}",
        Index = $"{number}",
        IndexInPanel = number,
        OpenOnStart = number == 1,
        stepsCount = plan.Steps,
        colorsCount = plan.Rings.Select(ring => ring.Type).Distinct().Count(),
        loadPath = PathOf(number),
    };

    /// <summary>
    /// Builds the whole pool under one root node. The level component comes after the gadgets
    /// because it copies the list of faded sprites as it is made, and a sprite added later would be
    /// missing from it.
    /// </summary>
    private static PoolRingLevelGO Pool(LevelPlan plan, int number)
    {
        var root = new Node($"Level {number}");
        // Drawing orders run from back to front: water -40, deck -30, coping -29, ladder -28,
        // drains -6, floats -5, and pick-ups at 40 and above.
        var water = root.AddSprite(Sprite.Load(HitRingsArt.Water), order: -40);
        var deck = root.AddSprite(Sprite.Load(HitRingsArt.Deck), order: -30);
        AddRim(root);
        root.AddSprite(Sprite.Load(HitRingsArt.Ladder), at: new(3.5f, PoolHalfHeight - 0.2f), order: -28, name: "Ladder");
        AddWalls(root);
        // The frame is 15.6 by 10.8, which leaves 0.8 of the deck at each side of the water and
        // 1.2 above and below it.
        var shot = root.AddShot("Frame", Rect.FromCenter(Vector2.Zero, new(2 * PoolHalfWidth + 1.6f, 2 * PoolHalfHeight + 2.4f)));
        var faded = new List<SpriteRenderer> { water, deck };
        // AddGadget is an iterator, so it is this AddRange that makes it run. Calling it without
        // going through the result would leave the gadget out of the pool.
        foreach (var gadget in plan.Gadgets)
            faded.AddRange(AddGadget(root, gadget));
        var level = root.Add(new PoolRingLevelGO
        {
            _poolRingsSE = [.. plan.Rings.Select((ring, i) => Record(ring, i == 0 && number == 1, plan))],
            _SpritsToFade = [.. faded],
            _camParam = shot,
            _poolMainSprits = [deck],
        });
        // One marker for each record, in the same order and taken from the level's own list, so
        // both describe the same rings. The markers are added without a position; where a ring
        // starts is in its record.
        level._ringsSEToSpawn = [.. level._poolRingsSE.Select((record, i) =>
            root.AddNode($"Ring {i + 1} marker").Add(new PoolRingSpawnSettingGO { _poolRingSE = record }))];
        return level;
    }

    /// <summary>
    /// The lesson flag is set for the first ring of level 1 alone. Other rings get a record without
    /// tutorial settings.
    /// </summary>
    private static PoolRingSE Record(RingPlan ring, bool lesson, LevelPlan plan)
    {
        var record = new PoolRingSE { startPosition = new(ring.X, ring.Y, 0), type = ring.Type, hasCharacter = ring.Player, startState = ring.Start };
        // The lesson points at the first target of the guest's own colour. If the plan has none,
        // the record goes out without a lesson.
        if (lesson && plan.Rings.FirstOrDefault(other => !other.Player && other.Type == ring.Type) is { } target)
        {
            // The target's place is stored relative to the guest: in level 1, from (-4, 0) to
            // (2.5, 0) gives (6.5, 0).
            record.tutorialSettings = new()
            {
                haveTutorial = true,
                type = TutorialType.SingleTarget,
                distance = 2.6f,
                localTutorialPosition = new(target.X - ring.X, target.Y - ring.Y, 0),
                visibleMaskSize = 3.2f,
            };
        }

        return record;
    }

    // The coping round the water, a band between two smoothed outlines that carries the stone's cross-section, bright
    // on the water's side and with a darker lip on the deck's.
    private static void AddRim(Node root)
    {
        var rim = root.AddNode("Coping");
        // Both outlines start from the same corners and differ only in offset, so the band between
        // them is 0.7 wide.
        var inner = Outline(rim, "Inner", 0);
        var outer = Outline(rim, "Outer", 0.7f);
        var band = rim.AddMesh(Sprite.Load(HitRingsArt.Coping), order: -29);
        band.Node.Add(new MeshCustomCircleCreator { lineInner = inner, lineOuter = outer, _useOutLinePoints = true });
    }

    /// <summary>
    /// Makes one closed edge of the coping from eight marker nodes, which OutlineCreator turns into
    /// a smoothed line.
    /// </summary>
    private static OutlineCreator Outline(Node rim, string name, float offset)
    {
        var node = rim.AddNode(name);
        // 0.1 inside the wall's inner face, so the coping's inner edge runs at 6.9 and 4.1 and
        // overlaps the rim of the water.
        var (w, h) = (PoolHalfWidth - 0.1f, PoolHalfHeight - 0.1f);
        const float Round = 0.6f;
        // Each corner is cut by 0.6, which gives two points a corner for the smoothing to round.
        // They go clockwise from (-6.3, 4.1) at the top left, and the markers are added in that
        // order.
        Vector2[] corners =
        [
            new(-w + Round, h), new(w - Round, h), new(w, h - Round), new(w, -h + Round),
            new(w - Round, -h), new(-w + Round, -h), new(-w, -h + Round), new(-w, h - Round),
        ];
        foreach (var (corner, i) in corners.Select((corner, i) => (corner, i)))
            node.AddNode($"Marker {i + 1}", corner);
        // The line carries the outline's points; its node is inactive so that no white stroke is
        // drawn over the coping.
        var line = node.AddLine(0.05f, Color.White).Node.Inactive();
        return node.Add(new OutlineCreator { _offset = -offset, _lineRenderer = line.Get<LineRenderer>(), _smoothingIterations = 3 });
    }

    /// <summary>
    /// Each wall's centre lies half a thickness outside the pool, so its inner face is right at the
    /// edge: the top wall is centred at 4.7 and reaches from 4.2 to 5.2. The lengths add a
    /// thickness at both ends, which makes the walls overlap in the corners and leaves no gap for a
    /// ring to slip out.
    /// </summary>
    private static void AddWalls(Node root)
    {
        var walls = root.AddNode("Walls");
        (Vector2 At, Vector2 Size)[] sides =
        [
            (new(0, PoolHalfHeight + WallThickness / 2), new(2 * PoolHalfWidth + 2, WallThickness)),
            (new(0, -PoolHalfHeight - WallThickness / 2), new(2 * PoolHalfWidth + 2, WallThickness)),
            (new(PoolHalfWidth + WallThickness / 2, 0), new(WallThickness, 2 * PoolHalfHeight + 2)),
            (new(-PoolHalfWidth - WallThickness / 2, 0), new(WallThickness, 2 * PoolHalfHeight + 2)),
        ];
        foreach (var (at, size) in sides)
        {
            var wall = walls.AddNode("Wall", at);
            wall.AddBoxCollider(size).Bounciness = 0.7f;
            wall.Add(new PoolHitableWall { _hitSettings = RingTemplates.WallHits });
        }
    }

    /// <summary>
    /// Builds one gadget and hands back the sprites that should fade with the pool. The two
    /// power-ups and the bonus pick-ups hand back none, so their pictures stay out of that list.
    /// Only the bumper and the lilo read the plan's angle, and only the drains and the lilo read
    /// the second point.
    /// </summary>
    private static IEnumerable<SpriteRenderer> AddGadget(Node root, GadgetPlan plan)
    {
        var at = new Vector2(plan.X, plan.Y);
        switch (plan.Kind)
        {
            case Bumper:
                {
                    var node = root.AddNode("Bumper", at);
                    // At 0 the bumper lies flat, 2.9 wide; at 90 it stands upright, as beside the
                    // right wall in level 4.
                    node.LocalAngle = plan.Angle;
                    var sprite = node.AddSprite(Sprite.Load(HitRingsArt.Bumper), order: -5);
                    // A bounce loses more than the spring gives, so that a ring caught between it and a wall comes to rest.
                    node.AddBoxCollider(new(2.9f, 0.45f)).Bounciness = 0.8f;
                    // The trigger sticks out 0.1 at each end and 0.175 on each long face, so a
                    // ring reaches it before it meets the solid box.
                    node.AddNode("Spring").AddBoxCollider(new(3.1f, 0.8f), trigger: true);
                    // 0.8 of bounce times 1.2 of spring is 0.96, just under 1. Change the two
                    // together: above 1, a trapped ring would gain speed with each bounce up to
                    // the limit of 14.
                    node.Add(new PoolHitableSpringWall { _hitSettings = RingTemplates.SpringHits, _speedMultiplietr = 1.2f, _maxSpeed = 14 });
                    yield return sprite;
                    break;
                }
            case Drains:
                {
                    // Both drains have to exist before either can name the other, so the exits are
                    // linked afterwards, each to its partner. A ring can therefore go through in
                    // both directions.
                    var (a, first) = Drain(root, at);
                    var (b, second) = Drain(root, new(plan.X2, plan.Y2));
                    (a._exitTrigger, b._exitTrigger) = (b, a);
                    yield return first;
                    yield return second;
                    break;
                }
            case Noodle:
                {
                    var node = root.AddNode("Spinning noodle", at);
                    node.AddBody(mass: 6, gravityScale: 0).AngularDrag = 0.5f;
                    // Pins the noodle to its place, so a ring that hits it can turn it but not
                    // push it away. RotationController then works towards its target speed again.
                    node.AddHinge();
                    node.AddBoxCollider(new(4, 0.44f)).Bounciness = 0.6f;
                    node.Add(new PoolHitableWall { _hitSettings = RingTemplates.WallHits });
                    node.Add(new RotationController { _targetRotationSpeed = 60, _maxRotationForce = 300 });
                    yield return node.AddSprite(Sprite.Load(HitRingsArt.Noodle), order: -5);
                    break;
                }
            case Lilo:
                {
                    var node = root.AddNode("Lilo", at);
                    node.LocalAngle = plan.Angle;
                    // The rotation is frozen, so bumps can push the lilo about but it keeps the
                    // angle of its plan. No gravity acts on it, as the pool is seen from above.
                    node.AddBody(mass: 3, gravityScale: 0, drag: 2, freeze: Freeze.Rotation);
                    node.AddBoxCollider(new(2.4f, 0.95f)).Bounciness = 0.6f;
                    node.Add(new PoolHitableWall { _hitSettings = RingTemplates.WallHits });
                    // The two ends hang on the root and not on the lilo, since as its children
                    // they would move along with it and never be reached.
                    var (from, to) = (root.AddNode("Lilo from", at), root.AddNode("Lilo to", new(plan.X2, plan.Y2)));
                    node.Add(new MoveBetweenPoints { pointA = from, pointB = to, force = 14 });
                    yield return node.AddSprite(Sprite.Load(HitRingsArt.Lilo), order: -5);
                    break;
                }
            case IceCube:
                {
                    var (node, shown) = PickUp(root, at, HitRingsArt.IceCube, bubble: false);
                    // The cube's pictures are handed over as _activeGo, while the burst sits on
                    // the gadget's own node, so it doesn't depend on those pictures being shown.
                    node.Add(new PowerUpIce { _activeGo = shown, _PFXPlayOnPicUP = node.AddEffect(Bursts.Sparkles with { Colors = [Color.White, Palette.SkyPale] }).Waiting() });
                    break;
                }
            case Rocket:
                {
                    var (node, shown) = PickUp(root, at, HitRingsArt.Rocket, bubble: false);
                    // Inactive at first, so a waiting rocket shows no fire; the node is handed to
                    // PowerUpMissile as its bonus effect.
                    var flames = node.AddNode("Rocket flames").Inactive();
                    // The flame's picture is one order above the burning effect, so it is drawn
                    // over it, and both lie on the negative x side of the node.
                    flames.AddSprite(Sprite.Load(HitRingsArt.Flame), at: new(-0.8f, 0), order: RingTemplates.UpOrder + 2);
                    flames.AddFlame(at: new(-1.1f, 0), scale: 0.5f, order: RingTemplates.UpOrder + 1);
                    node.Add(new PowerUpMissile { _activeGo = shown, _bonusPFX = flames });
                    break;
                }
            // The bonus pick-ups share this case. A new kind of gadget without a case of its own
            // would also land here and come out as a missile pick-up.
            default:
                {
                    var (kind, picture) = plan.Kind switch
                    {
                        BombPickUp => (BonusType.Bomb, HitRingsArt.Bomb),
                        RainbowPickUp => (BonusType.Rainbow, HitRingsArt.RainbowBonus),
                        _ => (BonusType.Missile, HitRingsArt.Rocket),
                    };
                    var (node, shown) = PickUp(root, at, picture);
                    node.Add(new PicUpAddBonus { _bonus = kind, _activeGo = shown, _pFXOnGet = node.AddSparkleBurst(scale: 0.6f).Waiting() });
                    break;
                }
        }
    }

    /// <summary>
    /// Makes a drain that leads nowhere yet; the caller sets its partner. A drain can't stand at
    /// the pool's centre, because the exit's direction is the normalized way there and a zero
    /// vector has none. For a drain at (-1.5, 3) the exit is offset by about (0.58, -1.16).
    /// </summary>
    private static (TeleportOnTrigger Drain, SpriteRenderer Sprite) Drain(Node root, Vector2 at)
    {
        var node = root.AddNode("Drain", at);
        var sprite = node.AddSprite(Sprite.Load(HitRingsArt.Drain), order: -6);
        node.AddCircleCollider(0.45f, trigger: true);
        // Rings come out towards the middle of the pool.
        var exit = node.AddNode("Exit", Vector2.Normalize(-at) * 1.3f);
        // The exit lies 1.3 from the drain's centre, well past the trigger's radius of 0.45, so a
        // ring is set down away from the drain that it comes out of.
        var drain = node.Add(new TeleportOnTrigger { _exitPosition = exit, _pFXOnEnterExit = node.AddEffect(Bursts.Splash with { Gravity = 0, Arc = 360 }, scale: 0.6f).Waiting() });
        return (drain, sprite);
    }

    // A bonus to fetch floats in a bubble; a power-up that acts on the ring that meets it floats bare, and larger.
    private static (Node Node, Node Shown) PickUp(Node root, Vector2 at, string picture, bool bubble = true)
    {
        var node = root.AddNode(bubble ? "Pick-up" : "Power-up", at);
        // The trigger is on the outer node, which doesn't bob, so the place where a ring picks the
        // thing up stays fixed while the picture moves.
        node.AddCircleCollider(0.5f, trigger: true);
        // The pictures get a node of their own, so that they can be switched off without switching
        // off the trigger's node and the effects on it.
        var shown = node.AddNode("Shown");
        if (bubble)
            shown.AddSprite(Sprite.Load(HitRingsArt.PickupBubble), order: 40, scale: 0.8f);
        // The sway is on the picture's node and the bobbing on its parent, so the two movements
        // add up, and a bubble bobs without swaying.
        shown.AddSprite(Sprite.Load(picture), order: 41, scale: bubble ? 0.6f : 0.9f).Node.Swaying(8);
        shown.Bobbing(y: 0.08f);
        return (node, shown);
    }
}
