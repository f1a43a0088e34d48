using ZMR.Analytics;

namespace ZMR.Offline;

/// <summary>Stands in for the install referrer: nobody was paid to bring this player.</summary>
public sealed class OfflineInstallReferrer : IInstallReferrer
{
    /// <summary>Null answers with an error.</summary>
    public string? Referrer { get; set; } = "organic";

    public void Request(Action<string?> answer)
    {
        Log.Info($"Offline stand-in: the install referrer is \"{Referrer}\".");
        NextFrameCall.Add(() => answer(Referrer));
    }
}
