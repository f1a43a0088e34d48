/*
 * Sends vibration requests to the Android plugin if the platform fits and the switch is on. The
 * switch is read from prefs at first need and then kept in valid_state, which SetEnabled changes.
 * A failed plugin call puts valid_state into an invalid state that turns later requests away until
 * the game loop is reset.
 */
namespace ZMR.Audio;

/// <summary>The phone's vibrator, and the player's switch for it.</summary>
public static class Vibration
{
    public const string native_android_class_name = "com.zmrplugins.nativevibration.Vibration";
    public const string settings_enabled = "vibroEnabled";

    private const int code_invalid = -5;
    private const int code_unknown = -1;
    private const int code_disabled = 0;
    private const int code_enabled = 1;

    private static int valid_state = code_unknown;

    static Vibration() => GameLoop.WasReset += () => (valid_state, OnVibroEnabled) = (code_unknown, null);

    public static event Action<bool>? OnVibroEnabled;

    public static bool IsAllowPlatform(Platform platform) => platform == Platform.Android;

    /// <summary>False for good once the plugin has failed.</summary>
    public static bool IsEnabled()
    {
        // Read from prefs only while unknown; a player who never chose gets vibration on.
        if (valid_state == code_unknown)
            valid_state = Prefs.GetInt(settings_enabled, code_enabled);
        return valid_state == code_enabled;
    }

    public static void SetEnabled(bool enabled, bool save_settings = false)
    {
        var code = enabled ? code_enabled : code_disabled;
        if (save_settings)
        {
            Prefs.SetInt(settings_enabled, code);
            NextFrameCall.SavePrefs();
        }
        // A failed plugin stays off even if the player turns the switch on, though the choice is
        // still saved and announced.
        if (valid_state != code_invalid)
            valid_state = code;
        Utils.Guard(nameof(Vibration), () => OnVibroEnabled?.Invoke(enabled));
    }

    public static void Vibrate(long milliseconds) => Call("Vibrate", milliseconds);

    public static void VibratePattern(long[] pattern) => Call("VibratePattern", pattern);

    public static void Cancel() => Call("Stop");

    private static void Call(string method, params object[] arguments)
    {
        if (!IsAllowPlatform(DeviceInfo.Platform) || !IsEnabled())
            return;
        var plugin = Plugins.Find(native_android_class_name);
        // A missing plugin and a failed call end alike. The mark is not written to prefs, so the
        // saved choice survives.
        if (plugin is null
            || !Utils.Guard($"Vibration: {native_android_class_name} class not found!\n", () => plugin.Call(method, arguments)))
            valid_state = code_invalid;
    }
}
