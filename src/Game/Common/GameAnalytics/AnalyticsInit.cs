using ZMR.Services;

namespace ZideridVelora.Common.GameAnalytics;

/// <summary>Activates the service that the game's reporter talks to.</summary>
internal sealed class AnalyticsInit : Component
{
    /// <summary>The offline stand-in needs none.</summary>
    [Authored] internal string APIKey = Guid.Empty.ToString();

    public void Init()
    {
        FBRLog.Write("<color=cyan>Analytics: starting</color>");
        Utils.Guard("Activate analytics", () => OutsideServices.EventReporter.Activate(APIKey));
    }
}
