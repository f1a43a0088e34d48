/*
 * Turns one table of six crops into everything the game needs to know about them. Entries yields
 * two assets per row, a plant template built by Plant and a FruitData that asks for that template
 * by its address, and both are built only when their factory is called. Garden reads the same rows
 * for beds and signs, the fruit shelf for its tiles, and WishFor turns a row into the picture and
 * juice colour of a wish.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Guidance;

namespace ZideridVelora.Park.Juice.Scene;

/// <summary>What grows in the garden: where, how high its fruit hangs, and the colour of its juice.</summary>
internal static class Crops
{
    private const float SeedlingScale = 1.9f;

    /// <summary>
    /// The order of rows is also the order of tiles on the fruit shelf and of the machine's wish
    /// data. Bed counts from Garden.Center, so the apple's foot is (0, 9) + (-9.8, -1.2) = (-9.8,
    /// 7.8).
    /// </summary>
    public static readonly Crop[] All =
    [
        new(FruitType.Apple, "apple", PropArt.Apple, new(-9.8f, -1.2f), 3.8f, Color.Hex("#FFC85A")),
        new(FruitType.Orange, "orange", PropArt.Orange, new(-3.6f, -1.2f), 3.8f, Color.Hex("#FF9A1F")),
        new(FruitType.Raspberry, "raspberry", PropArt.Raspberry, new(2.6f, -1.2f), 2.1f, Color.Hex("#F0308C")),
        new(FruitType.Strawberries, "strawberry", PropArt.Strawberry, new(-10.2f, -7.6f), 1.6f, Color.Hex("#FF4058")),
        new(FruitType.Pineapple, "pineapple", PropArt.Pineapple, new(-4, -7.6f), 2.3f, Color.Hex("#FFE03C")),
        new(FruitType.Carrot, "carrot", "Park/Juice/carrot", new(2.2f, -7.6f), 1.8f, Color.Hex("#FF7420")),
    ];

    /// <summary>
    /// Seven corners of a convex shape, counterclockwise from the lower left.
    /// </summary>
    private static readonly Vector2[] Outline =
        [new(-0.3f, -0.62f), new(0.3f, -0.62f), new(0.62f, -0.2f), new(0.55f, 0.5f), new(0, 0.75f), new(-0.55f, 0.5f), new(-0.62f, -0.2f)];

    // Made with the first plant, not when the asset table is read at launch: the presets take a while to set up.
    private static ParticleEffect Splashes => field ??= Bursts.Splash with { Loops = true, Burst = 0, Rate = 14 };

    public static FruitWishData WishFor(FruitType type)
    {
        const float HeightInCloud = 1.5f;
        // Throws unless exactly one row has this type, so a new fruit needs its row first.
        var crop = All.Single(each => each.Type == type);
        var picture = Sprite.Load(crop.Picture);
        // Scales by height so that tall and flat pictures fill the cloud alike: one 3 units high
        // gets 1.5 / 3 = 0.5.
        return new(type, picture, crop.Juice, new(HeightInCloud / picture.Size.Y));
    }

    [AssetTable("FruitData")]
    internal static IEnumerable<AssetEntry> Entries()
    {
        foreach (var crop in All)
        {
            // Declared inside the loop, so the two lambdas below keep their own crop and address
            // however late they run.
            var template = $"Park/Juice/Plants/{crop.Type}";
            yield return new(template, () => Plant(crop));
            yield return new(
                $"{FruitFactory.FruitDataPath}/{crop.Type}", () => new FruitData(Catalog.Require<Fruit>(template), crop.Foot.WithZ(0)));
        }
    }

    private static Fruit Plant(Crop crop)
    {
        var node = new Node(crop.Type.ToString()) { Layer = Physics2DLayerCollision.FruitPhysicLayer }.Scaled(SeedlingScale);
        var seedling = crop.Art("seedling");
        node.Add(new SpriteRenderer { Sprite = seedling, SortingOrder = 1 });
        node.AddBoxCollider(new(0.7f, 1.4f), new(0, 0.55f));
        node.AddPolygonCollider(Outline);
        node.AddBody(BodyKind.Kinematic, gravityScale: 0, freeze: Freeze.Rotation).Interpolate = false;
        node.With(new ItemMover()).With(new ItemMoverPausable()).With(new ShineActivator());
        // The states are added to the node while this initializer runs, so they are there before
        // the machine that lists them.
        node.Add(new FruitStateMachine
        {
            _states =
            [
                node.Add(new FruitIdleState { _stateSprite = seedling }),
                node.Add(new FruitGrowingState { _waterSplash = node.AddEffect(Splashes, scale: 0.35f).Waiting() }),
                node.Add(Ripeness(node, crop)),
                node.Add(new FruitInBasketState()),
                node.Add(new FruitDragState()),
            ],
        });
        return node.Add(new Fruit { _fruitType = crop.Type, _shadow = node.AddShadow(width: 0.8f, order: 0) });
    }

    /// <summary>
    /// The fruit ripens straight above its foot: the apple at y 7.8 + 3.8 = 11.6.
    /// </summary>
    private static FruitRipeState Ripeness(Node node, Crop crop)
    {
        var plant = node.AddNode("Grown plant").Inactive();
        plant.AddSprite(crop.Art("plant"), order: -2).Swaying(1.5f);
        return new()
        {
            _stateSprite = crop.Picture,
            _ripePosition = (crop.Foot + Vector2.UnitY * crop.FruitHeight).WithZ(0),
            _grownPlant = plant,
            _starBurstParticle = node.AddStarBurst(),
            _ripedShadowSprite = SceneryArt.Shadow,
            _shadowLocalPos = new(0, -0.68f),
        };
    }

    /// <summary>One bed of the garden.</summary>
    internal sealed record Crop(FruitType Type, string Name, string Picture, Vector2 Bed, float FruitHeight, Color Juice)
    {
        public Vector2 Foot => Garden.Center + Bed;

        public Sprite Art(string kind) => Sprite.Load($"{JuiceArt.Folder}/{kind}-{Name}");
    }
}
