/*
 * On Android, OnCreate queues Build to run three seconds later; elsewhere other code has to call
 * it. Build picks a text by language, copies the authored info with that text and schedules the
 * copy for tomorrow. For a repeating notification a saved key then stops later runs.
 */
namespace ZMR.Notifications;

/// <summary>Schedules a notification for tomorrow in the device's language. A repeating one is scheduled once a device.</summary>
public sealed class NotificationBuilder : Component
{
    private const float BuildDelay = 3;
    private const string ScheduledKey = "BuildNotify_";

    [Authored] public bool awakeBuild = true;

    /// <summary>Here its target time is in minutes after midnight.</summary>
    [Authored] public NativeNotifications.Builder info = new();

    [Authored] public LocalizedNotify[] localizedText = [];

    public void Build()
    {
        // A repeat rate of 0 gives no key, so a one-off notification is scheduled on each call.
        var key = info.repeatRate != 0 ? ScheduledKey + info.EnsureId() : null;
        if (key is not null && Prefs.HasKey(key))
            return;
        if (SelectText(DeviceInfo.Language) is not { } text)
        {
            Log.Error("NotificationBuilder: localized text for not found.");
            return;
        }

        var notification = info with { title = text.title, message = text.message };
        // A target time of 600 means 10:00 tomorrow. The key is saved only when scheduling
        // succeeds, so a repeating notification that failed is tried again on the next call.
        if (notification.TargetTime(Clock.Now.Date.AddDays(1).AddMinutes(info.targetTime)).Build() && key is not null)
            Prefs.SetString(key, "1");
    }

    public LocalizedNotify? SelectText(SystemLanguage language) =>
        Array.Find(localizedText, text => text.lang == language)
        ?? Array.Find(localizedText, text => text.lang == SystemLanguage.English)
        ?? localizedText.FirstOrDefault();

    protected override void OnCreate()
    {
        if (awakeBuild && DeviceInfo.IsAndroid)
            DelayedCallHandler.Invoke(Build, BuildDelay, undestroyable: true);
    }

    public sealed record LocalizedNotify(SystemLanguage lang, string title, string message);
}
