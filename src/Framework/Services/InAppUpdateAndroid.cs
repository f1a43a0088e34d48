/*
 * Hands itself to the update plugin as its listener and forwards the answers to the loadable: a
 * skipped update ends the wait, and byte counts feed its progress.
 */
namespace ZMR.Services;

/// <summary>Asks the update plugin, and passes on what it answers from its own thread.</summary>
internal sealed class InAppUpdateAndroid() : PluginListener(package + "AppUpdateListener"), InAppUpdate.IPlatform
{
    public const string Bridge = package + "AppUpdateBridge";

    private const string package = "com.zmrplugins.appupdate.";

    private InAppUpdateLoadable? loadable;

    public void CheckForUpdates(InAppUpdateLoadable loadable)
    {
        // Set before the call, because the plugin can answer from its own thread at once, and an
        // answer without a loadable is dropped.
        this.loadable = loadable;
        Plugins.Call(Bridge, "check", this);
    }

    public void onSkippedAppUpdate() => loadable?.Dispose();

    public void onBeginLoadAppUpdate(long totalBytes) => loadable?.OnBeginLoadUpdate(totalBytes);

    public void onLoadProgressAppUpdated(long loadedBytes) => loadable?.OnLoadProgressChanged(loadedBytes);
}
