namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// The boats' looks: for each, the props set at the address that a boat's data names, which puts its hull round the rider.
/// The hull's pictures are the back, drawn behind the rider, and the front, drawn over its legs.
/// </summary>
internal static class BoatProps
{
    public const string Folder = "Pool/GetInCircles/Boats/Props/";
    public const string Art = "Pool/GetInCircles/Boats/";

    public static readonly BoatLook[] Looks =
    [
        new("duck", PropsType.Props_Boat_Plane_Default),
        new("donut", PropsType.Props_Boat_Pony),
        new("speedboat", PropsType.Props_Boat_Plane_Detailed),
        new("whale", PropsType.Props_Boat_Submarine),
    ];

    public static string PathOf(string name) => Folder + name;

    [AssetTable]
    internal static IEnumerable<AssetEntry> Entries() => Looks.Select(look => new AssetEntry(PathOf(look.Name), () => new PropsParams(look.Props)));

    internal sealed record BoatLook(string Name, PropsType Props)
    {
        public string Back => "/" + Art + Name + "-back";

        public string Front => "/" + Art + Name + "-front";

        public string Icon => Art + Name + "-icon";
    }
}
