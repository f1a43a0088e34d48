/*
 * Builds the stand half of the scene: backdrop, cart, juice machine with bowl and crank, and one
 * glass per glass type. Glasses, their glowing markers and the shelf tiles are made from
 * GlassTypes in the same order, so an index means the same glass in each list. The glasses belong
 * to the scene and not to the machine, yet they start at the spot where the machine has its glass
 * place. The balloons are an asset of their own, which a loader in AddStand fetches by address.
 */
using ZideridVelora.Park.Juice.Ambience;
using ZideridVelora.Park.Juice.Glasses;
using ZideridVelora.Park.Juice.Machine;
using Stream = ZideridVelora.Park.Juice.Machine.Stream;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>The juice cart, with its machine and glasses.</summary>
internal static class Stand
{
    /// <summary>
    /// Shared by the loader in AddStand and the asset below, which must agree on it.
    /// </summary>
    private const string BalloonsAddress = "Park/Juice/Balloons";

    private static readonly Vector2 CartFoot = new(117.3f, -1.08f);

    // On the counter, straight below the spout.
    private static readonly Vector2 MachineFoot = new(115.9f, 5.2f);
    /// <summary>
    /// Counts from MachineFoot, which gives (115.9, 7.47) in the scene.
    /// </summary>
    private static readonly Vector2 GlassPlace = new(0, 2.27f);

    /// <summary>
    /// Leaves out the enum's first value and builds a new array on each read. GetValues sorts by
    /// value, so renumbering the enum reorders the shelf.
    /// </summary>
    public static GlassType[] GlassTypes => Enum.GetValues<GlassType>()[1..];

    public static void AddStand(this SceneBuilder scene)
    {
        var park = scene.AddNode("Park", new(109, 9)).Scaled(2.3f);
        park.AddPark(horizon: -1.9f, bare: true);
        park.AddTree(new(-6.6f, -2.4f), 1.25f);
        park.AddTree(new(9.4f, -2.4f), 1.2f, SceneryArt.CrownBlossom);
        park.AddScenery(SceneryArt.BushFlowers, new(-0.8f, -2.2f));
        park.AddScenery(SceneryArt.Bush, new(6.4f, -2.1f));
        park.AddScenery(SceneryArt.Bench, new(-9.6f, -3.2f));
        scene.AddScenery("Park/Juice/stand-back", CartFoot, order: 2);
        scene.AddScenery("Park/Juice/counter", CartFoot, order: 3);
        scene.AddNode(new AddressableInstanceLoader { _address = BalloonsAddress }, new(124.6f, 5.2f));
    }

    public static JuiceMachine AddJuiceMachine(this SceneBuilder scene)
    {
        var machine = scene.AddNode("Machine", MachineFoot);
        machine.AddSprite("Park/Juice/machine", order: 1);
        // Whatever is drawn in orders 3 to 5 appears inside the bowl, between its back at 2 and
        // its front at 6.
        var bowl = machine.AddNode("Bowl", new(1.4f, 7.05f));
        bowl.AddSprite("Park/Juice/bowl-back", order: 2);
        bowl.AddSprite("Park/Juice/bowl-front", order: 6);
        bowl.AddFloor(new(0, 0.2f));
        // The stream has order 0 and so runs behind the machine, which has order 1.
        return machine.Add(new JuiceMachine
        {
            _data = [.. Crops.All.Select(crop => Crops.WishFor(crop.Type))],
            _topPoint = bowl.AddNode("Top", new(0, 3.6f)),
            _fruitCheckCollider = bowl.AddNode(new TriggerObserver(), new(0, 2.2f)).Node.AddBoxCollider(new(5.6f, 5), trigger: true),
            _fruitAddParticle = bowl.AddStarBurst(new(0, 2.5f), 1.2f),
            _stream = machine.AddSprite("Park/Juice/stream", new(0, 4.55f), order: 0).Node.Add(new Stream()),
            _starStream = machine.AddSparkles(new(0, 3.8f), 1.2f).Waiting(),
            _confettiBlast = scene.AddConfetti(scale: 1.2f),
            _juiceMachineHandle = AddHandle(machine.AddNode("Crank", new(3.7f, 2.8f))),
            _glassController = AddGlassPlace(scene, machine.AddNode("Glass place", GlassPlace)),
        });
    }

