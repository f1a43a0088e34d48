/*
 * Builds in code the objects the safari copies: the boat, the dolphin, fish, other sea animals,
 * the jet ski's wake and the splash. Each factory makes a new root node, hangs sprites, particles
 * and components on it, and returns the main component with its references filled in. The
 * animation graphs move a child node named Body, so the root stays free for swimming and lifting.
 * State, trigger and event names tie the graphs to the animator and listener classes and must
 * match them.
 */
using ZideridVelora.Beach.Diver.SeaAnimals;
using ZideridVelora.Beach.Photo.Boat;
using ZideridVelora.Beach.Photo.Data;
using ZideridVelora.Beach.Photo.SeaAnimals;

namespace ZideridVelora.Beach.Photo.Scene;

/// <summary>What the safari makes copies of: the dolphin, three fish, three other sea animals and the splash.</summary>
internal static class PhotoTemplates
{
    public const string Folder = "Beach/Photo/";
    /// <summary>
    /// Dolphins are drawn at this order, fish at 18 and the other animals at 16, so a dolphin is
    /// never hidden behind them.
    /// </summary>
    public const int AnimalOrder = 20;

    /// <summary>
    /// Clips find the node they move by this name, so the node and the clips must share it.
    /// </summary>
    private const string Body = "Body";

    private static readonly ParticleEffect Glow = new()
    {
        Sprites = [Folder + "glow", Folder + "sparkle"],
        Rate = 10,
        Loops = true,
        Lifetime = (0.7f, 1.1f),
        Size = (0.5f, 0.9f),
        Speed = (0.2f, 0.7f),
        Arc = 360,
        FadeOut = 0.5f,
    };

    /// <summary>
    /// The with expression copies the shared bubble effect and changes only the values listed, so
    /// the shared one is untouched.
    /// </summary>
    private static readonly ParticleEffect WakeFoam = Common.Look.Effects.Streams.Bubbles with
    {
        Rate = 18,
        Lifetime = (0.4f, 0.8f),
        Size = (0.3f, 0.6f),
        Speed = (0.5f, 1.2f),
        Gravity = 0,
    };

    private static readonly ParticleEffect SplashDrops = Common.Look.Effects.Bursts.Splash;

    /// <summary>Dolphins swim in a band above the fish and below the boat, and leap up to the photo's height.</summary>
    public static SeaAnimalData DolphinData() => new()
    {
        MinYSpawnPos = 1.6f,
        MaxYSpawnPos = 2.6f,
        MinSpeed = 0.75f,
        MaxSpeed = 1,
        MinSpeedMoveAway = 1,
        MaxSpeedMoveAway = 1,
        AlignForSideSpeed = 0,
        MinSplashScale = 1,
        MaxSplashScale = 1.3f,
    };

    public static SeaAnimalData FishData() => new() { MinYSpawnPos = 0.6f, MaxYSpawnPos = 2.2f };

    /// <summary>
    /// The highest start, 1.4, lies below both the clickable height of 2.6 and the float-up point
    /// of 3.1, so an animal has to rise before it reaches either.
    /// </summary>
    public static SeaAnimalData OtherData() => new()
    {
        MinYSpawnPos = 0.4f,
        MaxYSpawnPos = 1.4f,
        FloatUpYPoint = 3.1f,
        YPosToBecomeClickable = 2.6f,
        MinSpeed = 1.2f,
        MaxSpeed = 1.8f,
    };

    public const string BoatFolder = "Beach/Diver/Boat/";

    /// <summary>The two boats, and where each wants its logos: a star on the cabin's top and a fish on the hull.</summary>
    public static LogoPosition LogoPositions() => new()
    {
        LogoPositionPacks =
        [
            new(BoatType.First, [new(LogoType.Body, new(0.9f, -0.55f, 0)), new(LogoType.Top, new(-0.35f, 0.62f, 0))]),
            new(BoatType.Second, [new(LogoType.Body, new(-0.6f, -0.6f, 0)), new(LogoType.Top, new(0.2f, 0.62f, 0))]),
        ],
    };

