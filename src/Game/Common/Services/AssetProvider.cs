/*
 * Keeps what the catalogue returned in two dictionaries keyed by path alone, one for single assets
 * and one for lists.
 */
namespace ZideridVelora.Common.Services;

internal interface IAssetProvider : IService
{
    T? Get<T>(string path) where T : class;

    List<T> GetAll<T>(string path) where T : class;
}

/// <summary>A session's view of the catalogue, which asks for each path once.</summary>
internal sealed class AssetProvider : IAssetProvider
{
    private readonly Dictionary<string, object?> _cachedObjects = [];
    private readonly Dictionary<string, List<object>> _cachedListOfObjects = [];

    public T? Get<T>(string path) where T : class
    {
        // A null result is stored too, so a missing asset is not looked up again.
        if (!_cachedObjects.TryGetValue(path, out var asset))
            _cachedObjects[path] = asset = Catalog.Load<T>(path);
        return asset as T;
    }

    public List<T> GetAll<T>(string path) where T : class
    {
        if (!_cachedListOfObjects.TryGetValue(path, out var assets))
            _cachedListOfObjects[path] = assets = [.. Catalog.LoadAll<T>(path)];
        // The caller gets a new list and may change it without touching the cached one.
        return [.. assets.Cast<T>()];
    }
}
