using ZMR.Ads.Mediation;

namespace ZideridVelora.Common.GameAnalytics;

/// <summary>Reports how ads load and show, and what they earn.</summary>
internal sealed class AdsAnalytics : Component
{
    private const string EventName = "ads_counter";

    private readonly Tally _banner = new();
    private bool _isShowBanner;
    private bool _isListening;

    public void NoFillAdsReport(AdType type) => AdsReportEvent("no_fill", type);

    /// <summary>Only revenue is reported while the component is disabled.</summary>
    public void AdsReportEvent(string key, object value)
    {
        if (IsActiveAndEnabled)
            AnalyticsManager.ReportPath(EventName, key, value);
    }

    protected override void OnEnable() => AdsManager.onMediationInitialized += AdsManager_onMediationInitialized;

    private static void ReportRevenue(AdImpression impression) => AnalyticsManager.ReportAdRevenue(impression, impression.Type);

    private void AdsManager_onMediationInitialized(IAdManager manager)
    {
        if (_isListening)
            return;
        _isListening = true;
        var view = manager.GetBannerView(AdSize.Banner);
        view.Loaded += OnBannerLoaded;
        view.FailedToLoad += OnBannerFailed;
        view.Impression += ReportRevenue;
        AdsManager.OnBannerShown += OnBannerShown;
        Follow(manager.Interstitial, AdType.Interstitial, "inter");
        Follow(manager.Rewarded, AdType.Rewarded, "reward");
    }

    private void Follow(IFullscreenAd ad, AdType type, string suffix)
    {
        var tally = new Tally();
        ad.Loaded += tally.CountLoad;
        ad.FailedToLoad += error =>
        {
            if (error != AdError.NoFill)
                return;
            tally.IsLoaded = false;
            NoFillAdsReport(type);
        };
        ad.Shown += () => AdsReportEvent(tally.IsLoaded ? $"before_{suffix}" : $"no_{suffix}", tally.Number);
        ad.Closed += () => AdsReportEvent($"after_{suffix}", tally.Number);
        ad.Impression += ReportRevenue;
    }

    private void OnBannerLoaded()
    {
        _isShowBanner = false;
        _banner.CountLoad();
        if (AdsManager.GetBannerVisible())
            OnBannerShown();
    }

    private void OnBannerFailed(AdError error)
    {
        _banner.IsLoaded = false;
        if (error == AdError.NoFill)
            NoFillAdsReport(AdType.Banner);
    }

    private void OnBannerShown()
    {
        if (!_banner.IsLoaded || _isShowBanner)
            return;
        _isShowBanner = true;
        AdsReportEvent("show_banner", _banner.Number);
    }

    private sealed class Tally
    {
        public int Number { get; private set; }

        public bool IsLoaded { get; set; }

        public void CountLoad() => (IsLoaded, Number) = (true, Number + 1);
    }
}
