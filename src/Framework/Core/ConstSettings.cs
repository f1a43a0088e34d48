namespace ZMR.Core;

/// <summary>The application's version number, store links and the place of promotion icons.</summary>
public static class ConstSettings
{
    private const string IconFolder = "ZMRPromo";
    private const string AndroidStorePage = "market://details?id=";
    private const string IosStorePage = "https://store.example/us/app/id";

    static ConstSettings() => GameLoop.WasReset += () => FindStoreId = null;

    /// <summary>Set by the store record: this application's numeric id in the iOS store, when it is known.</summary>
    public static Func<string?>? FindStoreId { get; set; }

    public static uint GetVersionNumber() => GetVersionNumber(DeviceInfo.AppVersion);

    /// <summary>The digits of the text as one number (2.10.1 gives 2101), or 1 when they make none.</summary>
    public static uint GetVersionNumber(string version) =>
        uint.TryParse(string.Concat(version.Where(char.IsAsciiDigit)), out var number) ? number : 1;

    public static string GetApplicationAlias() => GetApplicationAlias(DeviceInfo.Platform);

    public static string GetApplicationAlias(Platform platform) =>
        platform == Platform.Ios ? FindStoreId?.Invoke() ?? "" : DeviceInfo.AppId;

    public static string GetApplicationMarketURL() => GetUTMLink(GetApplicationAlias(), "OpenSelf", "zmr_referral", null);

    public static string GetMarketURL(string? alias)
    {
        if (alias is not { Length: >= 2 })
        {
            Log.Error("ConstSettings: GetMarketURL( app_alias ) is empty");
            return "";
        }

        return DeviceInfo.Platform switch
        {
            Platform.MacOs or Platform.Windows => "",
            Platform.Ios => IosStorePage + alias,
            _ => AndroidStorePage + alias,
        };
    }

    /// <summary>The store page, on Android with a tag that tells where the visitor came from.</summary>
    public static string GetUTMLink(string? alias, string? utm_source, string? utm_medium, string? utm_campaign)
    {
        var page = GetMarketURL(alias);
        return page.Length == 0 || string.IsNullOrEmpty(utm_source) || !DeviceInfo.IsAndroid
            ? page
            : $"{page}&referrer=utm_source%3D{utm_source}{Tag("utm_medium", utm_medium)}{Tag("utm_campaign", utm_campaign)}";
    }

    public static string? GetStorageIconPath(string? alias)
    {
        var folder = $"{DataFolders.Persistent}/{IconFolder}/";
        return !string.IsNullOrEmpty(alias) && Utils.Guard("Create storage icon", () => Directory.CreateDirectory(folder))
            ? folder + alias.Split('/', '\\')[0] + ".png"
            : null;
    }

    private static string Tag(string name, string? value) => string.IsNullOrEmpty(value) ? "" : $"%26{name}%3D{value}";
}
