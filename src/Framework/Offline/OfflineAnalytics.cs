using ZMR.Analytics;

namespace ZMR.Offline;

/// <summary>Stands in for either analytics service. It keeps the latest events in memory and sends nothing.</summary>
public sealed class OfflineAnalytics : ICloudAnalytics, IEventReporter
{
    public const int Capacity = 500;

    private readonly Queue<string> _lines = new();

    public OfflineAnalytics(string role) => Log.Info($"Offline stand-in: {role} analytics are kept in memory, and nothing is sent.");

    /// <summary>Oldest first, each an event's name and then its details.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    /// <summary>When set, every call throws it.</summary>
    public Exception? Failure { get; set; }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) =>
        Append(name, string.Join(' ', parameters.Select(parameter => FormattableString.Invariant($"{parameter.Name}={parameter.Value}"))));

    public void SetUserProperty(string name, string value) => Append("user_property", $"{name}={value}");

    public void Activate(string apiKey) => Append("activated", null);

    public void ReportEvent(string name, string? json) => Append(name, json);

    public void ReportAdRevenue(AdRevenue revenue) =>
        Append("ad_revenue", FormattableString.Invariant($"{revenue.Type} {revenue.Revenue} {revenue.Currency}"));

    private void Append(string name, string? details)
    {
        if (Failure is not null)
            throw Failure;
        if (_lines.Count == Capacity)
            _lines.Dequeue();
        _lines.Enqueue($"{name} {details}".TrimEnd());
    }
}
