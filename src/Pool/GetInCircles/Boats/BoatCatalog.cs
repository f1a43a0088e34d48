/*
 * Turns one list of boats into two assets each: the pickable item and the props set that the item
 * names by path. Paths, ids and picture names are all built from the boat's short name, so
 * changing a name also changes the path by which a saved pick finds the boat.
 */
namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// The boats that a child may pick, each an unlockable item kept at its own path, which a saved pick names; and the props
/// set that puts each one round its rider.
/// </summary>
internal static class BoatCatalog
{
    public const string Folder = "Pool/GetInCircles/Boats/Items/";
    public const string PropsFolder = "Pool/GetInCircles/Boats/Props/";
    public const string Art = "Pool/GetInCircles/Boats/";

    public static readonly BoatEntry[] Boats =
    [
        new("duck", PropsType.Props_Boat_Plane_Default, UsableType.UnlockedByDefault, 0),
        new("donut", PropsType.Props_Boat_Pony, UsableType.VirCoinsFirstAppLauchAsDemo, 40),
        new("speedboat", PropsType.Props_Boat_Plane_Detailed, UsableType.ForVirtualCoins, 60),
        new("whale", PropsType.Props_Boat_Submarine, UsableType.ForRewarded, 0),
    ];

    public static string PathOf(string name) => Folder + name;

    /// <summary>
    /// Takes the short name, such as "duck", and not a saved path, which would get the folder put
    /// before it twice.
    /// </summary>
    public static BoatInfoSO Load(string name) => Catalog.Require<BoatInfoSO>(PathOf(name));

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries()
    {
        foreach (var boat in Boats)
        {
            // The factory captures this turn's own boat, so it builds the right item however late
            // it runs; "duck" gives the id "Boat_duck".
            yield return new(PathOf(boat.Name), () => new BoatInfoSO
            {
                _usableType = boat.Unlock,
                _id = $"Boat_{boat.Name}",
                _price = boat.Price,
                Path = PathOf(boat.Name),
                BoatPropsPath = PropsFolder + boat.Name,
                Icon = Sprite.Load(Art + boat.Name + "-icon"),
            });
            yield return new(PropsFolder + boat.Name, () => new PropsParams(boat.Props));
        }
    }

    internal sealed record BoatEntry(string Name, PropsType Props, UsableType Unlock, int Price)
    {
        public string Back => "/" + Art + Name + "-back";

        public string Front => "/" + Art + Name + "-front";
    }
}
