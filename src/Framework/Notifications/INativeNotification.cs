namespace ZMR.Notifications;

/// <summary>A platform's local notifications.</summary>
public interface INativeNotification
{
    void CancelById(int id);

    void CancelAllNotifications();

    void RestorePausedNotifications();

    string? GetLaunchIntent();

    string? GetAllNotifications();

    void CancelObsoleteNotifications();

    /// <summary>False when it could not be scheduled.</summary>
    bool InitNotification(NativeNotifications.Builder builder);
}
