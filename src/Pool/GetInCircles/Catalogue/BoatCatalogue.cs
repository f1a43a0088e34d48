using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.GetInCircles.Catalogue;

/// <summary>The boats that the player may ride, in the order the selection offers them, and how each is unlocked.</summary>
internal static class BoatCatalogue
{
    public const string Folder = "Pool/GetInCircles/Catalogue/Boats/";

    public static readonly IReadOnlyList<(string Name, Func<string, UsableParams> Unlock)> Boats =
    [
        ("duck", UsableParams.Free),
        ("donut", id => UsableParams.Demo(id)),
        ("speedboat", id => UsableParams.ForCoins(id, 60)),
        ("whale", UsableParams.ForAd),
    ];

    public static string PathOf(string name) => Folder + name;

    /// <summary>All of them, in the order above.</summary>
    public static List<BoatInfoSO> All() => [.. Boats.Select(boat => Catalog.Require<BoatInfoSO>(PathOf(boat.Name)))];

    /// <summary>What a boat looks like on its rider lies with the boat's props, at the same name.</summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> Assets() => Boats.Select(boat => new AssetEntry(PathOf(boat.Name), () => Asset(boat.Name, boat.Unlock)));

    private static BoatInfoSO Asset(string name, Func<string, UsableParams> unlock)
    {
        var rule = unlock($"PoolBoat_{name}");
        return new BoatInfoSO
        {
            _usableType = rule._usableType,
            _id = rule._id,
            _price = rule._price,
            Path = PathOf(name),
            BoatPropsPath = BoatProps.PathOf(name),
            Icon = BoatProps.Art + name + "-icon",
        };
    }
}
