/*
 * Builds the config of each decoration pack from its type and a fixed naming scheme for pictures.
 * Of looks a pack up in the Catalog by address and hands it Create as the factory; Create composes
 * the items with DecorTemplates and appends the shared fruit bowls. The table of offers sets both
 * the order of All and the prices.
 */
using static ZideridVelora.Party.Decoration.Configs.MainLocationDecorType;

namespace ZideridVelora.Party.Decoration.Packs;

/// <summary>The six decoration packs. Each has the same things, drawn in a folder named after it.</summary>
internal static class DecorPacks
{
    private const string Folder = "Game/Party/Decoration/Packs";

    /// <summary>
    /// Each pack type needs a row here, since Create looks up its price with First, which throws
    /// when there is none.
    /// </summary>
    private static readonly (DecorPackType Type, int Price)[] _offers =
    [
        (DecorPackType.Pirate, 0),
        (DecorPackType.Princess, 0),
        (DecorPackType.PartyOrvina, 0),
        (DecorPackType.Space, 40),
        (DecorPackType.Indians, 40),
        (DecorPackType.Ponny, 60),
    ];

    /// <summary>
    /// The kind serves as the bowl's name and as its Catalog address beside the packs, so a kind
    /// listed here must not share its name with a pack type.
    /// </summary>
    private static readonly (MainLocationDecorType Kind, string Picture)[] _fruit =
    [
        (Apples, "Game/Party/Decoration/Packs/apples"),
        (Watermelon, "Game/Party/Decoration/Packs/watermelon"),
        (Oranges, "Game/Party/Decoration/Packs/oranges"),
    ];

    /// <summary>In the order in which they are offered.</summary>
    public static List<DecorPackConfig> All => [.. _offers.Select(offer => Of(offer.Type))];

    /// <summary>The bowls that the player sets out by hand. Every pack lists them, so that they can be restored.</summary>
    public static List<DecorItemLocationConfig> Fruit => [.. _fruit.Select(bowl => Catalog.LoadOrAdd($"{Folder}/{bowl.Kind}",
        () => Item(bowl.Kind.ToString(), bowl.Kind, DecorTemplates.Bowl(bowl.Picture), bowl.Picture)))];

    public static DecorPackConfig Of(DecorPackType type) => Catalog.LoadOrAdd($"{Folder}/{type}", () => Create(type));

    /// <summary>The address of one of a pack's pictures, such as its "emblem" or its "box".</summary>
    public static string Art(DecorPackType type, string picture) => $"{Folder}/{type}/{picture}";

    private static DecorPackConfig Create(DecorPackType type)
    {
        // For Pirate, "pennant" gives the addresses of pennant-1, pennant-2 and pennant-3 in the
        // Pirate folder.
        string[] Three(string picture) => [.. Enumerable.Range(1, 3).Select(i => Art(type, $"{picture}-{i}"))];

        // Arrays count from 0 and pictures from 1: set A below takes balloons[1], [2] and [0], so
        // balloon-2 is left, balloon-3 right and balloon-1 in front, while set B has balloon-3 in
        // front.
        var (pennants, balloons) = (Three("pennant"), Three("balloon"));
        // One template serves both as the pack's _photoZone and as its PhotoZone item, so a change
        // to it shows in both.
        var photoZone = DecorTemplates.Picture(Art(type, "photo-zone"));
        var price = _offers.First(offer => offer.Type == type).Price;
        // The price alone decides the lock: 0 makes the pack UnlockedByDefault, while 40 makes it
        // ForVirtualCoins. Item names start with the type to stay distinct between packs.
        return new()
        {
            Name = type.ToString(),
            _decorPackType = type,
            _usableType = price == 0 ? UsableType.UnlockedByDefault : UsableType.ForVirtualCoins,
            _price = price,
            _photoZone = photoZone,
            _locationConfigs =
            [
                Item($"{type}PhotoZone", PhotoZone, photoZone),
                Item($"{type}Garland", DynamicGarlandLong, DecorTemplates.Garland(pennants)),
                Item($"{type}BalloonsA", Baloons, DecorTemplates.Balloons(balloons[1], balloons[2], balloons[0])),
                Item($"{type}BalloonsB", Baloons, DecorTemplates.Balloons(balloons[0], balloons[1], balloons[2])),
                Item($"{type}Flag", Flags, DecorTemplates.Flag(Art(type, "flag"))),
                Item($"{type}Skirt", Lines, DecorTemplates.Picture(Art(type, "skirt"))),
                Item($"{type}Hats", Cap, DecorTemplates.Picture(Art(type, "hats"))),
                Item($"{type}Cups", Cup, DecorTemplates.Picture(Art(type, "cups"))),
                .. Fruit,
            ],
        };
    }

    /// <summary>
    /// Names the template like its config. Only the bowls pass an icon, so the other items have a
    /// null panel sprite.
    /// </summary>
    private static DecorItemLocationConfig Item(
        string name, MainLocationDecorType kind, DecorItemGameObject template, Sprite? icon = null) =>
        new() { Name = name, _type = kind, _invitationDecorItem = template.Named(name), _panelSprite = icon };
}
