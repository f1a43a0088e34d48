/*
 * Takes in events as name and fields, as a single value or as compact text, and brings them all to
 * the first Log overload, which checks the name's length and raises OnLogEvent on mobile devices.
 * WatchScenes feeds it too: a change of the active scene goes through LogScreenView, where
 * OnScreenViewLog handlers may alter the name, while a simulated view is logged directly. A game
 * reset drops the subscribers of both events and sets game_mode to 0.
 */
using System.Globalization;
using ZMR.SceneManagement;

namespace ZMR.Analytics;

/// <summary>Checks events and hands them to whichever sinks have subscribed. Each change of scene is a screen view.</summary>
public static class AnalyticsManager
{
    public const char field_separator = ';';
    public const char value_separator = ':';
    public const int event_name_limit = 40;
    public const string default_field_name = "message";

    private const ZMRDebug Channel = ZMRDebug.Analytics;

    static AnalyticsManager() => GameLoop.WasReset += () => (OnLogEvent, OnScreenViewLog, game_mode) = (null, null, 0);

    public delegate void EventHandler(string event_name, IReadOnlyDictionary<string, object?>? fields);

    /// <summary>May rewrite the screen's name, or clear it to leave the view unreported.</summary>
    public delegate void ScreenViewHandler(ref string? screen_name, Scene scene);

    public static event EventHandler? OnLogEvent;

    public static event ScreenViewHandler? OnScreenViewLog;

    /// <summary>When above 0, it is appended to screen names.</summary>
    public static int game_mode { get; set; }

    /// <summary>
    /// In the editor an event is printed and its names are checked, but no sink gets it; elsewhere
    /// only mobile devices raise the event. A name that is null, empty or over 40 characters ends
    /// in an error message.
    /// </summary>
    public static void Log(string? event_name, IReadOnlyDictionary<string, object?>? fields = null)
    {
        if (event_name is not { Length: > 0 and <= event_name_limit })
        {
            Channel.Error($"Invalid parameter name: Param names can be 1..{event_name_limit} characters long!");
        }
        else if (DeviceInfo.IsEditor)
        {
            Channel.Log($"{event_name} {ConvertFieldsToString(fields)}");
            // All stops at the first bad name, the event's own coming first; the result is dropped
            // because validateParam itself reports the error.
            _ = (fields?.Keys ?? []).Prepend(event_name).All(validateParam);
        }
        else if (DeviceInfo.IsMobile)
        {
            Channel.Guard("Log Event", () => OnLogEvent?.Invoke(event_name, fields));
        }
    }

    public static void Log(string event_name, string? value) =>
        Log(event_name, string.IsNullOrEmpty(value) ? null : Field(default_field_name, value));

    public static void Log(string event_name, string field, object? value) => Log(event_name, Field(field, value));

    public static void Log(Enum event_name, string? value) => Log(event_name.ToString(), value);

    public static void Log(Enum event_name, string field, object? value) => Log(event_name.ToString(), field, value);

    /// <summary>Takes the fields in their compact form, "level:3;name:abc".</summary>
    public static void LogEvent(string event_name, string? message) =>
        Log(event_name, string.IsNullOrEmpty(message) ? null : ConvertStringToFieldss(message));

    public static void LogEvent(Enum event_name, string? message) => LogEvent(event_name.ToString(), message);

    public static void LogStartApplication() => Log(nameof(AnalyticsEvents.StartApplication));

    /// <summary>Of two items with one name the last holds.</summary>
    public static Dictionary<string, object?> ConvertStringToFieldss(string message)
    {
        var fields = new Dictionary<string, object?>();
        foreach (var item in message.Split(field_separator))
        {
            // With empty parts removed, "abc" and "abc:" both end up under "message", an empty
            // item adds nothing, and "a:b:c" keeps b and drops c.
            var parts = item.Split(value_separator, StringSplitOptions.RemoveEmptyEntries);
            if (parts is [var text])
                fields[default_field_name] = text;
            else if (parts is [var name, var value, ..])
                fields[name] = AsNumberOrText(value.Trim());
        }
        return fields;
    }

    public static string ConvertFieldsToString(IReadOnlyDictionary<string, object?>? fields) => string.Join(
        field_separator, fields?.Select(
            field => string.Create(CultureInfo.InvariantCulture, $"{field.Key}{value_separator}{field.Value}")) ?? []);

    /// <summary>
    /// A space, colon or dot makes a name fail; an empty name passes.
    /// </summary>
    public static bool validateParam(string name)
    {
        if (!name.AsSpan().ContainsAny(" :."))
            return true;
        Channel.Error("Invalid parameter name: Param names may only contain alphanumeric characters and underscores '_', "
            + $"and must start with an alphabetic character.\nName: {name}");
        return false;
    }

    [Startup(Order = -1)]
    internal static void WatchScenes()
    {
        Stage.ActiveSceneChanged += (_, scene) => LogScreenView(scene);
        SceneLoaderBase.OnSimulatedScreenView += name => Log(AnalyticsEvents.LogScreen, name);
    }

    private static void LogScreenView(Scene scene)
    {
        if (scene.Name == SceneLoaderBase.none_scene)
            return;
        // Scene "Level" in game mode 2 is reported as "Level_2"; the handlers get the name with
        // this suffix.
        var name = game_mode > 0 ? $"{scene.Name}_{game_mode}" : scene.Name;
        // The name goes by reference, so each handler sees it as the one before left it.
        Channel.Guard(nameof(OnScreenViewLog), () => OnScreenViewLog?.Invoke(ref name, scene));
        if (!string.IsNullOrEmpty(name))
            Log(AnalyticsEvents.LogScreen, name);
    }

    private static Dictionary<string, object?> Field(string name, object? value) => new() { [name] = value };

    /// <summary>
    /// Only plain digits make an int, and only digits with a point a float: "3" gives 3 and "1.5"
    /// gives 1.5, while "-3" and "3000000000", too large for an int, stay text.
    /// </summary>
    private static object AsNumberOrText(string value)
    {
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var whole))
            return whole;
        return value.Contains('.') && float.TryParse(
            value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number) ? number : value;
    }
}
