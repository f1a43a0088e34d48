using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.GetInCircles.Catalogue;

/// <summary>The boats that the player may ride, in the order the selection offers them, with their unlocking; each one's look is its props set.</summary>
internal static class BoatCatalogue
{
    public const string Folder = "Pool/GetInCircles/Catalogue/Boats/";

    public static readonly IReadOnlyList<Entry> Boats =
    [
        new("duck", UsableParams.Free),
        new("donut", id => UsableParams.Demo(id, 40)),
        new("speedboat", id => UsableParams.ForCoins(id, 60)),
        new("whale", UsableParams.ForAd),
    ];

    public static string PathOf(string name) => Folder + name;

    /// <summary>All of them, in the order above.</summary>
    public static List<BoatInfoSO> All() => [.. Boats.Select(boat => Catalog.Require<BoatInfoSO>(PathOf(boat.Name)))];

    [AssetTable]
    internal static IEnumerable<AssetEntry> Assets() => Boats.Select(boat => new AssetEntry(PathOf(boat.Name), () => Asset(boat)));

    private static BoatInfoSO Asset(Entry boat)
    {
        var rule = boat.Unlock($"Boat_{boat.Name}");
        var look = BoatProps.Looks.Single(look => look.Name == boat.Name);
        return new BoatInfoSO
        {
            _usableType = rule._usableType,
            _id = rule._id,
            _price = rule._price,
            Path = PathOf(boat.Name),
            BoatPropsPath = BoatProps.PathOf(boat.Name),
            Icon = Sprite.Load(look.Icon),
        };
    }

    /// <summary>One boat, by the name of its look.</summary>
    public sealed record Entry(string Name, Func<string, UsableParams> Unlock);
}
