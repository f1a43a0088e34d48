/*
 * Holds the tables from which the kitchen is furnished, and the scoop's animation rig. Names are
 * turned into picture paths by convention, as Art, a prefix and the name, so renaming an entry
 * also changes the picture it asks for. Balls and Syrups are derived from Flavours and Sauces in
 * the same order, and IceCreamKitchen pairs them by index.
 */
namespace ZideridVelora.Pool.IceCream.Scene;

/// <summary>Everything that goes on an ice cream, with its picture and its lock.</summary>
internal static class IceCreamAssets
{
    public const string Art = "Pool/IceCream/";

    /// <summary>
    /// Order matters: AddServingChoice matches these to the servings by index.
    /// </summary>
    public static readonly string[] Kinds = ["cone", "cup", "waffles"];

    public static readonly (string Name, Color Colour)[] Flavours =
        [("strawberry", Palette.Pink), ("mint", Palette.Teal), ("vanilla", Palette.Yellow), ("chocolate", Palette.WoodDark)];

    /// <summary>
    /// Each entry also takes a place from the kitchen's four side positions, so a fifth would need
    /// a fifth position there.
    /// </summary>
    public static readonly (SyrupType Kind, string Name, Color Colour)[] Sauces =
    [
        (SyrupType.Chocolate, "chocolate", Color.Hex("#8A4B2A")),
        (SyrupType.Caramel, "caramel", Color.Hex("#E0A04A")),
        (SyrupType.Honey, "honey", Color.Hex("#FFC93C")),
        (SyrupType.Pink, "pink", Color.Hex("#FF6B8B")),
    ];

    public static readonly IngridientIceCreamSO[] Spoons = [.. Enumerable.Range(1, 6).Select(n => Ingredient($"spoon-{n}", IceCreamDecorType.Spons))];

    public static readonly IngridientIceCreamSO[] Decorations = [.. Enumerable.Range(1, 6).Select(n => Ingredient($"decor-{n}", IceCreamDecorType.Decor))];

    /// <summary>
    /// Static fields are initialised in the order they are written, so Flavours has to stay above
    /// this one, as Sauces has to stay above Syrups.
    /// </summary>
    public static readonly IngridientIceCreamSO[] Balls = [.. Flavours.Select(flavour => Ingredient($"ball-{flavour.Name}", IceCreamDecorType.Ice))];

    public static readonly SyrupIceCreamSO[] Syrups =
    [
        .. Sauces.Select(sauce => new SyrupIceCreamSO
        {
            _ingridientSprite = Art + $"bottle-{sauce.Name}",
            _spriteInIceCream = Art + $"sauce-{sauce.Name}",
            _ingridientType = IceCreamDecorType.Syrups,
        }),
    ];

    /// <summary>The first two of a row are free, the third costs coins, the fourth an advert.</summary>
    public static UsableParams LockOf(string id, int index) => (index % 4) switch
    {
        0 or 1 => UsableParams.Free(id),
        2 => UsableParams.ForCoins(id),
        _ => UsableParams.ForAd(id),
    };

    /// <summary>The four designs of a kind of serving, as the panel offers them.</summary>
    public static IngridientIceCreamSO[] ContainersOf(string kind) =>
    [
        .. Enumerable.Range(1, 4).Select(n => new ConeSO
        {
            _ingridientSprite = Art + $"{kind}-{n}",
            _backCone = Art + $"{kind}-{n}-back",
            _uiSprite = Art + $"{kind}-{n}",
            _helperSprite = Art + $"{kind}-outline",
            _ingridientType = IceCreamDecorType.Cone,
            _scaleDrag = new(1.1f, 1.1f, 1),
        }),
    ];

    /// <summary>
    /// The same picture serves on the ice cream and as the helper; only ContainersOf gives a
    /// separate outline.
    /// </summary>
    private static IngridientIceCreamSO Ingredient(string picture, IceCreamDecorType kind) =>
        new() { _ingridientSprite = Art + picture, _helperSprite = Art + picture, _ingridientType = kind };
}

/// <summary>The scoop's moves: a dip into the tub, and a rest.</summary>
internal static class IceCreamRigs
{
    public static readonly SkeletonData Scoop = BuildScoop();

    private static SkeletonData BuildScoop()
    {
        var rig = new SkeletonData("ice-cream-scoop", "Pool/IceCream").Part("scoop", "scoop");
        // Keys pair a time with a value: the scoop turns to -38 at 0.25 while dropping by 0.25,
        // swings over to 16 at 0.55, and is level again at 1.
        rig.Clip(SpoonWithBallIceCream.ActionAnimSpoonName, 1).Turn("scoop", (0, 0), (0.25f, -38), (0.55f, 16), (1, 0))
            .MoveY("scoop", (0, 0), (0.25f, -0.25f), (0.55f, 0.15f), (1, 0));
        // Starts and ends at 0, so a repeat joins without a jump.
        rig.Clip(SpoonWithBallIceCream.IdleAnimSpoonName, 1).Turn("scoop", (0, 0), (0.5f, 4), (1, 0));
        return rig;
    }
}
