using ZideridVelora.Beach.Diver.Interfaces;
using static ZideridVelora.Beach.Diver.SeaAnimals.SeaAnimalsArt;

namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>The sea's animals as the dive's scene and its scenery compose them, with the numbers they swim by.</summary>
internal static class SeaAnimalsTemplates
{
    /// <summary>
    /// Sorting orders inside the dive: what sits on the sand, what swims and what rises in front. The diver swims in front of
    /// every animal, so that nothing hides her from the child who steers her.
    /// </summary>
    public const int FloorOrder = 6;
    public const int DecorFishOrder = 8;
    public const int CrabOrder = 10;
    public const int SwimmerOrder = 11;
    public const int FrontBubbleOrder = 40;
    public const int BackBubbleOrder = 2;

    /// <summary>The guard breathes by half a unit of scale: at this size that is a fifth.</summary>
    private const float GuardScale = 2.5f;

    /// <summary>How large each animal is drawn beside the diver, as a share of its pictures' size.</summary>
    private const float GuardSize = 0.7f, DecorFishSize = 0.8f, JellyfishSize = 0.75f, CrabSize = 0.8f;

    /// <summary>The guard's picture, its collider and its ice, in the space of its scaled root.</summary>
    private const float GuardArt = GuardSize / GuardScale;
    private static readonly Vector2 IceOverGuard = new(1.25f * GuardArt);
    private static readonly Vector2 IceOverJellyfish = new(0.9f, 1.22f);

    private static readonly AnimatorGraph FishSwim = Graph(new Clip("Swim", 0.8f, loops: true)
        .Turn("Tail", (0, -16), (0.4f, 16), (0.8f, -16))
        .MoveY("Body", (0, 0), (0.4f, 0.05f), (0.8f, 0)), Blink("Body/Lid"));

    private static readonly AnimatorGraph GuardSwim = Graph(new Clip("Swim", 1.1f, loops: true)
        .Turn("Tail", (0, -12), (0.55f, 12), (1.1f, -12))
        .Squash("Body", (0, 1, 1), (0.55f, 1.03f, 0.97f), (1.1f, 1, 1)), Blink("Body/Lid"));

    private static readonly AnimatorGraph JellyfishPulse = Graph(new Clip("Swim", 1.4f, loops: true)
        .Squash("Bell", (0, 1, 1), (0.35f, 1.1f, 0.88f), (0.9f, 0.95f, 1.05f), (1.4f, 1, 1))
        .Squash("Tentacles", (0, 1, 1), (0.35f, 0.9f, 1.08f), (0.9f, 1.05f, 0.94f), (1.4f, 1, 1))
        .Turn("Tentacles", (0, -4), (0.7f, 4), (1.4f, -4)), Blink("Bell/LidL", "Bell/LidR"));

    private static readonly AnimatorGraph CrabMoves = CrabGraph();

    private static readonly ParticleEffect Sting = new()
    {
        Sprites = [Zap],
        Burst = 8,
        Lifetime = (0.45f, 0.7f),
        Size = (0.45f, 0.7f),
        Speed = (3, 5.5f),
        Arc = 360,
        Drag = 3,
        Angle = (-25, 25),
        FadeOut = 0.4f,
        EndSize = 0.6f,
    };

    /// <summary>Decorative fish take steps of two to five across, rise or sink a little, and rest now and then.</summary>
    public static FishMovementData DecorFishData() => new()
    {
        _fishType = FishType.DecorFish,
        _xMin = 2,
        _xMax = 5,
        _yMin = -1.2f,
        _yMax = 1.5f,
        _minTimeOfMove = 3,
        _maxTimeMove = 6,
        _minTimeOfIdle = 0.4f,
        _maxTimeIdle = 1.6f,
    };

    /// <summary>A guard's beat: from one side of its item to the other, over its top, so that the item still shows.</summary>
    public static FishMovementData GuardFishData(float halfWidth = 2.4f) => new()
    {
        _fishType = FishType.GuardFish,
        _xMin = -halfWidth + 1,
        _xMax = halfWidth,
        _yMin = 0.7f,
        _yMax = 1.5f,
        _minTimeOfMove = 2,
        _maxTimeMove = 3.2f,
        _minTimeOfIdle = 0.3f,
        _maxTimeIdle = 1.2f,
    };

