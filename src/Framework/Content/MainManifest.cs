using Engine.Packs;
using ZMR.Localization;
using ZMR.SceneManagement;
using static ZMR.Localization.Languages;

namespace ZMR.Content;

/// <summary>
/// Fetches the list of the server's packs. Its version key holds a saved counter, and a step of that forces a new
/// download.
/// </summary>
public static class MainManifest
{
    public const string timeCheckManifestPref = "MainManifestLastTime";
    public const string lastManifestCachePref = "MainManifestCacheVersion";

    private const int CounterCycle = 15;

    private static PackManifest? instance;
    private static State manifest_state;
    private static LoadManifestBundle? loader;

    static MainManifest() => GameLoop.WasReset += () => (instance, manifest_state, loader) = (null, State.Empty, null);

    public enum State : byte
    {
        /// <summary>Not asked for yet, or on its way.</summary>
        Empty,
        Unloaded,
        Loaded,
        NotFound,
    }

    public static State GetState() => manifest_state;

    public static bool IsEnabledManifestLogic() => BundlesManager.settings?.manifest_state.HasFlag(ManifestLogic.Disabled) == false;

    /// <summary>Calls back with the manifest or null. The result is the download, when there is one to wait for.</summary>
    public static ILoadable? GetManifest(Action<PackManifest?> result_call, bool force_up_version = false)
    {
        ArgumentNullException.ThrowIfNull(result_call, "resul_call");
        if (loader is null && (force_up_version || manifest_state is State.Empty or State.Unloaded))
        {
            if (BundlesManager.settings is { } settings && IsEnabledManifestLogic())
                StartDownload(settings, force_up_version);
            else
                BufferManifest(null);
        }

        if (loader is null)
            result_call(instance);
        return loader?.OnComplete(result_call);
    }

    /// <summary>A later request loads it again, from the cache if it is there.</summary>
    public static void Unload() => (instance, manifest_state) = (null, State.Unloaded);

    public static void UpdateAvailableLanguagesList(PackManifest? manifest)
    {
        var isWanted = manifest is not null
            && BundlesManager.settings?.manifest_state.HasFlag(ManifestLogic.CheckLanguages) == true;
        if (isWanted && !DeviceInfo.IsEditor && GetAvailableInManifes(manifest) is { } languages)
            ZMRSettings.settings.available_languages = languages;
    }

    /// <summary>
    /// The languages that ship with the build or have a pack. The names of other packs go to
    /// <paramref name="not_localized"/>.
    /// </summary>
    public static List<Language>? GetAvailableInManifes(PackManifest? manifest, List<string>? not_localized = null)
    {
        if (manifest is null)
        {
            if (DeviceInfo.IsDevelopmentBuild)
            {
                ZMRDebug.AssetBundles.Warning("Main Asset Bundle Manifest are not found and added available languages skipped.\n"
                    + $"Asset Bundle with main Manifest must be placed: {LoadManifestBundle.GetMainManifestURL()}");
            }
            return null;
        }

        var postfixLength = BundlesManager.GetBundle(BundlesManager.localizedBundle).path.postfix.Length;
        var languages = ZMRSettings.settings.localized_local_storage.ToList();
        foreach (var name in manifest.PackNames)
        {
            if (name.Length > postfixLength && Enum.TryParse<Language>(name[..^postfixLength], ignoreCase: true, out var language))
                languages.Add(language);
            else
                not_localized?.Add(name);
        }
        return [.. languages.Distinct()];
    }

    private static void StartDownload(BundlesSettingsData settings, bool forced)
    {
        var counter = Prefs.GetInt(lastManifestCachePref) % CounterCycle;
        var days = settings.update_manifest_delay;
        var isDue = forced || (manifest_state == State.Empty && (days < 1 || Utils.HasTimePassed(timeCheckManifestPref, days)));
        if (isDue && DeviceInfo.Reachability != Reachability.NotReachable)
        {
            Prefs.SetInt(lastManifestCachePref, ++counter);
            if (days > 0)
                Utils.SetCurrentTimeToPref(timeCheckManifestPref);
        }

        manifest_state = State.Empty;
        loader = new LoadManifestBundle().OnComplete(BufferManifest);
        loader.SetVersion(ZMRSettings.settings.global_assets_version * (uint)(counter + 1))
            .SetWaitNetworkReachable(settings.wait_network_for_sounds);
        loader.LoadOnZeroScene();
    }

    private static void BufferManifest(PackManifest? manifest) =>
        (instance, manifest_state, loader) = (manifest, manifest is null ? State.NotFound : State.Loaded, null);
}
