/*
 * Answers attribution requests from a dictionary in memory and sends nothing for the other calls.
 * RequestAttribution throws at once when FailsRequests is set; otherwise it passes Answer to the
 * callback through NextFrameCall.
 */
using ZMR.Attribution;

namespace ZMR.Offline;

/// <summary>Stands in for the attribution service: every install is organic, and nobody is identified.</summary>
public sealed class OfflineAttribution : IAttribution
{
    public Dictionary<string, string> Answer { get; } = new() { ["ad_network"] = "organic" };

    public bool FailsRequests { get; set; }

    public string InstallationId => "offline";

    public void SetStore(AppStoreType store) { }

    public void OptIn() { }

    public bool FollowPlatformConsent() => false;

    public void Connect(string key) => Log.Info("Offline stand-in: attribution connects to nothing.");

    public void SendEvent(string name, string? value) => Log.Info($"Offline stand-in: the attribution event {name} is not sent.");

    public void RequestAttribution(Action<IReadOnlyDictionary<string, string>> answer)
    {
        if (FailsRequests)
            throw new IOException("The attribution stand-in was told to fail.");
        // The callback gets the dictionary itself, read when the queued call runs, so entries
        // changed before then are included.
        NextFrameCall.Add(() => answer(Answer));
    }
}
