/*
 * Passes each operation by method name to a native Android class. Every call goes through
 * CallNative, which turns a missing class or an exception into a logged error and null. It also
 * clears valid_class, after which calls return null without looking for the plugin.
 */
namespace ZMR.Notifications;

/// <summary>Notifications through the Android plugin. After the plugin's first failure it is left alone.</summary>
internal sealed class AndroidNotification : INativeNotification
{
    public const string native_android_class_name = "com.zmrplugins.notification.Notification";

    private const string ObsoleteKey = "ObsoleteNotifications";

    private bool valid_class = true;

    public void CancelById(int id) => CallNative("cancelNotificationById", id);

    public void CancelAllNotifications() => CallNative("cancelAllNotification");

    public void RestorePausedNotifications() => CallNative("restoreNotifications");

    public string? GetLaunchIntent() => CallNative("getLastIntentContent") as string;

    public string? GetAllNotifications() => CallNative("getAllSavedNotificationsString") as string;

    public void CancelObsoleteNotifications() => CallNative("cancelObsoleteNotifications");

    public bool InitNotification(NativeNotifications.Builder builder)
    {
        if (Prefs.GetInt(ObsoleteKey) != 1)
        {
            // Stored before the call, so the clean-up is not tried again on later notifications
            // even if it fails.
            Prefs.SetInt(ObsoleteKey, 1);
            CancelObsoleteNotifications();
        }

        CallNative("initNotification", RecordJson.Write(builder));
        // The plugin's own answer is ignored. False means that this call or an earlier one on this
        // object failed, the clean-up above included.
        return valid_class;
    }

    private object? CallNative(string method, params object[] arguments)
    {
        if (!valid_class)
            return null;
        if (Plugins.Find(native_android_class_name) is not { } plugin)
        {
            valid_class = false;
            Log.Error($"NativeNotifications: {native_android_class_name} class not found");
            return null;
        }

        try
        {
            // The activity goes first, so CancelById(7) arrives as (activity, 7). That is why the
            // error below counts one argument more than it was given.
            return plugin.Call(method, [Plugins.Activity, .. arguments]);
        }
        catch (Exception error)
        {
            valid_class = false;
            Log.Error($"NativeNotifications: Exeption in method {method} with {arguments.Length + 1} args\n");
            Log.Exception(error);
            return null;
        }
    }
}
