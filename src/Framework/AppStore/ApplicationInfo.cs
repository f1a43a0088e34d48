/*
 * Keeps one shared record of the application's listing. GetCurrent fills it from the cache file or
 * else from the build's copy, and UpdateCurrent replaces it with the store's answer through an
 * ApplicationInfoLoader. While that loader is set, a refresh is running and further callers join
 * it; OnCurrentInfoUpdated ends it and, outside the editor, writes the cache.
 */
namespace ZMR.AppStore;

/// <summary>The application's own store listing: from the cache, from the build, or refreshed from the store.</summary>
public sealed class ApplicationInfo
{
    public const string fileName = "AppStoreInfo";
    public const string androidAccountIdPrefix = "store/apps/dev";
    public const string updateTimeStampPref = "AppStoreInfoUpdateTime";

    private const int RefreshDays = 2;

    private static ApplicationInfo? current;
    private static ApplicationInfoLoader? loader;

    public string artworkUrl100 = "";
    public string[] ipadScreenshotUrls = [];
    public string trackName = "";
    public string description = "";
    public string trackId = "";
    public string artistId = "";
    public string version = "";
    public string bundleId = "";
    public bool updateDisabled;

    static ApplicationInfo() => GameLoop.WasReset += () => (current, loader) = (null, null);

    public string name => trackName;

    public string iconURL => artworkUrl100;

    public string accountId => artistId;

    /// <summary>
    /// Setting it replaces the whole list of screenshots with this one.
    /// </summary>
    public string imageURL { get => ipadScreenshotUrls.FirstOrDefault(""); set => ipadScreenshotUrls = [value]; }

    private static string CachePath => Path.Combine(DataFolders.Temporary, fileName + ".json");

    public static ApplicationInfo? GetCurrent()
    {
        if (current is null && File.Exists(CachePath))
            Utils.Guard("Read AppStore Info from Cache", () => current = RecordJson.Read<ApplicationInfo>(File.ReadAllText(CachePath)));
        // The build's copy is needed when there is no cache file or the file gave no record.
        return current ??= GetCurrentFromResources(DeviceInfo.Platform);
    }

    public static ApplicationInfo? GetCurrentFromResources(Platform platform)
    {
        var path = platform switch { Platform.Android => "Android" + fileName, Platform.Ios => "iOS" + fileName, _ => null };
        ApplicationInfo? builtIn = null;
        Utils.Guard("Read AppStore Info from Resources",
            () => builtIn = RecordJson.Read<ApplicationInfo>(Catalog.Load<string>(path) ?? ""));
        // Makes the build's record the shared one, even over a refreshed one; if the build has
        // none, the present one stays.
        current = builtIn ?? current;
        return builtIn;
    }

    /// <summary>Refreshes a record that is two days old. Callers share a running refresh; each gets the record, or null.</summary>
    public static HttpRequest? UpdateCurrent(Action<ApplicationInfo?>? result, bool force = false)
    {
        // A caller who joins gets the running request back, and force makes no difference here.
        if (loader is not null)
        {
            loader.onLoaded += result;
            return loader.operation;
        }

        if (!force && !Utils.HasTimePassed(updateTimeStampPref, RefreshDays))
        {
            result?.Invoke(GetCurrent());
            return null;
        }

        // The Android page parser fills this record but doesn't set bundleId, which OfferStoreId
        // later compares, so it is set here.
        loader = new(DeviceInfo.Platform, result) { info = new() { bundleId = DeviceInfo.AppId } };
        loader.onLoaded += OnCurrentInfoUpdated;
        return loader.LoadAppInfo(DeviceInfo.IsAndroid
            ? ApplicationInfoLoader.GetAndroidAppInfoURL(DeviceInfo.AppId, SystemLanguage.English)
            : ApplicationInfoLoader.GetiOSAppInfoURL(DeviceInfo.AppId, SystemLanguage.English));
    }

    /// <summary>
    /// Offers an id only if the record's bundle id matches this application, and otherwise null.
    /// </summary>
    [Startup(StartupPhase.BeforeFirstScene)]
    internal static void OfferStoreId() =>
        ConstSettings.FindStoreId = () => GetCurrent() is { } info && info.bundleId == DeviceInfo.AppId ? info.trackId : null;

    /// <summary>
    /// After a failure the old record stays and no time is stored, so the age check doesn't count
    /// the attempt as a refresh.
    /// </summary>
    private static void OnCurrentInfoUpdated(ApplicationInfo? info)
    {
        (current, loader) = (info ?? current, null);
        if (info is null || DeviceInfo.IsEditor)
            return;
        Utils.Guard("Save Curren Application info to cache", () =>
        {
            Utils.SetCurrentTimeToPref(updateTimeStampPref);
            SafeFile.Write(CachePath, System.Text.Encoding.UTF8.GetBytes(RecordJson.Write(info)));
        });
    }
}
