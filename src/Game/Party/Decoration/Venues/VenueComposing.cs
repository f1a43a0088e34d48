using static ZideridVelora.Party.Decoration.Configs.MainLocationDecorType;

namespace ZideridVelora.Party.Decoration.Venues;

/// <summary>The stage, tables, poles and decoration places that every venue has. Saved sets rely on the places' names.</summary>
internal static class VenueComposing
{
    private const string Stage = "Game/Party/Decoration/Venues/stage";
    private const string Table = "Game/Party/Decoration/Venues/table";

    /// <summary>
    /// The height at which poles, mast, stage and tables stand; most other heights are offsets from
    /// it.
    /// </summary>
    private const float Foot = -0.7f;
    private const float PoleTop = 3.8f;
    private const float MastTop = 4.7f;
    /// <summary>
    /// Poles stand at -16.8, -8.6, 8.6 and 16.8 with the mast at 0. Garland ends and flags use the
    /// same constants, so they move along with the poles.
    /// </summary>
    private const float InnerPole = 8.6f;
    private const float OuterPole = 16.8f;
    private const float TableX = 5.9f;
    private const float TableTop = 0.62f;
    /// <summary>
    /// Below the lower edge of Venue.Area, which is -5.4.
    /// </summary>
    private const float ForegroundY = -6.3f;
    private const int ForegroundCount = 18;

    // Orders in the background layer, above the landmarks.
    private const int PoleOrder = 2;
    private const int GarlandOrder = 3;
    private const int BalloonOrder = 4;
    private const int StageOrder = 5;
    /// <summary>
    /// A table takes three orders: 7 for itself, 8 for the skirt and the plain things on it, 9 for
    /// the places on top.
    /// </summary>
    private const int TableOrder = 7;

    /// <summary>Furnishes a backdrop, with the location's own pictures of a pole and of the taller mast.</summary>
    public static Venue Furnish(this Node root, LocationType location, string pole, string mast)
    {
        root.AddForeground(location);
        root.AddScenery(mast, new(0, Foot), order: PoleOrder);
        root.AddScenery(Stage, new(0, Foot), order: PoleOrder);
        foreach (var x in new[] { -OuterPole, -InnerPole, InnerPole, OuterPole })
            root.AddScenery(pole, new(x, Foot), order: PoleOrder);

        // The packs fill the places in this order: from the middle outwards.
        List<LocationDecorPlace> places =
        [
            root.AddPlace("PhotoZone", PhotoZone, new(0, Foot - 0.1f), StageOrder).With(StandIn(root.AddGifts())),
            root.AddGarland("Garland_0", new(-InnerPole, PoleTop), new(0, MastTop)),
            root.AddGarland("Garland_1", new(0, MastTop), new(InnerPole, PoleTop)),
            root.AddBalloonPlace("Balloons_0", -3.6f),
            root.AddBalloonPlace("Balloons_1", 3.6f),
            .. root.AddDrinksTable(-TableX),
            .. root.AddFruitTable(TableX),
            root.AddPlace("Flag_0", Flags, new(-InnerPole, PoleTop), GarlandOrder),
            root.AddPlace("Flag_1", Flags, new(InnerPole, PoleTop), GarlandOrder).Scaled(-1, 1),
            root.AddGarland("Garland_2", new(-OuterPole, PoleTop), new(-InnerPole, PoleTop)),
            root.AddGarland("Garland_3", new(InnerPole, PoleTop), new(OuterPole, PoleTop)),
            root.AddBalloonPlace("Balloons_2", -OuterPole + 0.5f),
            root.AddBalloonPlace("Balloons_3", OuterPole - 0.5f),
        ];
        // The saver gets a list of its own, so a change to it wouldn't alter the Venue's places.
        var saver = root.Add(new LocationDecorationSaver { _decorPlaces = [.. places], _decorPacks = DecorPacks.All });
        // Venue.PhotoZone calls Single, so the list must hold exactly one place of the PhotoZone
        // kind.
        return new(root, location, saver, places);
    }

    /// <summary>
    /// Flowers, shells or pots along the very front of the ground, below where anyone stands: a tall screen (4:3) sees them
    /// in place of bare ground, a wide one hardly at all.
    /// </summary>
    private static void AddForeground(this Node root, LocationType location)
    {
        // Potted plants stand taller than flowers and shells.
        var scale = location == LocationType.Pool ? 0.6f : 1;
        string[] pictures = location switch
        {
            LocationType.Beach => [SceneryArt.Shell, SceneryArt.Starfish, SceneryArt.Rock, SceneryArt.Shell],
            LocationType.Pool => [SceneryArt.PottedPlant, SceneryArt.BushFlowers, SceneryArt.PottedPlant, SceneryArt.Tulip],
            LocationType.Picnic => [SceneryArt.BushFlowers, SceneryArt.Mushroom, SceneryArt.Daisy, SceneryArt.Tulip],
            _ => [SceneryArt.BushFlowers, SceneryArt.Tulip, SceneryArt.Daisy, SceneryArt.Buttercup],
        };
        var front = root.AddNode("Foreground");
        for (var i = 0; i < ForegroundCount; i++)
        {
            // Each picture gets the middle of a strip 51.2 / 18, about 2.84, wide, then shifts by
            // -0.6, 0 or 0.6 to break up the row. The first lands at -25.6 + 1.42 - 0.6 = -24.78,
            // the last at 24.78.
            var x = -Venue.Width / 2 + (i + 0.5f) * Venue.Width / ForegroundCount + (i % 3 - 1) * 0.6f;
            // Alternates between -6.3 and -6.65.
            var y = ForegroundY - (i % 2) * 0.35f;
            // Sizes cycle through 1, 1.15 and 1.3 times the scale. With cycles of two for height,
            // three for shift and size, and four for pictures, the pattern repeats only after
            // twelve.
            front.AddScenery(pictures[i % pictures.Length], new(x, y), scale * (1 + (i % 3) * 0.15f), SceneryOrder.GroundCover + 1);
        }
    }

