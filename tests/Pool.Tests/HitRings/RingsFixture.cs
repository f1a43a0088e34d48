/*
 * Builds the playing parts of a ring pool in a test scene and gives tests short ways to describe,
 * load and play a level. The constructor wires the splash pool, step counter, launcher, spawner
 * and input together. Plan registers a level made of Ring entries, Load copies it into the scene
 * and starts the parts in turn, and Launch plays one shot. The stars of finished levels gather in
 * Ends, which is not cleared between loads.
 */
using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Levels;
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Rings.States;
using ZideridVelora.Pool.HitRings.Scene;
using ZideridVelora.Pool.HitRings.Steps;

namespace ZideridVelora.Pool.Tests.HitRings;

/// <summary>A pool of the game without its screens: the rings of a level, their referee, the launches and the splashes.</summary>
internal sealed class RingsFixture
{
    /// <summary>
    /// Shared by all fixtures and only read: Load looks up the upper and lower picture of each ring
    /// colour here.
    /// </summary>
    private static readonly LevelSpriteSettings Colours = RingTemplates.RingColours();

    public RingsFixture(SceneBuilder scene)
    {
        scene.AddCamera();
        Pool = scene.Add(new HitPFXPool { _PFXSettings = RingTemplates.Effects() });
        Steps = scene.Add(new CommandStepsCounter());
        // The launcher needs the counter and the splash pool, and the input further down needs the
        // launcher, so the parts are made in this order.
        Laucher = scene.Add(new LaucherController { _commandStepsCounter = Steps, _pool = Pool });
        Spawner = scene.Add(new RingsSpawner { _poolPingPrefab = Catalog.Require<PoolRing>(RingTemplates.RingPath) });
        Input = scene.Add(new GameTouchRingInput { _laucherController = Laucher, _stepsCounter = Steps });
        Parent = scene.AddNode("Levels");
    }

    public HitPFXPool Pool { get; }

    public CommandStepsCounter Steps { get; }

    public LaucherController Laucher { get; }

    public RingsSpawner Spawner { get; }

    public GameTouchRingInput Input { get; }

    public Node Parent { get; }

    /// <summary>
    /// Null until the first Load, and replaced by each later one.
    /// </summary>
    public PoolRingLevelGO? Level { get; private set; }

    public List<int> Ends { get; } = [];

    /// <summary>
    /// Filters the launcher's rings anew on each enumeration, in their order there. Dead rings are
    /// not filtered out, so a caller that wants living ones must check Dead.
    /// </summary>
    public IEnumerable<PoolRing> Targets => Laucher.Rings.Where(ring => !ring.HasCharacter);

    public IEnumerable<PoolRing> Guests => Laucher.Rings.Where(ring => ring.HasCharacter);

    /// <summary>Loads a level as its state does, without the guests' figures: a guest's ring is made ready to launch.</summary>
    public void Load(PoolRingLevelSO config)
    {
        Pool.Init();
        // A second Load in the same test replaces the earlier pool, so its rings do not linger
        // beside the new ones.
        Level?.Node.Destroy();
        Level = Catalog.Require<PoolRingLevelGO>(config.loadPath).Copy(Parent);
        var rings = Spawner.SpawnRings(Level.PoolRingsSE, Level.Node);
        Level.SetRingsInLevel(rings);
        foreach (var ring in rings)
        {
            var sprites = Colours.ringSpriteSettings.First(each => each.type == ring.RingType);
            ring.InitRingSprite(sprites.up, sprites.down);
            // In these pools no figure climbs into a ring, so nothing else would make a guest's
            // ring ready to be pulled.
            if (ring.HasCharacter)
                ring.SetInteractable(true);
        }

        Steps.InitLvl(config);
        // Removing first keeps a single subscription however often Load is called; otherwise one
        // end would be listed twice after a second load. On the first call there is nothing to
        // remove, which does no harm.
        Laucher.OnAllRingsHited -= Ends.Add;
        Laucher.OnAllRingsHited += Ends.Add;
        Laucher.Init(Level);
        Input.Init();
    }

    /// <summary>Registers a level of its own under a path, from a plan.</summary>
    public static PoolRingLevelSO Plan(string name, int steps, params PoolRingSE[] rings)
    {
        // The path is built from the name, so plans that should stay apart need different names.
        var path = $"Tests/HitRings/{name}";
        Catalog.Register(path, () => new Node(name).Add(new PoolRingLevelGO { _poolRingsSE = [.. rings] }));
        return new PoolRingLevelSO { Index = name, stepsCount = steps, loadPath = path };
    }

    public static PoolRingSE Ring(float x, float y, RingType type, bool guest = false, StateType start = StateType.interactable) =>
        new() { startPosition = new(x, y, 0), type = type, hasCharacter = guest, startState = start };

    /// <summary>Launches a guest's ring straight at a point with a pull of the given length.</summary>
    public static bool Launch(PoolRing ring, Vector2 at, float pull = 3)
    {
        var settings = ring._playerSettings;
        // The finger goes on the far side of the ring from the aim. A ring at (-3, 0) aimed at (2,
        // 0) with a pull of 3 puts it at (-6, 0), and the launch runs to the right. The aim must
        // differ from the ring's own place, or there is no direction to normalise.
        var finger = ring.Node.Position2D - Vector2.Normalize(at - ring.Node.Position2D) * pull;
        // Passes on whether the ring was launched; a pull too weak gives false.
        return ring.Lauch(PulledRingState.LaunchImpulse(ring.Node.Position2D, finger, settings));
    }
}
