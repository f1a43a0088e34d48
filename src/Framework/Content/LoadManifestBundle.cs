/*
 * Fetches a pack with a loader that gets no attempts, takes the manifest asset out of it, unloads
 * the pack and calls the manifest receivers, with null if the load failed.
 */
using Engine.Packs;
using ZMR.Localization;

namespace ZMR.Content;

/// <summary>Loads the pack that holds the manifest, without retries, and delivers the manifest itself.</summary>
public sealed class LoadManifestBundle : LoadAssetBundle
{
    private SafeEvent<Action<PackManifest?>>? _manifestLoaded;

    public LoadManifestBundle(string? url = null)
        : base(url ?? GetMainManifestURL())
    {
        AllowRestartAfterError(false);
        OnLoadDone += OnBundleLoadDone;
    }

    public static string GetMainManifestURL() =>
        new PathInfo(BundlesManager.GetBundle(BundlesManager.localizedBundle).path.prefix, PathInfo.GetPlatformFolderName())
            .Path(Languages.Language.None);

    public LoadManifestBundle OnComplete(Action<PackManifest?> callback)
    {
        _manifestLoaded += callback;
        return this;
    }

    private void OnBundleLoadDone(ContentPack? pack)
    {
        var manifest = pack?.Load<PackManifest>(PackManifest.AssetName);
        // Closes the pack but keeps the manifest object just read from it, which the receivers are
        // about to use.
        pack?.Unload(withObjects: false);
        _manifestLoaded.InvokeAndClear(manifest);
    }
}
