using ZMR.Notifications;
using ZMR.Services;

namespace ZMR.Offline;

/// <summary>Stands in for the store's and the notification plugins, wherever a host or a test has registered none.</summary>
internal static class OfflinePlugins
{
    [Startup(StartupPhase.BeforeFirstScene, Order = -1)]
    internal static void Register()
    {
        Offer(InAppUpdateAndroid.Bridge, new NoStore("update", nameof(InAppUpdateAndroid.onSkippedAppUpdate)));
        Offer(InAppReviewAndroid.Bridge, new NoStore("review", nameof(InAppReviewAndroid.onComplete)));
        Offer(AndroidNotification.native_android_class_name, new OfflineNotifications());
    }

    private static void Offer(string className, IPlugin plugin)
    {
        if (Plugins.Find(className) is null)
            Plugins.Register(className, plugin);
    }

    /// <summary>
    /// Replies within Call itself, whatever the method: a listener in the first argument receives
    /// the given answer, so a caller that waits for the store can go on. Call needs at least one
    /// argument.
    /// </summary>
    private sealed class NoStore(string purpose, string answer) : IPlugin
    {
        public object? Call(string method, params object?[] arguments)
        {
            Log.Info($"Offline stand-in: there is no store to ask for the {purpose}.");
            (arguments[0] as PluginListener)?.Receive(answer);
            return null;
        }
    }
}
