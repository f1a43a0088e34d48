using ZMR.Ads;
using ZMR.Ads.Mediation;

namespace ZMR.Offline;

/// <summary>What the stand-in's banners and fullscreen ads share: loading, and the impression that earns nothing.</summary>
internal abstract class OfflineAd(OfflineAds ads, AdType format) : IAd
{
    // Long enough for those who wait for the mediation's initialization to subscribe first.
    private const float LoadSeconds = 0.1f;

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action<AdImpression>? Impression;

    public bool IsReady => ads.IsReady(format);

    protected OfflineAds Ads => ads;

    protected AdType Format => format;

    public void Load() => DelayedCallHandler.DelayedCall(ReportLoad, LoadSeconds);

    protected void ReportImpression() => Log.Guard(Impression, new AdImpression(format, OfflineAds.Network));

    private void ReportLoad()
    {
        if (OfflineAds.HasFill(format))
            Log.Guard(Loaded);
        else
            Log.Guard(ReportNoFill);
    }

    // Not the generic guard: its form for an enumeration would have its code compiled on the frame of the first load.
    private void ReportNoFill() => FailedToLoad?.Invoke(AdError.NoFill);
}