    /// <summary>
    /// Takes the order before the scale, the reverse of AddDecorPlace. The background layer also
    /// reaches the items, through the place's DecorPlaceOrderSetter.
    /// </summary>
    private static LocationDecorPlace AddPlace(
        this Node root, string name, MainLocationDecorType kind, Vector2 at, int order, float scale = 1) =>
        root.AddDecorPlace(name, kind, at, scale, order, SortingLayers.Background);

    /// <summary>
    /// The bunting hangs between the same two points and in the same order as the garland that will
    /// replace it.
    /// </summary>
    private static LocationDecorPlace AddGarland(this Node root, string name, Vector2 left, Vector2 right) =>
        root.AddGarlandPlace(name, left, right, GarlandOrder, SortingLayers.Background)
            .With(StandIn(root.AddBunting(left, right, 0.6f, GarlandOrder)));

    private static LocationDecorPlace AddBalloonPlace(this Node root, string name, float x)
    {
        var plain = root.AddGroup(new(x, Foot), BalloonOrder).Scaled(0.72f);
        plain.AddBalloons(default);
        plain.AddSprite(PropArt.GiftViolet, scale: 0.45f);
        return root.AddPlace(name, Baloons, new(x, Foot), BalloonOrder, 0.82f).With(StandIn(plain));
    }

    /// <summary>
    /// With x at -5.9 the places come to -6.8 and -5.1.
    /// </summary>
    private static LocationDecorPlace[] AddDrinksTable(this Node root, float x) =>
    [
        root.AddTable("Skirt_0", x),
        root.AddOnTable("Hats", Cap, x - 0.9f, PropArt.Jug),
        root.AddOnTable("Cups", Cup, x + 0.8f, PropArt.Juice),
    ];

    private static LocationDecorPlace[] AddFruitTable(this Node root, float x) =>
    [
        root.AddTable("Skirt_1", x),
        root.AddOnTable("Apples", Apples, x - 1.2f, PropArt.Cupcake),
        root.AddOnTable("Watermelon", Watermelon, x, PropArt.Teapot),
        root.AddOnTable("Oranges", Oranges, x + 1.2f, PropArt.Cupcake),
    ];

    private static LocationDecorPlace AddTable(this Node root, string skirt, float x)
    {
        root.AddScenery(Table, new(x, Foot), order: TableOrder);
        // Being of the Lines kind, the skirt unrolls sideways to scale one. It sits at -0.7 + 1.22
        // = 0.52, just under the table top at 0.62.
        return root.AddPlace(skirt, Lines, new(x, Foot + 1.22f), TableOrder + 1);
    }

    private static LocationDecorPlace AddOnTable(this Node root, string name, MainLocationDecorType kind, float x, Sprite plain)
    {
        // Equal to TableTop only by value: this one is a scale, the other a height.
        const float PlainScale = 0.62f;
        // Lifts the picture so that its lower edge rests on the table top: a lower edge at -0.5
        // gives 0.62 + 0.5 * 0.62 = 0.93. The place below needs no such lift and sits at 0.62
        // itself.
        var standIn = root.AddScenery(plain, new(x, TableTop - plain.Rect.Min.Y * PlainScale), PlainScale, TableOrder + 1);
        return root.AddPlace(name, kind, new(x, TableTop), TableOrder + 2).With(StandIn(standIn.Node));
    }

    private static Node AddGifts(this Node root)
    {
        var gifts = root.AddGroup(new(0, Foot + 0.1f), StageOrder);
        gifts.AddSprite(PropArt.GiftPink, new(1.1f, 0.08f), scale: 0.8f);
        gifts.AddSprite(PropArt.GiftViolet, new(-1.4f, 0.04f), scale: 0.7f);
        gifts.AddSprite(PropArt.GiftTeal, new(-0.05f, -0.05f), scale: 0.85f);
        return gifts;
    }

    private static Node AddGroup(this Node root, Vector2 at, int order)
    {
        // A sorting group makes the pictures inside sort as one against the poles, tables and
        // places around them.
        var group = root.AddSortingGroup("Stand-in", at, order);
        group.SortingLayer = SortingLayers.Background;
        return group.Node;
    }

    /// <summary>
    /// Only remembers the node, which stays visible until an item is placed or Venue.Bare switches
    /// it off.
    /// </summary>
    private static DecorPlaceStandIn StandIn(Node node) => new() { _standIn = node };
}
