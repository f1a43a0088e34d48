namespace Engine.Storage;

/// <summary>The settings store: integers, floats and texts by key. Changes reach the disk by themselves.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private const long SaveIntervalMilliseconds = 250;

    private static Dictionary<string, object> _values = [];
    private static string? _path;
    private static bool _isChanged;
    private static long _nextSaveAt;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    public static bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The stored integer; <paramref name="fallback"/> when the key is absent or holds another kind of value.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    public static void DeleteKey(string key) => _isChanged |= _values.Remove(key);

    public static void DeleteAll()
    {
        _isChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Starts writing the changes now, off the frame's path.</summary>
    public static void Save()
    {
        if (!_isChanged || _path is null)
        {
            return;
        }

        _isChanged = false;
        _nextSaveAt = Environment.TickCount64 + SaveIntervalMilliseconds;
        var snapshot = _values.ToArray();
        SafeFile.WriteInBackground(_path, () => PrefsFile.Encode(snapshot));
    }

    /// <summary>Returns once the store, and every other file written in the background, is on the disk.</summary>
    public static void Flush()
    {
        Save();
        SafeFile.Flush();
    }

    /// <summary>Reads the store from the persistent folder and keeps it there. Until then it lives in memory only.</summary>
    public static void Open()
    {
        _path = Path.Combine(DataFolders.Persistent, FileName);
        _values = SafeFile.TryRead(_path, PrefsFile.Decode, out var stored) ? stored : [];
        _isChanged = false;
    }

    /// <summary>Runs between frames, so that keys changed together are saved together.</summary>
    internal static void Update()
    {
        if (_isChanged && Environment.TickCount64 >= _nextSaveAt)
        {
            Save();
        }

        SafeFile.Update();
    }

    internal static void Reset()
    {
        SafeFile.Reset();
        _values = [];
        _path = null;
        _isChanged = false;
        _nextSaveAt = 0;
    }

    private static T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (_values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            _values[key] = value;
            _isChanged = true;
        }
    }
}