    public static JellyFishData JellyFishData() => new();

    public static FishFactoryData FishFactoryData() =>
        new() { _fishPrefabs = [.. DecorFishLooks.Select(look => (FishBase)DecorFishTemplate(look)), GuardFishTemplate()] };

    /// <summary>The controllers of the sea's animals, on one node of the scene.</summary>
    public static SeaAnimalsController AddSeaAnimals(this SceneBuilder scene)
    {
        var node = scene.AddNode("SeaAnimals");
        var fish = node.Add(new FishController { _decorFishData = DecorFishData(), _fishFactoryData = FishFactoryData() });
        var stars = node.Add(new SeaStarController { _sprites = [.. SeaStars.Select(Sprite.Load)] });
        return node.Add(new SeaAnimalsController { _fishController = fish, _jellyFishPrefab = JellyFishTemplate(), _seaStarController = stars });
    }

    public static DecorFish DecorFishTemplate(FishLook look)
    {
        var root = new Node("DecorFish") { LocalScale = new(DecorFishSize) };
        root.Add(new SortingGroup { SortingOrder = DecorFishOrder });
        var swimmer = root.AddNode("Swimmer");
        swimmer.AddSprite(look.Body, order: 1, name: "Body").Node.AddSprite(look.Lid, at: new(look.EyeX, 0.08f), order: 2, name: "Lid");
        swimmer.AddSprite(look.Tail, at: new(look.TailX, 0), order: 0, name: "Tail");
        AddSwim(swimmer, FishSwim);
        return root.Add(new DecorFish
        {
            Transform = root,
            _fishType = FishType.DecorFish,
            _randomMovements = [FishMovement.Right, FishMovement.Left, FishMovement.Right, FishMovement.Left, FishMovement.Right],
        });
    }

    public static GuardFish GuardFishTemplate()
    {
        var root = new Node("GuardFish") { LocalScale = new(GuardScale) };
        root.Add(new SortingGroup { SortingOrder = SwimmerOrder });
        var swimmer = root.AddNode("Swimmer");
        swimmer.LocalScale = new(GuardArt);
        var body = swimmer.AddSprite(GuardFishBody, order: 1, name: "Body");
        body.Node.AddSprite(GuardFishLid, at: new(0.34f, 0.08f), order: 2, name: "Lid");
        swimmer.AddSprite(GuardFishTail, at: new(-0.66f, 0.02f), order: 0, name: "Tail");
        return root.Add(new GuardFish
        {
            Transform = root,
            _fishType = FishType.GuardFish,
            _randomMovements = [FishMovement.Right, FishMovement.Left],
            _collider = root.AddCircleCollider(0.68f * GuardArt, offset: new(0, -0.02f * GuardArt), trigger: true),
            _freezer = AddIce(root, IceOverGuard, x: -0.12f * GuardArt),
            _look = body,
            _swimAnimator = AddSwim(swimmer, GuardSwim),
        });
    }

    public static JellyFish JellyFishTemplate()
    {
        var root = new Node("JellyFish") { LocalScale = new(JellyfishSize) };
        var (bell, pulse) = AddJellyfishLook(root);
        var sting = root.AddParticles(Sting, at: new(0, 0.1f), order: 5);
        return root.Add(new JellyFish
        {
            _transform = root,
            _animator = pulse,
            _collider = root.AddCircleCollider(0.62f, offset: new(0, 0.15f), trigger: true),
            _freezer = AddIce(root, IceOverJellyfish, y: 0.22f),
            _jellyFishData = JellyFishData(),
            _sting = sting,
            _bell = bell,
        });
    }

