namespace ZMR.Analytics;

/// <summary>The outside service behind the analytics hub.</summary>
public interface ICloudAnalytics
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenClassParameter = "screen_class";
    const string ScreenNameParameter = "screen_name";

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>The value is an int, a double or a text.</summary>
public readonly record struct EventParameter(string Name, object Value);
