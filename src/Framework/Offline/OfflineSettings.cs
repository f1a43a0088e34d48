using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZMR.Offline;

/// <summary>How the offline stand-ins behave: an optional file in the data folder, read once a process.</summary>
public sealed class OfflineSettings
{
    private static OfflineSettings? _current;

    static OfflineSettings() => GameLoop.WasReset += () => _current = null;

    public static OfflineSettings Current => _current ??= Read();

    public static string FilePath => Path.Combine(DataFolders.Persistent, "offline-services.json");

    /// <summary>Fills interstitials and banners with labelled test ones. Without it they have no fill.</summary>
    public bool TestAds { get; set; }

    public int InterstitialInterval { get; set; } = 120;

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>What a remote-config fetch brings. A value that is not a text is passed on as JSON.</summary>
    public Dictionary<string, JsonElement> RemoteValues { get; set; } = [];

    public void Save()
    {
        Directory.CreateDirectory(DataFolders.Persistent);
        File.WriteAllText(FilePath, JsonSerializer.Serialize(this, OfflineSettingsJson.Default.OfflineSettings));
    }

    [Startup(StartupPhase.BeforeFirstScene)]
    internal static void Apply()
    {
        if (File.Exists(FilePath))
            DeviceInfo.Reachability = Current.Reachability;
    }

    // Without a file the settings are the defaults, made without the JSON reader: its first use compiles some hundred and fifty
    // methods, and the ads read these settings just after the first frame is shown.
    private static OfflineSettings Read()
    {
        if (!File.Exists(FilePath))
            return new();
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(FilePath), OfflineSettingsJson.Default.OfflineSettings) ?? new();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FilePath} can't be read and is ignored: {error.Message}");
            return new();
        }
    }
}

/// <summary>
/// The settings file's shape, described when the framework is compiled. Its options are made only where a file is read or
/// written: they are the first of some hundreds of the serializer's types.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(OfflineSettings))]
internal sealed partial class OfflineSettingsJson : JsonSerializerContext;
