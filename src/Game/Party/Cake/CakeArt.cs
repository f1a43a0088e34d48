/*
 * Builds the resource addresses of the cake pictures from short lists of names, and loads sprites
 * from such addresses. Series joins a kind and a name, so "jam" and "pink" give
 * "Game/Party/Cake/Tiers/jam-pink". Lists made from the same names run in parallel: one index
 * picks the matching layer, icon and slice.
 */
namespace ZideridVelora.Party.Cake;

/// <summary>The pictures of an own cake. Saved cakes refer to them by index, so new ones go at the end of their list.</summary>
internal static class CakeArt
{
    public const string Sponge = "Game/Party/Cake/Tiers/sponge";
    public const string PlainCake = "Game/Party/Cake/Tiers/plain-cake";

    /// <summary>
    /// The name lists have to stay above the properties: static initializers run in the order of
    /// the text, and Series would fail on a list that is still null.
    /// </summary>
    private static readonly string[] JamNames = ["pink", "green", "chocolate", "yellow", "red"];
    private static readonly string[] GlazeNames = ["vanilla", "chocolate", "caramel", "berry"];
    private static readonly string[] DecorationNames = ["sprinkles", "stars", "hearts", "flowers"];
    private static readonly string[] PlateNames = ["doily", "dots", "flower", "stars"];

    public static string[] Jams { get; } = Series("jam", JamNames);

    public static string[] JamIcons { get; } = Series("jar", JamNames);

    public static string[] JamPieces { get; } = Series("piece", JamNames);

    public static string[] JamsOnKnife { get; } = Series("dollop", JamNames);

    public static string[] Glazes { get; } = Series("glaze", GlazeNames);

    public static string[] GlazeIcons { get; } = Series("pot", GlazeNames);

    /// <summary>
    /// Chocolate is both a jam and a glaze, so the longer kind keeps "piece-glaze-chocolate" apart
    /// from the jam's "piece-chocolate".
    /// </summary>
    public static string[] GlazePieces { get; } = Series("piece-glaze", GlazeNames);

    public static string[] Decorations { get; } = Series("decor", DecorationNames);

    public static string[] DecorationIcons { get; } = Series("sweets", DecorationNames);

    public static string[] DecorationPieces { get; } = Series("piece", DecorationNames);

    public static string[] Plates { get; } = Series("plate", PlateNames);

    public static string[] PlateIcons { get; } = Series("dish", PlateNames);

    public static string[] Creams { get; } = Series("cream", ["white", "rose", "mint", "cocoa"]);

    public static string[] Fruits { get; } = [PropArt.Strawberry, PropArt.Kiwi, PropArt.Blueberries, PropArt.Cherries, PropArt.Raspberry];

    /// <summary>
    /// Keeps the order of the addresses, so an index into them fits the sprites too.
    /// </summary>
    public static Sprite[] Load(IEnumerable<string> addresses) => [.. addresses.Select(Sprite.Load)];

    private static string[] Series(string kind, string[] names) => [.. names.Select(name => $"Game/Party/Cake/Tiers/{kind}-{name}")];
}
