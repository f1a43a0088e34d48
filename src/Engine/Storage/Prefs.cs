namespace Engine.Storage;

/// <summary>The settings store: integers, floats and texts by key. Changes reach the disk by themselves.</summary>
public static class Prefs
{
    public const string FileName = "prefs.json";
    public const string DamagedSuffix = SafeFile.DamagedSuffix;

    private const long SaveIntervalMilliseconds = 250;

    private static Dictionary<string, object> _values = [];
    private static HashSet<string> _setAside = [];
    private static string? _path;
    private static bool _isChanged;
    private static long _nextSaveAt;

    public static IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Whether there was a store but no copy of it could be read: an empty one is then no sign of a first run.</summary>
    public static bool WasLost { get; private set; }

    public static bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>
    /// Whether the key may have held a value that this run can't see: the store was lost, or the key's value was set
    /// aside as it was read. Its absence then is no sign that it was never set.
    /// </summary>
    public static bool MayHaveHeld(string key) => WasLost || _setAside.Contains(key);

    /// <summary>The stored integer; <paramref name="fallback"/> when the key is absent or holds another kind of value.</summary>
    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value ?? "");

    /// <summary>Whatever the key holds, for tools that don't know its kind.</summary>
    public static object? ValueOf(string key) => _values.GetValueOrDefault(key);

    /// <summary>Stores an integer, a float or a text as it is, whatever the key held.</summary>
    public static void SetValue(string key, object value)
    {
        if (value is not (int or float or string))
        {
            throw new ArgumentException($"The store can't hold a {value.GetType().Name}.", nameof(value));
        }

        _isChanged |= !value.Equals(ValueOf(key));
        _values[key] = value;
    }

    /// <summary>Copies a value that can't be used to a key of its own, since the next save replaces it. Warns once.</summary>
    public static void KeepAside(string key, string reason)
    {
        var aside = key + DamagedSuffix;
        if (ValueOf(key) is { } value && !value.Equals(ValueOf(aside)))
        {
            SetValue(aside, value);
            Log.Warning($"Can't read the saved \"{key}\" ({reason}); it is kept as \"{aside}\".");
        }
    }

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
        var existed = SafeFile.Exists(_path);
        var stored = SafeFile.TryRead(_path, PrefsFile.Decode, out var read) ? read : null;
        _values = stored?.Values ?? [];
        WasLost = existed && stored is null;
        _isChanged = false;
        _setAside = [.. stored?.Refused.Select(value => value.Key) ?? []];
        if (stored is { Refused.Count: > 0 })
        {
            KeepAside(stored.Refused);
        }
    }

    // The refused values go to a file of their own beside the store, and the store is saved soon without them, so that
    // they are neither lost nor reported again at the next start.
    private static void KeepAside(List<RefusedValue> refused)
    {
        string aside;
        try
        {
            aside = SafeFile.WriteAside(_path!, PrefsFile.EncodeRefused(refused));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            foreach (var value in refused)
            {
                Log.Error($"Can't read the saved \"{value.Key}\" ({Shown(value)} among the {value.Section}) nor keep it aside ({fault.Message}).");
            }

            return;
        }

        foreach (var value in refused)
        {
            Log.Warning($"Can't read the saved \"{value.Key}\" ({Shown(value)} does not belong among the {value.Section}); it is kept in {aside}.");
        }

        _isChanged = true;
    }

    // A refused value may be a long text: the log shows its beginning.
    private static string Shown(RefusedValue value)
    {
        const int MostShown = 40;
        var text = value.Json.GetRawText();
        return text.Length <= MostShown ? text : text[..MostShown] + "…";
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
        WasLost = false;
        _setAside = [];
        _isChanged = false;
        _nextSaveAt = 0;
    }

    private static T Get<T>(string key, T fallback)
    {
        KeepAsideUnless<T>(key);
        return ValueOf(key) is T value ? value : fallback;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (ValueOf(key) is not T old || !old.Equals(value))
        {
            KeepAsideUnless<T>(key);
            _values[key] = value;
            _isChanged = true;
        }
    }

    private static void KeepAsideUnless<T>(string key)
    {
        if (ValueOf(key) is not (T or null))
        {
            KeepAside(key, "it holds another kind of value");
        }
    }
}
