/*
 * Answers whether a location variant is free or needs a rewarded ad. GetUnlockType looks up a key
 * such as "Beach_1" in a table that EnsureParsed builds from remote JSON on first use, and a key
 * that is missing counts as unlocked.
 */
using System.Text.Json;

namespace ZideridVelora.Party.LocationSelection;

/// <summary>Which locations the remote configuration puts behind an ad. It is read once in a process.</summary>
internal static class LocationUnlockConfig
{
    private static Dictionary<string, UsableType>? _overrides;

    static LocationUnlockConfig() => GameLoop.WasReset += () => _overrides = null;

    public static string GetLocationKey(LocationType locationType, int sublocationId) => $"{locationType}_{sublocationId}";

    public static UsableType GetUnlockType(LocationType locationType, int sublocationId) =>
        EnsureParsed().GetValueOrDefault(GetLocationKey(locationType, sublocationId), UsableType.UnlockedByDefault);

    /// <summary>
    /// An empty table is kept too, so a text that is blank or fails to parse is not read again
    /// until the game loop is reset.
    /// </summary>
    private static Dictionary<string, UsableType> EnsureParsed() =>
        _overrides ??= Parse(FBRemoteConfig.GetValueString(ConfigKey.LocationUnlockOverrides));

    private static Dictionary<string, UsableType> Parse(string json)
    {
        // Case does not matter: {"beach_1": "forrewarded"} puts Beach_1 behind an ad. If a key
        // comes twice, the later valid entry wins.
        Dictionary<string, UsableType> overrides = new(StringComparer.OrdinalIgnoreCase);
        if (string.IsNullOrWhiteSpace(json))
            return overrides;
        try
        {
            using var document = JsonDocument.Parse(json);
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // A location has no price, so any other kind would lock it for good.
                if (Enum.TryParse(member.Value.ToString(), ignoreCase: true, out UsableType kind)
                    && kind is UsableType.UnlockedByDefault or UsableType.ForRewarded)
                    overrides[member.Name.Trim()] = kind;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"[LocationUnlockConfig] Failed to parse overrides: {error.Message}");
        }
        return overrides;
    }
}
