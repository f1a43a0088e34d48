using System.Collections;
using ZMR.SceneManagement;

namespace ZMR.Services;

/// <summary>The framework's remote settings. First use starts the fetch; a value that can't be had is the caller's default.</summary>
public static class RemoteConfig
{
    private static IService? service;

    static RemoteConfig() => GameLoop.WasReset += () => service = null;

    /// <summary>A source of remote settings, which a transition can wait for. Its getters throw on what they can't answer.</summary>
    public interface IService : ILoadable
    {
        event Action? OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?> GetDictionary(string key);
    }

    public static bool IsUpdated => service?.isDone == true;

    /// <summary>Calls back when the values have arrived; at once if they have.</summary>
    public static void Update(Action? callback)
    {
        if (GetService() is { isDone: false } fetching)
            fetching.OnUpdated += callback;
        else
            callback?.Invoke();
    }

    public static IService GetService()
    {
        if (service is null && DeviceInfo.IsMobile)
            Utils.Guard("Create remote config", () => service = new ConfigService(OutsideServices.RemoteValues));
        return service ??= new InvalidService();
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string fallback, bool throwOnNotFound = false) =>
        Ask(source => source.GetString(key), fallback, throwOnNotFound);

    public static int GetInt(string key, int fallback, bool throwOnNotFound = false) =>
        Ask(source => source.GetInt(key), fallback, throwOnNotFound);

    public static bool GetBool(string key, bool fallback, bool throwOnNotFound = false) =>
        Ask(source => source.GetBool(key), fallback, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key, Dictionary<string, object?>? fallback, bool throwOnNotFound = false) =>
        Ask(source => source.GetDictionary(key), fallback, throwOnNotFound);

    private static T Ask<T>(Func<IService, T> read, T fallback, bool throwOnNotFound)
    {
        try
        {
            return read(GetService());
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return fallback;
        }
    }

    /// <summary>Serves where there is no remote config: always done, and knows no key.</summary>
    private sealed class InvalidService : IService
    {
        public event Action? OnUpdated { add { } remove { } }

        public string identifier => "RemoteConfig update";

        public bool isDone => true;

        public float progress => 1;

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public string GetProgressBytesString() => "";

        public IEnumerator GetEnumerator() => Array.Empty<object>().GetEnumerator();

        public void Dispose() { }
    }
}
