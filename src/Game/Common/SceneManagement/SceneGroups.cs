namespace ZideridVelora.Common.SceneManagement;

/// <summary>Which scenes belong together.</summary>
internal static class SceneGroups
{
    public static IReadOnlyList<Scenes> Hubs { get; } = [.. Enum.GetValues<LocationType>().Select(HubOf)];

    /// <summary>Every scene of a location but its hub and its decoration scene; so the candles and the gift too.</summary>
    public static IReadOnlyList<Scenes> Games { get; } = [.. Enum.GetValues<Scenes>().Where(scene => IsGame(scene.ToString()))];

    public static Scenes HubOf(LocationType location) => location switch
    {
        LocationType.Picnic => Scenes.PicnicMainLocation,
        LocationType.Pool => Scenes.PoolMainLocation,
        LocationType.Park => Scenes.ParkMainLocation,
        _ => Scenes.BeachMainLocation,
    };

    private static bool IsGame(string name) =>
        Enum.GetNames<LocationType>().Any(name.Contains) && !name.Contains("MainLocation") && !name.Contains("Decoration");
}
