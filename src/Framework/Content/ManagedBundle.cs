/*
 * Manages the life of one pack from request to unload. Settings and load calls go through
 * PrepareLoader, which keeps one unfinished loader and replaces a finished one, so settings made
 * before a load reach that load. BeginLoad starts it, or answers at once when the same pack is in
 * memory; OnBundleLoaded then swaps the new pack in and calls the eachLoad receivers.
 * InitDependentLogic signs the bundle up for scene changes, and TryShow uses them to load or
 * unload. The old pack stays in loadedBundle while the next one downloads.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Packs;
using ZMR.SceneManagement;
using static ZMR.Localization.Languages;

namespace ZMR.Content;

/// <summary>
/// One configured pack. It owns the loader and the loaded pack, and loads and unloads around the scenes that need it.
/// </summary>
public sealed class ManagedBundle(PathInfo path) : ISceneOffer, IDisposable
{
    /// <summary>As <see cref="versionFolder"/>: use the project's content version.</summary>
    public const string globalVersionFolder = "gvf";

    private const ZMRDebug Channel = ZMRDebug.AssetBundles;
    private const int OfferPriority = 500;

    private LoadAssetBundle? loader;

    private event Action<ContentPack>? eachLoad;

    public PathInfo path { get; } = path;

    public string versionFolder { get; init; } = globalVersionFolder;

    public int allowRestartAfterErrorAttemts { get; init; } = LoadAssetBundle.DefaultAttempts;

    public IReadOnlyCollection<string> dependentScenesArray { get; init; } = [];

    /// <summary>The first transition loads it, and it stays.</summary>
    public bool dependentAllScenes { get; init; }

    /// <summary>There is one pack for each language.</summary>
    public bool localized { get; init; }

    /// <summary>Download it in the background after start-up.</summary>
    public bool awakePrepare { get; init; }

    public bool unloadOnOtherScenes { get; init; }

    public ContentPack? loadedBundle { get; private set; }

    public bool isLoaded => loadedBundle is not null;

    public float progress => loader?.progress ?? (isLoaded ? 1 : 0);

    /// <summary>
    /// Follows the loader's address when there is one, so during a language switch it names the
    /// pack to come and not loadedBundle.
    /// </summary>
    public string name => PackCache.NameOf(loader?.identifier ?? ToString());

    int ISceneOffer.priority => OfferPriority;

    bool ISceneOffer.type => false;

    public bool IsGlobalVersionFolder() => versionFolder == globalVersionFolder;

    public string GetURL(Language language) => path.Path(
        language, PathInfo.GetPlatformFolderName(), IsGlobalVersionFolder()
            ? ZMRSettings.settings.global_assets_version_folder : versionFolder);

    /// <summary>The loader, aimed at the given address if there is one. A loader that has failed is replaced.</summary>
    public LoadAssetBundle PrepareLoader(string? url = null)
    {
        // A null address means whatever the loader is aimed at, so after this test url is not null
        // if the loader is unfinished.
        if (loader is { isDone: false } && (url is null || url == loader.identifier))
            return loader;
        // Re-aiming keeps the receivers and settings; a new loader is given only the configured
        // attempts.
        if (loader is { isDone: false })
            loader.SetURL(url!);
        else
            loader = new LoadAssetBundle(url ?? ToString()).AllowRestartAfterError(allowRestartAfterErrorAttemts);
        // The key can depend on the address, so it is set again, over any key from SetHash.
        InitHash(loader);
        return loader;
    }

    public ILoadable GetLoader() => PrepareLoader();

    public UInt128 GetHash() => PrepareLoader().bundle_hash;

    public ManagedBundle SetHash(UInt128 hash) => WithLoader(prepared => prepared.SetHash(hash));

    public ManagedBundle SetTargetLang(Language target) => WithLoader(_ => { }, GetURL(target));

    public ManagedBundle WaitNetworkReachable(bool wait_connection) =>
        WithLoader(prepared => prepared.SetWaitNetworkReachable(wait_connection));

    public ManagedBundle AllowRestartAfterError(bool allow) => WithLoader(prepared => prepared.AllowRestartAfterError(allow));

    public ManagedBundle AllowRestartAfterError(int attempts) => WithLoader(prepared => prepared.AllowRestartAfterError(attempts));

    public bool IsCached() => PrepareLoader().IsCached();

    public bool IsCached(Language target, UInt128 hash) => PackCache.Contains(GetURL(target), hash);

    /// <summary>Calls back with the result of the next load, which may be null.</summary>
    public ManagedBundle OnNextLoad(Action<ContentPack?> callback) => WithLoader(prepared => prepared.OnComplete(callback));

    public void UnsubscribeNextLoad(Action<ContentPack?> callback) => loader?.OnLoadDone -= callback;

    /// <summary>
    /// The callback stays for later loads and is never given null; a pack already in memory is not
    /// announced to it on subscribing.
    /// </summary>
    public ManagedBundle OnEachLoad(Action<ContentPack> callback)
    {
        eachLoad += callback;
        return this;
    }

    public ManagedBundle LoadAsync() => BeginLoad("Init Async load bundle: ", prepared => prepared.LoadAsync());

    public ManagedBundle LoadOnZeroScene() => BeginLoad("Init Zero scene load bundle: ", prepared => prepared.LoadOnZeroScene());

    public ManagedBundle LoadForNextScene() =>
        BeginLoad("Init load for next scene bundle: ", prepared => prepared.LoadForNextScene());

    public bool TryLoadAsset<T>(string assetName, [NotNullWhen(true)] out T? result) where T : class =>
        (result = loadedBundle?.Load<T>(assetName)) is not null;

    public void Unload(bool unloadAllLoadedObjects)
    {
        if (isLoaded && dependentAllScenes)
            Channel.Error($"{loadedBundle} is dependent all scenes but you call unload Bundle. You must Load again for use Assets from Bundle");
        Drop(unloadAllLoadedObjects);
    }

    public void AbortLoad()
    {
        // Disposing clears the receivers, so callbacks from OnNextLoad are not called; a pack
        // already loaded is untouched.
        loader?.Dispose();
        loader = null;
    }

    public void Dispose()
    {
        AbortLoad();
        Unload(false);
    }

    public override string ToString() => GetURL(localized ? GetLanguage() : Language.None);

    public override bool Equals(object? obj) => obj is ManagedBundle other && path == other.path;

    /// <summary>
    /// Changes when the path's prefix or postfix is set, so neither may be changed while the bundle
    /// is a key in a hash table.
    /// </summary>
    public override int GetHashCode() => path.GetHashCode();

    bool ISceneOffer.IsEmpty() => dependentAllScenes || dependentScenesArray.Count == 0;

    bool ISceneOffer.IsValid() => true;

    bool ISceneOffer.CanBeShown(string current_scene, string? target_scene) => false;

    IReadOnlyCollection<string> ISceneOffer.ScenesList() => dependentScenesArray;

    string ISceneOffer.OfferScene() => name;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        Channel.Log($"Check '{name}'bundle dependencies for scene {target_scene}");
        // With Arena as the dependent scene, Menu to Arena loads the pack and Arena to Menu
        // unloads it if unloadOnOtherScenes is set; going from a scene to itself does neither.
        var isNeeded = dependentScenesArray.Contains(target_scene);
        if (current_scene != target_scene && isNeeded && !isLoaded)
            LoadForNextScene();
        else if (current_scene != target_scene && !isNeeded && unloadOnOtherScenes)
            Unload(false);
        return OfferReply.Skipped;
    }

    internal void InitDependentLogic()
    {
        if (!dependentAllScenes && dependentScenesArray.Count > 0)
            SceneLoaderBase.AddOffer(this);
        // The offer only sees later transitions, so the scene now being entered is served here.
        if (dependentAllScenes || dependentScenesArray.Contains(SceneLoaderBase.GetTargetSceneName()))
            LoadForNextScene();
    }

    /// <summary>A pack that would only be unloaded again is fetched just to have it in the cache.</summary>
    internal bool IsNeedPrepareLoad() =>
        awakePrepare && !dependentAllScenes && !isLoaded
            && (!unloadOnOtherScenes || dependentScenesArray.Count == 0 || !IsCached());

    internal void Reload()
    {
        // Without this, BeginLoad would find the same name in memory and not load.
        Drop(withObjects: false);
        LoadForNextScene();
    }

    private void InitHash(LoadAssetBundle prepared)
    {
        // The manifest may arrive after this method returns, and the name is read only then, so it
        // fits a loader re-aimed meanwhile. Without a manifest the key is 0, and the load uses the
        // project's content version.
        if (BundlesManager.settings?.manifest_state.HasFlag(ManifestLogic.CheckHashVersion) == true)
            MainManifest.GetManifest(manifest => prepared.SetHash(manifest?.HashOf(PackCache.NameOf(prepared.identifier)) ?? 0));
        else if (IsGlobalVersionFolder())
            prepared.SetGlobalVersion();
        else
            prepared.SetVersion(ConstSettings.GetVersionNumber(versionFolder));
    }

    private ManagedBundle BeginLoad(string logLine, Action<LoadAssetBundle> begin)
    {
        var prepared = PrepareLoader();
        if (loadedBundle?.Name == name)
        {
            Channel.Log($"Already loaded bundle: {name}");
            // Cleared before the delivery, so a receiver that asks for another load gets a new
            // loader.
            loader = null;
            prepared.CallLoadDoneEvent(loadedBundle);
            return this;
        }
        Channel.Log(logLine + name);
        // Removing first keeps a repeated start from subscribing twice. It also moves this handler
        // behind the receivers added earlier, which therefore run while loadedBundle is still the
        // old pack.
        prepared.OnLoadDone -= OnBundleLoaded;
        prepared.OnLoadDone += OnBundleLoaded;
        begin(prepared);
        return this;
    }

    private void OnBundleLoaded(ContentPack? pack)
    {
        // After a failure the old pack stays, and PrepareLoader replaces the finished loader on
        // the next request.
        if (pack is null)
        {
            Channel.Log("OnBundleLoaded is Null");
            return;
        }
        Drop(withObjects: true);
        loadedBundle = pack;
        // An earlier receiver may already have prepared the next loader; that one is not done and
        // must be kept.
        if (loader is { isDone: true })
            loader = null;
        eachLoad?.Invoke(pack);
        Channel.Log($"Loaded in memory {pack}");
    }

    private void Drop(bool withObjects)
    {
        if (loadedBundle is null)
            return;
        Channel.Log($"Unload from memory {loadedBundle}");
        loadedBundle.Unload(withObjects);
        loadedBundle = null;
    }

    private ManagedBundle WithLoader(Action<LoadAssetBundle> change, string? url = null)
    {
        change(PrepareLoader(url));
        return this;
    }
}
