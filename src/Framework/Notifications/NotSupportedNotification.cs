/*
 * Ignores every cancel, restore and init request: the text queries return null, and
 * InitNotification returns false, which tells a caller that nothing was scheduled.
 */
namespace ZMR.Notifications;

/// <summary>The back end of a platform without notifications.</summary>
internal sealed class NotSupportedNotification : INativeNotification
{
    public void CancelById(int id) { }

    public void CancelAllNotifications() { }

    public void RestorePausedNotifications() { }

    public string? GetLaunchIntent() => null;

    public string? GetAllNotifications() => null;

    public void CancelObsoleteNotifications() { }

    public bool InitNotification(NativeNotifications.Builder builder) => false;
}
