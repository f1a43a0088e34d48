/*
 * Loads the list of content packs on first use and hands out packs by index or postfix. At
 * start-up, with packs on, it fetches the manifest, sets up each pack and waits for scene 0 to
 * unload. Then PrepareNext loads the packs that need it, each finished load calling it again for
 * the next. prepareNowIndex carries the place in the list between those calls.
 */
using Engine.Packs;
using ZMR.SceneManagement;
using ZMR.Views;

namespace ZMR.Content;

/// <summary>The registry of the configured content packs. It prepares them at start-up when the project has packs on.</summary>
public static class BundlesManager
{
    public const int localizedBundle = 0;
    public const int nonLocalizedBundle = 1;

    private static BundlesSettingsData? _settings;
    private static int prepareNowIndex;

    static BundlesManager() => GameLoop.WasReset += () => (_settings, prepareNowIndex) = (null, 0);

    /// <summary>Null while the project has packs off.</summary>
    public static BundlesSettingsData? settings => _settings ??= ZMRSettings.AllowedAssetBundles() ? Init() : null;

    /// <summary>
    /// With packs off the list is empty, so a lookup by index throws while one by postfix gives
    /// null.
    /// </summary>
    private static List<ManagedBundle> Bundles => settings?.bundles ?? [];

    public static ManagedBundle GetBundle(int index) => Bundles[index];

    public static ManagedBundle? GetBundle(string postfix) => Bundles.Find(bundle => bundle.path.postfix == postfix);

    public static int CountBundles() => Bundles.Count;

    /// <summary>
    /// The callback is registered before the load is asked for, so even a load that ends at once
    /// finds it.
    /// </summary>
    public static ManagedBundle LoadForNextScene(int index, Action<ContentPack?> callback) =>
        GetBundle(index).OnNextLoad(callback).LoadForNextScene();

    public static ManagedBundle LoadAsync(int index, Action<ContentPack?> callback) =>
        GetBundle(index).OnNextLoad(callback).LoadAsync();

    /// <summary>Downloads the manifest anew and, if it comes, the packs that are in use.</summary>
    public static void UpdateAndReloadAllBundles() => MainManifest.GetManifest(force_up_version: true, result_call: manifest =>
    {
        MainManifest.UpdateAvailableLanguagesList(manifest);
        if (manifest is not null)
            ReloadAllBundlesAndScene();
    });

    public static void ReloadAllBundlesAndScene()
    {
        // Only packs already loaded are reloaded; then the current scene is entered anew.
        Bundles.FindAll(bundle => bundle.isLoaded).ForEach(bundle => bundle.Reload());
        SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName());
    }

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    public static void AddReloadBundlesToHiddenMenu(RectNode parent) =>
        CanvasConstructor.AddButton(parent, "Update bundles", UpdateAndReloadAllBundles);

    [Startup]
    internal static void StaticAwake()
    {
        AwakeStatic.Done();
        // The manifest is not looked at here, so the loaders are prepared even when null is handed
        // over.
        if (ZMRSettings.AllowedAssetBundles())
            MainManifest.GetManifest(_ => PrepareLoaders());
    }

    private static BundlesSettingsData Init()
    {
        var data = Catalog.Load<BundlesSettingsData>(BundlesSettingsData.AssetPath) ?? new BundlesSettingsData();
        ZMRDebug.AssetBundles.SetEnabled(data.debug_mode);
        return data;
    }

    private static void PrepareLoaders()
    {
        Bundles.ForEach(bundle => bundle.InitDependentLogic());
        Stage.SceneUnloaded += ZeroSceneUnload;
    }

    private static void ZeroSceneUnload(Scene scene)
    {
        if (scene.Index != 0)
            return;
        // Unsubscribes first, so coming back to scene 0 and leaving it again does not start a
        // second chain.
        Stage.SceneUnloaded -= ZeroSceneUnload;
        PrepareNext();
    }

    /// <summary>Downloads the packs that ask for it in the background, one after another.</summary>
    private static void PrepareNext(ContentPack? previous = null)
    {
        while (prepareNowIndex < Bundles.Count)
        {
            // The index moves on before the load starts, so the callback continues with the
            // following pack. If pack 0 needs nothing and pack 1 does, the method returns with the
            // index at 2. The previous pack is never read, so a null result does not break the
            // chain.
            if (Bundles[prepareNowIndex++] is var bundle && bundle.IsNeedPrepareLoad())
            {
                bundle.OnNextLoad(PrepareNext).LoadAsync();
                return;
            }
        }
    }
}
