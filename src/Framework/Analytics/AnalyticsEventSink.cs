/*
 * Passes events from AnalyticsManager on to the cloud service. Subscribe attaches Log to the hub's
 * event and settles whether screen views are collected. Log then sends a LogScreen event with
 * fields as a screen view, or drops it, and anything else under its own name.
 */
using System.Globalization;
using ZMR.Services;

namespace ZMR.Analytics;

/// <summary>Forwards the hub's events to the cloud analytics. Only one launch in so many reports screen views.</summary>
public static class AnalyticsEventSink
{
    /// <summary>Spelt with a Cyrillic С, as on the server.</summary>
    public const string SamplingKey = "СuttingScreenViewEvent";

    private const int screenViewReduceFactor = 1;
    private const int TextLimit = 100;

    private static bool collectScreenView = true;

    static AnalyticsEventSink() => GameLoop.WasReset += () => collectScreenView = true;

    public static void RefreshCollectScreenViewEvent()
    {
        var oneIn = RemoteConfig.GetInt(SamplingKey, screenViewReduceFactor);
        // A setting of 1 or less collects without a draw. With 10, screen views are collected only
        // if the draw gives 0.
        collectScreenView = oneIn <= 1 || Dice.Range(0, oneIn) == 0;
    }

    public static void Log(string event_name, IReadOnlyDictionary<string, object?>? fields) => Utils.Guard("Analytics sink", () =>
    {
        var name = Cut(event_name, AnalyticsManager.event_name_limit);
        // A LogScreen event without fields has no screen name to report, so it goes out as an
        // ordinary event and sampling doesn't touch it.
        if (fields is not { Count: > 0 } || name != nameof(AnalyticsEvents.LogScreen))
            OutsideServices.CloudAnalytics.LogEvent(name, [.. Parameters(fields ?? Enumerable.Empty<KeyValuePair<string, object?>>())]);
        else if (collectScreenView)
            LogScreenView(fields);
    });

    /// <summary>
    /// A null becomes 0, a whole number an int and a fraction a double; other values, a bool among
    /// them, become trimmed text of at most 100 characters.
    /// </summary>
    public static EventParameter GetParameter(string name, object? value) => new(name, value switch
    {
        null => 0,
        int or long => Convert.ToInt32(value),
        float or double => Convert.ToDouble(value),
        _ => (object)Cut(TextOf(value).Trim(), TextLimit),
    });

    [Startup]
    internal static void Subscribe()
    {
        ZMRDebug.Analytics.Log("The analytics sink is starting.");
        // Removing first keeps Log attached once if this runs again; attached twice, it would send
        // each event twice.
        AnalyticsManager.OnLogEvent -= Log;
        AnalyticsManager.OnLogEvent += Log;
        RefreshCollectScreenViewEvent();
        RemoteConfig.Update(RefreshCollectScreenViewEvent);
    }

    /// <summary>
    /// The fields must hold "message", the screen's name; it becomes the screen name parameter and
    /// is skipped among the rest.
    /// </summary>
    private static void LogScreenView(IReadOnlyDictionary<string, object?> fields) => OutsideServices.CloudAnalytics.LogEvent(
        ICloudAnalytics.ScreenViewEvent,
        [
            new(ICloudAnalytics.ScreenClassParameter, "game.scene"),
            new(ICloudAnalytics.ScreenNameParameter, TextOf(fields[AnalyticsManager.default_field_name])),
            .. Parameters(fields, skipped: AnalyticsManager.default_field_name),
        ]);

    // A loop of its own: the query operators over the fields, which are value types, would have their code compiled on the
    // frame of the first event with fields.
    private static IEnumerable<EventParameter> Parameters(IEnumerable<KeyValuePair<string, object?>> fields, string? skipped = null)
    {
        foreach (var field in fields)
        {
            if (field.Key != skipped)
                yield return GetParameter(field.Key, field.Value);
        }
    }

    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string Cut(string text, int length) => text[..Math.Min(text.Length, length)];
}
