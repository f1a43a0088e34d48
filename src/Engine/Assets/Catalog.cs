namespace Engine.Assets;

/// <summary>Templates and configuration assets by path. Each is made when first asked for, and then kept.</summary>
public static class Catalog
{
    private static readonly SortedDictionary<string, Func<object>> _makers = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, object> _made = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => _makers.Keys;

    /// <summary>Adds an asset, or replaces one.</summary>
    public static void Register(string path, Func<object> create)
    {
        _makers[path] = create;
        _made.Remove(path);
    }

    public static bool Contains(string path) => _makers.ContainsKey(path);

    /// <summary>Null if there is no such asset. A template can be asked for as its node or as a component on it.</summary>
    public static T? Load<T>(string? path) where T : class => path is null ? null : Make(path) switch
    {
        T asset => asset,
        SceneObject template => Composing.NodeOf(template) as T ?? Composing.NodeOf(template).Get<T>(),
        _ => null,
    };

    /// <summary>Like <see cref="Load"/>, for an asset that the game ships.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The asset at a path. If nobody has declared one, <paramref name="create"/> makes it, once.</summary>
    public static T LoadOrAdd<T>(string path, Func<T> create) where T : class
    {
        _makers.TryAdd(path, create);
        return Require<T>(path);
    }

    /// <summary>All assets of a type in a folder and below it, ordered by path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class =>
        [.. Paths.Where(path => AssetFiles.IsUnder(path, folder)).ToList().Select(Load<T>).OfType<T>()];

    [ThreadStatic]
    private static bool _readingTables;

    /// <summary>
    /// While the launch reads the asset tables, on this thread. The first frame waits for them, so a table lists paths and
    /// makers and makes nothing: no picture loads then.
    /// </summary>
    internal static bool IsReadingTables => _readingTables;

    internal static void Discover()
    {
        foreach (var (method, mark) in Discovery.MethodsMarked<AssetAttribute>())
            Declare(new(mark.Path, () => Discovery.Call(method)!));
        _readingTables = true;
        try
        {
            foreach (var (method, _) in Discovery.MethodsMarked<AssetTableAttribute>())
                Log.Guard(() => ((IEnumerable<AssetEntry>)Discovery.Call(method)!).ToList().ForEach(Declare), method.DeclaringType);
        }
        finally
        {
            _readingTables = false;
        }
    }

    internal static void Reset()
    {
        _makers.Clear();
        _made.Clear();
    }

    private static void Declare(AssetEntry entry)
    {
        if (!_makers.TryAdd(entry.Path, entry.Create))
            Log.Error($"Two assets have the path \"{entry.Path}\".");
    }

    private static object? Make(string path)
    {
        if (_made.TryGetValue(path, out var asset) || !_makers.TryGetValue(path, out var create))
            return asset;
        asset = _made[path] = create();
        if (asset is ConfigAsset { Name: "" } config)
            config.Name = path[(path.LastIndexOf('/') + 1)..];
        Composition.Finish(asset);
        return asset;
    }
}
