/*
 * Keeps notification records as text under one Prefs key, and picks what to do by the method's
 * name and the types of its arguments. Adding a record or cancelling one by id reads the whole
 * list, filters it and writes it back. A call that matches no case returns null.
 */
using ZMR.Notifications;

namespace ZMR.Offline;

/// <summary>Stands in for the notification plugin: it keeps, lists and cancels the records, and shows none.</summary>
internal sealed class OfflineNotifications : IPlugin
{
    private const string Key = "OfflineNotifications";

    // One JSON record a line.
    private static string[] Records
    {
        get => Prefs.GetString(Key, "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        set => Prefs.SetString(Key, string.Join('\n', value));
    }

    public object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("initNotification", [_, string json]):
                // Dropping any record with the same id first makes a second call replace the
                // earlier record instead of doubling it.
                Records = [.. Without(IdOf(json)), json];
                Log.Info("Offline stand-in: the notification is kept, but will not be shown.");
                return null;
            case ("cancelNotificationById", [_, int id]):
                Records = Without(id);
                return null;
            case ("cancelAllNotification", _):
                Records = [];
                return null;
            case ("getAllSavedNotificationsString", _):
                // Ids 3 and 7 give "Notifications (never shown): 3, 7". With no records the list
                // is empty, and TrimEnd drops the space after the colon.
                return $"Notifications (never shown): {string.Join(", ", Records.Select(IdOf).DefaultIfEmpty())}".TrimEnd();
            default:
                return null;
        }
    }

    private static int? IdOf(string json) => RecordJson.Read<NativeNotifications.Builder>(json)?.id;

    private static string[] Without(int? id) => [.. Records.Where(record => IdOf(record) != id)];
}