    /// <summary>A jellyfish of the scenery that stays where it is put, pulsing, and stings like the others.</summary>
    public static Jellyfish AddStillJellyfish(this INodeParent parent, Vector2 at, float scale = JellyfishSize)
    {
        var root = parent.AddNode("Jellyfish", at);
        root.LocalScale = new(scale, scale, 1);
        AddJellyfishLook(root);
        var sting = root.AddNode("Sting");
        return sting.Add(new Jellyfish
        {
            _collider = sting.AddCircleCollider(0.62f, offset: new(0, 0.15f), trigger: true),
            _parentTransform = root,
            _sting = root.AddParticles(Sting, at: new(0, 0.1f), order: 5),
        });
    }

    /// <summary>A sea star for the scenery; the controller gives it its look when the dive is made.</summary>
    public static SeaStar AddSeaStar(this INodeParent parent, Vector2 at, float scale = 1, float angle = 0)
    {
        var star = parent.AddSprite(SeaStars[0], at, order: FloorOrder, scale: scale, name: "SeaStar");
        star.Node.LocalAngle = angle;
        return star.Node.Add(new SeaStar());
    }

    public static Krab AddKrab(this INodeParent parent, Vector2 at) => parent.AddKrab<Krab>(at);

    /// <summary>A crab of a kind that walks its own way.</summary>
    public static T AddKrab<T>(this INodeParent parent, Vector2 at) where T : Krab, new()
    {
        var root = parent.AddNode("Krab", at);
        root.LocalScale = new(CrabSize);
        root.Add(new SortingGroup { SortingOrder = CrabOrder });
        root.AddSprite(Shadow, at: new(0, -0.5f), order: -1);
        var walker = root.AddNode("Walker");
        walker.AddSprite(CrabLegs, at: new(-0.5f, -0.12f), order: 0, name: "LegsL");
        walker.AddSprite(CrabLegs, at: new(0.5f, -0.12f), order: 0, name: "LegsR").FlipX = true;
        var body = walker.AddSprite(CrabBody, order: 2, name: "Body").Node;
        body.AddSprite(CrabLid, at: new(-0.26f, 0.76f), order: 1, name: "LidL");
        body.AddSprite(CrabLid, at: new(0.26f, 0.76f), order: 1, name: "LidR");
        walker.AddSprite(CrabClaw, at: new(-0.66f, 0.02f), order: 3, name: "ClawL");
        walker.AddSprite(CrabClaw, at: new(0.66f, 0.02f), order: 3, name: "ClawR").FlipX = true;
        return root.Add(new T { _animator = walker.AddAnimator(CrabMoves) });
    }

    /// <summary>Bubbles that rise from vents on the floor, each vent a bubble that an animator sends up.</summary>
    public static Buble AddBubbleVents(this INodeParent parent, Vector2[] front, Vector2[] back)
    {
        var node = parent.AddNode("Bubbles");
        return node.Add(new Buble
        {
            _bubleListFront = [.. front.Select(at => AddVent(node, at, FrontBubbleOrder))],
            _bubleListBack = [.. back.Select(at => AddVent(node, at, BackBubbleOrder))],
            _bubleSkinList = [.. Bubbles.Select(Sprite.Load)],
        });
    }

    private static Animator AddVent(Node parent, Vector2 at, int order)
    {
        var bubble = parent.AddSprite(Bubbles[0], at, order, scale: 1.4f, name: "Bubble");
        return bubble.Node.AddAnimator(BubbleRise);
    }

    /// <summary>Three ways up: straight, swaying left and swaying right. Slowed to a tenth, each takes ten seconds.</summary>
    private static readonly AnimatorGraph BubbleRise = BubbleGraph();

    private static AnimatorGraph BubbleGraph()
    {
        var graph = new AnimatorGraph();
        graph.State(new Clip("Rest", 1, loops: true).Fade("", (0, 0)));
        for (var i = 0; i < 3; i++)
        {
            var sway = (i - 1) * 0.6f;
            graph.State(new Clip("AnimBuble_" + i, 1)
                .Move("", (0, 0, 0), (0.25f, 0.3f + sway, 2), (0.5f, -0.3f + sway, 4), (0.75f, 0.3f + sway * 2, 6), (1, sway, 8))
                .Scale("", (0, 0.6f), (0.3f, 1), (1, 1.3f))
                .Fade("", (0, 0), (0.08f, 1), (0.8f, 1), (1, 0)));
        }

        return graph;
    }