    [Asset(BalloonsAddress)]
    internal static Node Balloons()
    {
        var bunch = new Node("Balloons");
        var balloon = bunch.Add(new Balloon
        {
            _balloonData =
            [
                new(PropArt.BalloonPink!, PropArt.BalloonYellow!, PropArt.BalloonTeal!),
                new(PropArt.BalloonHeart!, PropArt.BalloonViolet!, PropArt.BalloonStar!),
            ],
        });
        // One balloon per pass, three in all, to match the three pictures in each set above. The
        // two lower ones lean 8 degrees to opposite sides, which keeps the bunch apart.
        foreach (var (height, lean) in new[] { (7.2f, 0f), (5, -8), (2.8f, 8) })
        {
            var tether = bunch.AddNode("Tether").Turned(lean);
            // SetLayerCollision does not touch this layer's collisions with itself, so starting
            // the game leaves the balloons' contact with each other unchanged.
            tether.Layer = Physics2DLayerCollision.PhotoLayer;
            // The string is stretched with its height: 7.2 gives a factor of 3.6, and 2.8 gives
            // 1.4.
            tether.AddSprite(PropArt.BalloonString, new(0, height), order: -2).Scaled(1.5f, height / 2);
            tether.AddCircleCollider(1, new(0, height + 1.4f));
            // Negative gravity lifts the tether while the hinge holds it, so a pushed balloon
            // swings back up. The drag calms the swing.
            balloon._rigidbody2Ds.Add(tether.AddBody(gravityScale: -0.6f, drag: 0.6f));
            tether.AddHinge();
            var picture = tether.AddSprite(PropArt.BalloonPink, new(0, height), order: -1, scale: 1.7f).With(new BalloonFunClick());
            // A trigger, so it pushes nothing; the solid circle on the tether does the bumping.
            picture.Node.AddCircleCollider(0.65f, new(0, 0.8f), trigger: true);
            balloon._balloons.Add(picture);
        }

        return bunch;
    }

    private static JuiceMachineHandle AddHandle(Node crank)
    {
        var handle = crank.AddSprite("Park/Juice/handle", order: 8).Node;
        handle.AddBoxCollider(new(4.8f), trigger: true);
        // The hint points hang on the crank and not on the handle, so they stay put when the
        // handle turns.
        return handle.Add(new JuiceMachineHandle
        {
            _startDragPos = crank.AddNode("Hint start", new(-0.6f, 1.9f)),
            _endDragPos = crank.AddNode("Hint end", new(2.1f, -0.4f)),
        });
    }

    private static GlassController AddGlassPlace(SceneBuilder scene, Node place)
    {
        place.AddBoxCollider(new(2.6f, 3.6f), trigger: true);
        string[] straws = ["Park/Juice/straw-bent", "Park/Juice/straw-loop", "Park/Juice/straw-parasol", "Park/Juice/straw-star"];
        return place.Add(new GlassController
        {
            _glasses = [.. GlassTypes.Select(type => AddGlass(scene, type))],
            _selectGlasses = [.. GlassTypes.Select(type => AddMarker(place, type))],
            _glassTransformPacks = JuiceGuests.Grips(),
            _tubesData = new([.. straws.Select(Sprite.Load)]),
        });
    }

    private static SelectGlass AddMarker(Node place, GlassType type)
    {
        // Hidden at first, and shaped like the inside of the glass it stands for.
        var marker = place.AddSprite(JuiceArt.Glass(type, "-inside"), order: 9).Inactive();
        marker.Color = Palette.Sunlight.WithAlpha(0.85f);
        return marker.Node.Add(new SelectGlass { GlassType = type, _glowParticle = marker.Node.AddSparkles(scale: 1.6f).Waiting() });
    }

    private static JuiceGlass AddGlass(SceneBuilder scene, GlassType type)
    {
        // The group sorts the glass as one thing, so the orders below count only within it: straw
        // 1, liquid 2, foam 3, front 4. A glass in front of another therefore never mixes its
        // layers with it.
        var glass = scene.AddSortingGroup(type.ToString(), MachineFoot + GlassPlace).Inactive().Node;
        glass.AddSprite(JuiceArt.Glass(type, "-back"));
        glass.AddSprite(JuiceArt.Glass(type, "-front"), order: 4);
        glass.AddSpriteMask(JuiceArt.Glass(type, "-inside"));
        glass.AddBoxCollider(new(2.6f, 3.4f), trigger: true);
        glass.With(new ItemMover()).With(new ItemMoverPausable()).With(new TriggerObserver());
        // Liquid and foam share this node, so moving it up or down moves the whole filling, with
        // -2.8 as its hidden height.
        var liquid = glass.AddNode("Liquid");
        return glass.Add(new JuiceGlass
        {
            _glassType = type,
            _glassTube = glass.AddSprite(null, new(0, 0.4f), order: 1, name: "Straw").Node.Add(new GlassTube()),
            _movingLiquid = liquid,
            _glassFill = AddJuice("Park/Juice/liquid", order: 2),
            _topFill = AddJuice("Park/Juice/foam", order: 3),
            _hiddenLiquidY = -2.8f,
            _delayForDrink = 0.7f,
            _timeOfDrinkAnim = 1,
        });

        SpriteRenderer AddJuice(string picture, int order)
        {
            var juice = liquid.AddSprite(picture, order: order);
            // Only what lies within the glass's mask is drawn; without this the lowered juice
            // would show below the glass.
            juice.MaskInteraction = MaskInteraction.Inside;
            return juice;
        }
    }
}
