/*
 * Fetches the remote values in a chain that the constructor starts: activate what was fetched
 * earlier, fetch, activate the result, Finish. Finish sets isDone, which ends the enumerator of
 * whoever waits, and queues OnUpdated for the next frame. The getters read whatever is active at
 * that moment, so before isDone they can answer with earlier values.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZMR.Services;

/// <summary>Fetches the remote values once. A failed fetch ends it too; an unknown key reads as empty, 0 or false.</summary>
public sealed class ConfigService : RemoteConfig.IService, IWaitable
{
    private readonly IRemoteValues remote;

    public ConfigService(IRemoteValues remote)
    {
        this.remote = remote;
        // The fetch status is discarded, so a failed fetch also reaches Finish and nobody waits
        // forever.
        remote.Activate(() => remote.Fetch(cacheAge: null, _ => remote.Activate(Finish)));
    }

    public event Action? OnUpdated;

    public string identifier => "Remote Config update";

    public bool isDone { get; private set; }

    public float progress => isDone ? 1 : 0;

    bool IWaitable.IsDone => isDone;

    public string GetString(string key) => remote.Active.GetValueOrDefault(key, "");

    /// <summary>
    /// Text that is present but not a whole number in int's range makes Parse throw.
    /// </summary>
    public int GetInt(string key) => GetString(key) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public bool GetBool(string key) => GetString(key).ToLowerInvariant() is "1" or "true" or "yes" or "on";

    /// <summary>
    /// An unknown key reads as empty text, which is not JSON and throws; the text "null" reaches
    /// the explicit exception.
    /// </summary>
    public Dictionary<string, object?> GetDictionary(string key) =>
        JsonSerializer.Deserialize(GetString(key), ConfigJson.Default.DictionaryStringObject) ?? throw new JsonException($"{key} is not an object.");

    public string GetProgressBytesString() => "";

    public IEnumerator GetEnumerator()
    {
        while (!isDone)
            yield return null;
    }

    public void Dispose() { }

    private void Finish()
    {
        isDone = true;
        // The delegate is handed over before the event is cleared, so the present handlers run
        // once. A handler added later is not called; check isDone first.
        NextFrameCall.Add(OnUpdated);
        OnUpdated = null;
    }
}

/// <summary>The shapes of remote values, described when the framework is compiled.</summary>
[JsonSerializable(typeof(Dictionary<string, object?>))]
internal sealed partial class ConfigJson : JsonSerializerContext;
