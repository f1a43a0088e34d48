using System.Reflection;

namespace Engine.Assets;

/// <summary>Templates and configuration assets by path. Each is made when first asked for, and then kept.</summary>
public static class Catalog
{
    private static readonly SortedDictionary<string, Func<object>> _makers = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, object> _made = new(StringComparer.OrdinalIgnoreCase);

    // The assemblies not loaded yet whose assets wait for them, each with the top folders under which it declares them.
    private static readonly Dictionary<string, string[]> _waiting = [];
    private static bool _hearsLoads;

    public static IEnumerable<string> Paths
    {
        get
        {
            ReadWaitingUnder("");
            return _makers.Keys;
        }
    }

    /// <summary>Adds an asset, or replaces one.</summary>
    public static void Register(string path, Func<object> create)
    {
        _makers[path] = create;
        _made.Remove(path);
    }

    public static bool Contains(string path) => _makers.ContainsKey(path) || (ReadWaitingFor(path) && _makers.ContainsKey(path));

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
        if (!_makers.ContainsKey(path))
            ReadWaitingFor(path);
        _makers.TryAdd(path, create);
        return Require<T>(path);
    }

    /// <summary>All assets of a type in a folder and below it, ordered by path.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        ReadWaitingUnder(folder);
        return [.. _makers.Keys.Where(path => AssetFiles.IsUnder(path, folder)).ToList().Select(Load<T>).OfType<T>()];
    }

    [ThreadStatic]
    private static bool _readingTables;

    /// <summary>
    /// While the launch reads the asset tables, on this thread. The first frame waits for them, so a table lists paths and
    /// makers and makes nothing: no picture loads then.
    /// </summary>
    internal static bool IsReadingTables => _readingTables;

    internal static void Discover()
    {
        Read(Discovery.MethodsMarkedSoFar<AssetAttribute>(), Discovery.MethodsMarkedSoFar<AssetTableAttribute>(), folders: null);
        _waiting.Clear();
        foreach (var name in Discovery.LaterAnswering<AssetAttribute>().Union(Discovery.LaterAnswering<AssetTableAttribute>()))
            _waiting[name] = [name];
        foreach (var (name, table) in Discovery.MethodsMarkedLater<AssetTableAttribute>())
            _waiting[name] = [.. _waiting[name].Union(table.Folders)];
        if (!_hearsLoads)
        {
            Discovery.Added += (assembly, findings) =>
            {
                if (_waiting.Remove(assembly.GetName().Name!, out var folders))
                    Read(findings.MethodsMarked<AssetAttribute>(), findings.MethodsMarked<AssetTableAttribute>(), folders);
            };
            _hearsLoads = true;
        }
    }

    /// <param name="folders">For an assembly read later, the folders where everything it declares must lie.</param>
    private static void Read(IEnumerable<(MethodInfo Method, AssetAttribute Mark)> makers, IEnumerable<(MethodInfo Method, AssetTableAttribute Mark)> tables, string[]? folders)
    {
        foreach (var (method, mark) in makers)
            Declare(new(mark.Path, () => Discovery.Call(method)!), folders, method);
        _readingTables = true;
        try
        {
            foreach (var (method, _) in tables)
                Log.Guard(() => ((IEnumerable<AssetEntry>)Discovery.Call(method)!).ToList().ForEach(entry => Declare(entry, folders, method)), method.DeclaringType);
        }
        finally
        {
            _readingTables = false;
        }
    }

    /// <summary>
    /// Loads the assemblies that wait to declare what lies at a path: every one whose folders hold it, as two may share a
    /// folder. Called only for a path not found.
    /// </summary>
    private static bool ReadWaitingFor(string path)
    {
        List<string>? claimants = null;
        foreach (var (name, folders) in _waiting)
        {
            foreach (var folder in folders)
            {
                if (IsAtOrUnder(path, folder))
                {
                    (claimants ??= []).Add(name);
                    break;
                }
            }
        }
        claimants?.ForEach(name => Discovery.Load(name));
        return claimants is not null;
    }

    private static bool IsAtOrUnder(string path, string folder) =>
        path.Equals(folder, StringComparison.OrdinalIgnoreCase) || AssetFiles.IsUnder(path, folder);

    private static void ReadWaitingUnder(string folder)
    {
        if (_waiting.Count > 0)
        {
            foreach (var (name, _) in _waiting.Where(each => each.Value.Any(own => IsAtOrUnder(own, folder) || IsAtOrUnder(folder, own))).ToList())
                Discovery.Load(name);
        }
    }

    internal static void Reset()
    {
        _makers.Clear();
        _made.Clear();
        _waiting.Clear();
    }

    private static void Declare(AssetEntry entry, string[]? folders, MethodInfo source)
    {
        if (folders is not null && !folders.Any(folder => IsAtOrUnder(entry.Path, folder)))
        {
            Log.Error($"{source.DeclaringType?.Name} declares \"{entry.Path}\" outside {string.Join(", ", folders)}, where the catalogue " +
                "looks for what its assembly declares before loading it: name the folder in its [AssetTable].");
        }
        if (!_makers.TryAdd(entry.Path, entry.Create))
            Log.Error($"Two assets have the path \"{entry.Path}\".");
    }

    private static object? Make(string path)
    {
        if (_made.TryGetValue(path, out var asset))
            return asset;
        if (!_makers.TryGetValue(path, out var create) && !(_waiting.Count > 0 && ReadWaitingFor(path) && _makers.TryGetValue(path, out create)))
            return null;
        asset = _made[path] = create();
        if (asset is ConfigAsset { Name: "" } config)
            config.Name = path[(path.LastIndexOf('/') + 1)..];
        Composition.Finish(asset);
        return asset;
    }
}