    /// <summary>A boat with its cabin, its motor and two logos; the hull's picture is the chosen boat's.</summary>
    public static Boat.Boat Boat()
    {
        var root = new Node("Boat");
        // The group sorts the whole boat at 10, under the animals, and the orders below count only
        // inside it. From back to front they run motor -2, cabin -1, top logo 0, hull 5, body logo
        // 6, so the hull may overlap the top logo but not the body logo.
        root.Add(new SortingGroup { SortingOrder = 10 });
        root.AddSprite(BoatFolder + "motor", at: new(2.9f, -0.4f), order: -2, scale: 0.9f);
        root.AddSprite(BoatFolder + "cabin", at: new(0, 0.42f), order: -1, scale: 1.1f);
        var hull = root.AddSprite(BoatFolder + "hull-blue", at: new(0, -0.3f), order: 5);
        // Neither logo gets a position here; the places per boat type come from LogoPositions,
        // through the handler.
        var body = root.AddSprite(BoatFolder + "logo-fish", order: 6, scale: 0.6f, name: "Logo body").Node.Add(new Logo { _logoType = LogoType.Body });
        var top = root.AddSprite(BoatFolder + "logo-star", order: 0, scale: 0.5f, name: "Logo top").Node.Add(new Logo { _logoType = LogoType.Top });
        return root.Add(new Boat.Boat
        {
            _spriteRenderer = hull,
            _logoHandler = root.Add(new LogoHandler { _logoPositionData = LogoPositions(), _logos = [body, top] }),
        });
    }

    public static Dolphin Dolphin()
    {
        var root = new Node("Dolphin");
        var group = root.Add(new SortingGroup { SortingOrder = AnimalOrder });
        var glow = root.AddParticles(Glow, order: -1, layer: SortingLayers.Default);
        glow.PlaysOnEnable = true;
        // The glow's emitter plays from the start but is invisible at zero scale. That matches
        // DolphinEnableParticles, whose IsShowed starts out false and which shows the glow only by
        // growing this node.
        glow.Node.LocalScale = Vector3.Zero;
        var body = root.AddNode(Body);
        body.AddSprite(Folder + "dolphin", scale: 0.9f);
        var animator = root.AddAnimator(DolphinGraph());
        var dolphinAnimator = root.Add(new DolphinAnimator { _animator = animator });
        // The fields are filled before the component is added, because OnConstruct and OnEnable
        // read the particles, the collider and the event listener.
        var dolphin = new Dolphin
        {
            BoxCollider = root.AddBoxVolume(new(2.6f, 1.3f, 1)),
            MovementData = DolphinData(),
            _renderer = group,
            _animator = dolphinAnimator,
            _activeDolphinParticles = glow,
            _animEventListener = root.Add(new AnimEventListener()),
        };
        root.Add(dolphin);
        // The dolphin and its motion refer to each other, so one link has to be set afterwards.
        // Dolphin's own OnConstruct and OnEnable do not touch _rootMotion, so it can wait until
        // here.
        dolphin._rootMotion = root.Add(new DolphinSwimMotion { _animator = dolphinAnimator, _swimmer = dolphin });
        return dolphin;
    }

    public static Fish Fish()
    {
        var root = new Node("Fish");
        var group = root.Add(new SortingGroup { SortingOrder = AnimalOrder - 2 });
        // At least one look is needed, as the first serves as the starting picture; all those
        // taken go into _sprites.
        var looks = SeaAnimalsArt.DecorFishLooks.Take(3).ToList();
        var renderer = root.AddSprite(looks[0].Body, scale: 0.8f, name: Body);
        return root.Add(new Fish
        {
            BoxCollider = root.AddBoxVolume(new(1.1f, 1.2f, 1)),
            MovementData = FishData(),
            _renderer = group,
            _spriteRenderer = renderer,
            _sprites = [.. looks.Select(look => Sprite.Load(look.Body))],
        });
    }

    /// <summary>A turtle, a crab or a jellyfish, drawn at random for each animal made.</summary>
    public static IReadOnlyList<Func<OtherSeaAnimal>> OtherSeaAnimals =>
    [
        () => Other("Turtle", "Beach/Hub/turtle", 0.55f, new(1.8f, 1.2f)),
        () => Other("Crab", "Beach/Hub/crab", 0.6f, new(1.2f, 0.8f)),
        () => Other("Jellyfish", SeaAnimalsArt.JellyfishBell, 0.7f, new(1.1f, 1)),
    ];

