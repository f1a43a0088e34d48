/*
 * Counts a gift as received if its key exists in Prefs, whatever value is stored there.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Remembers which gifts were ever unpacked.</summary>
internal static class GiftStatusSaver
{
    public const string KEY_PREFIX = "OpenGift-";

    public static void SetReceivedState(string id) => Prefs.SetInt(KEY_PREFIX + id, 1);

    public static bool IsReceived(string id) => Prefs.HasKey(KEY_PREFIX + id);
}
