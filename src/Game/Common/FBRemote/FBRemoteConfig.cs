/*
 * One static list holds the entries; the static methods read and change it, while the component
 * brings the defaults and takes in the fetched values. SetDefaultConfig has to run first: until
 * then readers get an empty text or -1, and setters find no entry to change. Every change of an
 * entry passes through Store, which also writes it to Prefs, so it becomes the starting value of
 * the next run. HasEvent parses the whitelist on demand and keeps the result.
 */
using System.Globalization;
using System.Text.Json;
using ZMR.Services;

namespace ZideridVelora.Common.FBRemote;

/// <summary>The store of A/B switches: defaults, under the texts cached in earlier runs, under the fetched ones.</summary>
internal sealed class FBRemoteConfig : Component
{
    /// <summary>The value at which a switch's variant runs.</summary>
    public const int On = 2;

    private const int Absent = -1;
    private const string OrganicMark = "_org";

    private static readonly List<ConfigData> _configDataList = [];
    /// <summary>
    /// Empty means that no names have been found yet, so HasEvent reads the option again on its
    /// next call.
    /// </summary>
    private static string[] _eventList = [];

    /// <summary>
    /// One entry for each ConfigKey. The two JSON settings start empty and the switches at "0",
    /// which is a valid number but not On.
    /// </summary>
    [Authored]
    internal List<ConfigData> _defaultConfigData =
    [
        .. Enum.GetValues<ConfigKey>()
            .Select(key => new ConfigData(key, key is ConfigKey.AppMetOptions or ConfigKey.LocationUnlockOverrides ? "" : "0")),
    ];

    /// <summary>
    /// The lists are static and would outlive a reset, so SetDefaultConfig would append to the
    /// entries of the previous session.
    /// </summary>
    static FBRemoteConfig() => GameLoop.WasReset += () =>
    {
        _configDataList.Clear();
        NonCacheList.Clear();
        _eventList = [];
    };

    public static IReadOnlyList<ConfigData> ConfigDataList => _configDataList;

    /// <summary>The names of keys that keep their value for organic users.</summary>
    public static List<string> NonCacheList { get; } = [];

    /// <summary>
    /// Only the last two digits count: "102" gives 102 % 100 = 2 and is on, while "12" stays 12 and
    /// is off.
    /// </summary>
    public static bool IsOn(ConfigKey key) => GetValue(key) == On;

    /// <summary>The last two digits of the entry's number, or -1 when there is no entry or it is no integer.</summary>
    public static int GetValue(ConfigKey key) =>
        int.TryParse(GetValueString(key), CultureInfo.InvariantCulture, out var number) ? number % 100 : Absent;

    public static string GetValueString(ConfigKey key)
    {
        foreach (var entry in _configDataList)
        {
            if (entry.Key == key)
                return entry.Value;
        }
        return "";
    }

    public static void SetValue(string name, string value)
    {
        foreach (var entry in EntriesNamed(name))
        {
            // Logged before Store, which overwrites the old value that the line shows.
            FBRLog.Write($"FBRemoteConfig Set value {name} from {entry.Value} to {value}");
            Store(entry, value);
        }
    }

    public static void SetConfigDataValue(ConfigData item, string value)
    {
        Store(item, value);
        FBRLog.Write($"SET KEY {item.Key} {value}");
    }

    /// <summary>Whether the reporter may send the event. The first whitelist found holds for the process.</summary>
    public static bool HasEvent(string name)
    {
        if (_eventList.Length == 0)
        {
            // Nothing is kept here, so a whitelist that arrives later is still picked up.
            if (GetValueString(ConfigKey.AppMetOptions) is not { Length: > 0 } options)
                return false;
            _eventList = ParseWhitelist(options);
        }

        var isListed = _eventList.Contains(name);
        FBRLog.Write($"AppMetOptions {(isListed ? "has" : "hasn't")} key: {name}");
        return isListed;
    }

    public static bool IsNonCache(string name)
    {
        var isListed = NonCacheList.Contains(name);
        if (isListed)
            FBRLog.Write($"NoCacheVars has key: {name}");
        return isListed;
    }

    /// <summary>Organic users get the values of the "_org" keys; everybody else gets the plain ones back.</summary>
    public static void RefreshOrganicConfig(bool isOrganic)
    {
        FBRLog.Write($"Is Organic user = {isOrganic}");
        var remote = OutsideServices.RemoteValues.Active;
        foreach (var (key, text) in remote)
        {
            // "AB_Replay_org" becomes "AB_Replay", whereas a plain key stays as it is and fails
            // the name != key test below.
            var name = key.Replace(OrganicMark, "");
            if (IsNonCache(name))
            {
                FBRLog.Write($"Return: {key}");
            }
            else if (name != key && (isOrganic ? text : remote.GetValueOrDefault(name)) is { } value)
            {
                FBRLog.Write($"Only organic AB Test {key} {text}");
                // For "AB_Replay_org", an organic user gets that key's own text and others get the
                // remote text of "AB_Replay". If the plain key is not among the remote values, the
                // entry is left alone.
                SetValue(name, value);
            }
        }
    }

    public static void DebugLogShow()
    {
        foreach (var (key, value) in _configDataList)
            FBRLog.Write($"Set Config: nameKey={key}, currentParamValue={value}");
    }

    /// <summary>
    /// A text cached in Prefs wins over the default. The "with" makes a copy, so later changes do
    /// not reach _defaultConfigData. Entries are appended, so the list is expected to be empty.
    /// </summary>
    public void SetDefaultConfig() =>
        _configDataList.AddRange(_defaultConfigData.Select(entry => entry with { Value = Prefs.GetString($"{entry.Key}", entry.Value) }));

    /// <summary>
    /// Names without a matching ConfigKey are passed over. That includes the "_org" keys, which
    /// take effect only through RefreshOrganicConfig.
    /// </summary>
    public void RefreshRemoteConfig(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (name, text) in values)
            EntriesNamed(name).ForEach(entry => SetConfigDataValue(entry, text));
    }

    /// <summary>
    /// The match is exact and case-sensitive. FindAll builds a new list, which is empty for an
    /// unknown name.
    /// </summary>
    private static List<ConfigData> EntriesNamed(string name) => _configDataList.FindAll(entry => entry.Key.ToString() == name);

    private static void Store(ConfigData entry, string value)
    {
        entry.Value = value;
        Prefs.SetString(entry.Key.ToString(), value);
    }

    private static string[] ParseWhitelist(string json)
    {
        try
        {
            // The JSON text "null" parses without an exception but yields null, hence the fallback
            // to an empty array.
            return JsonSerializer.Deserialize(json, RemoteJson.Default.StringArray) ?? [];
        }
        catch (JsonException)
        {
            Log.Warning($"{ConfigKey.AppMetOptions} is not a JSON array of names, so no event is sent: {json}");
            return [];
        }
    }
}