    /// <summary>The white water behind a jet ski.</summary>
    public static ParticleEmitter Wake()
    {
        var root = new Node("Wake");
        return root.AddParticles(WakeFoam, layer: SortingLayers.Default);
    }

    public static WaterSplash Splash()
    {
        var root = new Node("Splash");
        var drops = root.AddParticles(SplashDrops, layer: SortingLayers.Foreground);
        return root.Add(new WaterSplash { _waterSplashFX = drops });
    }

    private static OtherSeaAnimal Other(string name, string picture, float scale, Vector2 size)
    {
        var root = new Node(name);
        var group = root.Add(new SortingGroup { SortingOrder = AnimalOrder - 4 });
        // The picture sits on a child, so squashing and turning it leaves the root and its
        // collision box alone.
        root.AddNode(Body).AddSprite(picture, scale: scale);
        var graph = new AnimatorGraph();
        // The first and last keys are equal, so the loop has no visible jump.
        graph.State(new Clip(SeaAnimalAnimator.IdleState, 1.4f, loops: true).Squash(Body, (0, 1, 1), (0.7f, 1.04f, 0.96f), (1.4f, 1, 1)));
        graph.State(new Clip(SeaAnimalAnimator.ScaredState, 0.6f)
            .Squash(Body, (0, 1, 1), (0.1f, 1.2f, 0.8f), (0.25f, 0.9f, 1.1f), (0.6f, 1, 1))
            .Turn(Body, (0, 0), (0.1f, -12), (0.2f, 12), (0.3f, -8), (0.4f, 0)))
            .Then(SeaAnimalAnimator.IdleState);
        graph.On(SeaAnimalAnimator.Scared, SeaAnimalAnimator.ScaredState, fade: 0.05f);
        // ReportingStates hooks only the states already in the graph, so it must come after the
        // last State call.
        return root.Add(new OtherSeaAnimal
        {
            BoxCollider = root.AddBoxVolume(new(size, 1)),
            MovementData = OtherData(),
            _renderer = group,
            _animator = root.Add(new SeaAnimalAnimator { _animator = root.AddAnimator(graph.ReportingStates()) }),
        });
    }

    // The swim rocks the body; each leap arcs the nose up and down again, splashing as it leaves and as it dives, and says
    // when it is at the photo's height.
    private static AnimatorGraph DolphinGraph()
    {
        var graph = new AnimatorGraph();
        graph.State(new Clip(DolphinAnimator.MoveState, 1.2f, loops: true)
            .Turn(Body, (0, -5), (0.6f, 5), (1.2f, -5))
            .MoveY(Body, (0, 0), (0.6f, 0.12f), (1.2f, 0)));
        // Each entry is state name, length in seconds and tilt in degrees. The names must also
        // stand in DolphinAnimator.JumpStates, or StateFor reports None instead of Jump.
        var jumps = new[] { ("idle_2", 1.6f, 40f), ("idle_3", 1.5f, 55f), ("idle_4", 1.7f, 30f) };
        // Zip pairs by position and stops at the shorter list, so a fourth jump needs a fourth
        // trigger as well.
        foreach (var ((state, seconds, tilt), trigger) in jumps.Zip([DolphinAnimator.FirstJump, DolphinAnimator.SecondJump, DolphinAnimator.ThirdJump]))
        {
            // For idle_2, 1.6 s and 40 degrees: the nose is at -40 by 0.25 s, level at 0.6 s, at
            // 32 by 1.3 s and level again at 1.6 s, with events at 0.05, 0.55 and 1.4 s. A clip
            // must last longer than 0.9 s to keep its turn keys in order. AnimEventListener
            // ignores event names it does not know.
            graph.State(new Clip(state, seconds)
                    .Turn(Body, (0, 0), (0.25f, -tilt), (0.6f, 0), (seconds - 0.3f, tilt * 0.8f), (seconds, 0))
                    .Event(0.05f, nameof(AnimEventListener.PlayFirstSplash))
                    .Event(0.55f, nameof(AnimEventListener.PlayPhotoReachedHeight))
                    .Event(seconds - 0.2f, nameof(AnimEventListener.PlaySecondSplash)))
                .Then(DolphinAnimator.MoveState, 0.2f);
            graph.On(trigger, state, fade: 0.1f);
        }
        return graph.ReportingStates();
    }
}
