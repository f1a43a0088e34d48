using ZMR.Ads;

namespace ZMR.Analytics;

/// <summary>The outside service to which the game reports its own events.</summary>
public interface IEventReporter
{
    void Activate(string apiKey);

    void ReportEvent(string name, string? json);

    void ReportAdRevenue(AdRevenue revenue);
}

/// <summary>What one impression earned.</summary>
public sealed record AdRevenue(
    double Revenue, string Currency, string Network, string UnitId, string UnitName, AdType Type, string Precision);