    private static AnimatorGraph CrabGraph()
    {
        var walk = new Clip("Walk", 0.5f, loops: true)
            .Turn("LegsL", (0, -10), (0.25f, 12), (0.5f, -10))
            .Turn("LegsR", (0, 12), (0.25f, -10), (0.5f, 12))
            .MoveY("Body", (0, 0), (0.125f, 0.05f), (0.25f, 0), (0.375f, 0.05f), (0.5f, 0))
            .Turn("ClawL", (0, 0), (0.25f, -8), (0.5f, 0))
            .Turn("ClawR", (0, 0), (0.25f, 8), (0.5f, 0));
        var idle = new Clip("Idle", 2.4f, loops: true)
            .Squash("Body", (0, 1, 1), (1.2f, 1.03f, 0.97f), (2.4f, 1, 1))
            .Turn("ClawL", (0, 0), (0.3f, -22), (0.6f, 0), (0.9f, -22), (1.2f, 0))
            .Turn("ClawR", (0, 0), (1.5f, 18), (1.8f, 0), (2.1f, 18), (2.4f, 0));
        var graph = new AnimatorGraph();
        graph.State(walk).When(IsResting, "Idle", 0.2f);
        graph.State(idle).When(IsWalking, "Walk", 0.2f);
        graph.Layer().State(Blink("Body/LidL", "Body/LidR"));
        return graph;
    }

    private static bool IsResting(Animator animator) => animator.GetBool(Krab.AnimCrabIdle);

    private static bool IsWalking(Animator animator) => !animator.GetBool(Krab.AnimCrabIdle);

    /// <summary>A swimming cycle, with a blink of the eyes on a layer of its own.</summary>
    private static AnimatorGraph Graph(Clip swim, Clip blink)
    {
        var graph = new AnimatorGraph();
        graph.State(swim).OffsetBy(SwimOffset.Parameter);
        graph.Layer().State(blink).OffsetBy(SwimOffset.Parameter);
        return graph;
    }

    /// <summary>The eyelids show for a moment every few seconds.</summary>
    private static Clip Blink(params string[] lids)
    {
        var blink = new Clip("Blink", 3.4f, loops: true);
        foreach (var lid in lids)
            blink.Fade(lid, (0, 0), (3, 0), (3.04f, 1), (3.18f, 1), (3.22f, 0), (3.4f, 0));
        return blink;
    }

    private static Animator AddSwim(Node node, AnimatorGraph graph)
    {
        var animator = node.AddAnimator(graph);
        node.Add(new SwimOffset { _animator = animator });
        return animator;
    }

    /// <summary>The bell over its tentacles, pulsing.</summary>
    private static (SpriteRenderer Bell, Animator Pulse) AddJellyfishLook(Node root)
    {
        root.Add(new SortingGroup { SortingOrder = SwimmerOrder });
        var swimmer = root.AddNode("Swimmer");
        swimmer.AddSprite(JellyfishTentacles, at: new(0, 0.16f), order: 0, name: "Tentacles");
        var bell = swimmer.AddSprite(JellyfishBell, at: new(0, 0.3f), order: 1, name: "Bell");
        bell.Node.AddSprite(JellyfishLid, at: new(-0.22f, 0.24f), order: 2, name: "LidL");
        bell.Node.AddSprite(JellyfishLid, at: new(0.22f, 0.24f), order: 2, name: "LidR");
        return (bell, AddSwim(swimmer, JellyfishPulse));
    }

    private static Freezer AddIce(Node carrier, Vector2 scale, float x = 0, float y = 0)
    {
        var ice = carrier.AddSprite(Ice[0], at: new(x, y), order: 10, name: "Ice");
        ice.Node.LocalScale = new(scale, 1);
        return ice.Node.Add(new Freezer { _transform = ice.Node, _spriteRenderer = ice, _animsSprites = [.. Ice.Select(Sprite.Load)] });
    }
}
