namespace Engine.Assets;

/// <summary>
/// Content by address: the game's assets, loaded a frame later through counted handles.
/// All of it ships with the game, so there is never anything to download.
/// </summary>
public static class ContentStore
{
    private static readonly Dictionary<string, int> _holders = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Addresses => Catalog.Paths.Union(AssetFiles.Under("").Select(file => file.Address));

    public static ContentHandle<T> Load<T>(string address) where T : class
    {
        using var scope = MainThread.Enter();
        return new(address);
    }

    /// <summary>How many handles for the address have not been released.</summary>
    public static int HoldersOf(string address) => _holders.GetValueOrDefault(address);

    /// <summary>The addresses that carry the labels. An asset's labels are the names of the folders in its address.</summary>
    public static List<string> Locate(IReadOnlyList<string> labels, LabelMerge merge)
    {
        var wanted = merge == LabelMerge.UseFirst ? labels.Take(1) : labels;
        return [.. Addresses.Where(address => Carries(address.Split('/')[..^1]))];

        bool Carries(string[] folders) =>
            merge == LabelMerge.Intersection ? wanted.Any() && wanted.All(folders.Contains) : wanted.Any(folders.Contains);
    }

    /// <summary>The bytes that would have to be fetched before the addresses can be loaded.</summary>
    public static Task<long> DownloadSizeAsync(params IEnumerable<string> addresses) => Task.FromResult(0L);

    /// <summary>Makes sure that the address can be loaded; false if there is no such content.</summary>
    public static Task<bool> DownloadAsync(string address) =>
        Task.FromResult(Catalog.Contains(address) || AssetFiles.Find(address) is not null);

    internal static T? Find<T>(string address) where T : class =>
        typeof(T) == typeof(Sprite) ? Sprite.Find(address) as T : Catalog.Load<T>(address);

    internal static void Count(string address, int change) => _holders[address] = HoldersOf(address) + change;

    internal static void Reset() => _holders.Clear();
}
