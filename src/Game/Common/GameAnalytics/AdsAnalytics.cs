/*
 * Turns the callbacks of the ad manager into ads_counter events and passes what impressions earn
 * on to AnalyticsManager. Enabling waits for the mediation to be initialized; that callback then
 * hooks the banner view, the interstitial and the rewarded ad. Each format has its own tally of
 * loads, whose number goes out with the show and close events and so ties them to the latest load.
 */
using ZMR.Ads.Mediation;

namespace ZideridVelora.Common.GameAnalytics;

/// <summary>Reports how ads load and show, and what they earn.</summary>
internal sealed class AdsAnalytics : Component
{
    private const string EventName = "ads_counter";

    private readonly Tally _banner = new();
    private readonly Tally _inter = new();
    private readonly Tally _reward = new();
    private bool _isShowBanner;
    private IAdManager? _manager;
    private IBannerView? _adView;

    public void NoFillAdsReport(AdType type) => AdsReportEvent("no_fill", type);

    /// <summary>
    /// Gives a one-entry map, since ReportPath wraps the value in the key: "show_banner" and 3
    /// become {"show_banner":"3"}. The event still has to pass the switch and the whitelist in
    /// ReportEvent.
    /// </summary>
    public void AdsReportEvent(string key, object value) => AnalyticsManager.ReportPath(EventName, key, value);

    protected override void OnEnable() => AdsManager.onMediationInitialized += AdsManager_onMediationInitialized;

    /// <summary>The counters stop, but what impressions earn is reported for the rest of the process.</summary>
    protected override void OnDisable()
    {
        // Still subscribed if mediation hasn't answered since the last enable; otherwise this does
        // nothing.
        AdsManager.onMediationInitialized -= AdsManager_onMediationInitialized;
        if (_manager is null || _adView is null)
            return;
        _adView.FailedToLoad -= AdView_OnFailed;
        _manager.Interstitial.FailedToLoad -= OnInterstitialAdFailedToLoad;
        _manager.Rewarded.FailedToLoad -= OnRewardedAdFailedToLoad;
        _adView.Loaded -= OnLoaded;
        AdsManager.OnBannerShown -= OnBannerShown;
        _manager.Interstitial.Loaded -= _inter.CountLoad;
        _manager.Interstitial.Shown -= OnInterstitialBefore;
        _manager.Interstitial.Closed -= OnInterstitialAfter;
        _manager.Rewarded.Loaded -= _reward.CountLoad;
        _manager.Rewarded.Shown -= OnRewardBefore;
        _manager.Rewarded.Closed -= OnRewardAfter;
    }

    private static void OnBannerImpression(AdImpression impression) => AnalyticsManager.ReportAdRevenue(impression, AdType.Banner);

    private static void OnIterstitialImpression(AdImpression impression) => AnalyticsManager.ReportAdRevenue(impression, AdType.Interstitial);

    private static void OnRewardImpression(AdImpression impression) => AnalyticsManager.ReportAdRevenue(impression, AdType.Rewarded);

    private void AdsManager_onMediationInitialized(IAdManager manager)
    {
        // One answer per enable is enough: a second would add each handler again and count each
        // load twice.
        AdsManager.onMediationInitialized -= AdsManager_onMediationInitialized;
        if (!IsActiveAndEnabled)
            return;
        // Has to be read before the next line sets _manager. OnDisable leaves the impression
        // handlers on, so they're hooked at the first initialization only; hooking them again
        // would report the same revenue twice.
        var firstTime = _manager is null;
        (_manager, _adView) = (manager, manager.GetBannerView(AdSize.Banner));
        _adView.FailedToLoad += AdView_OnFailed;
        manager.Interstitial.FailedToLoad += OnInterstitialAdFailedToLoad;
        manager.Rewarded.FailedToLoad += OnRewardedAdFailedToLoad;
        _adView.Loaded += OnLoaded;
        AdsManager.OnBannerShown += OnBannerShown;
        manager.Interstitial.Loaded += _inter.CountLoad;
        manager.Interstitial.Shown += OnInterstitialBefore;
        manager.Interstitial.Closed += OnInterstitialAfter;
        manager.Rewarded.Loaded += _reward.CountLoad;
        manager.Rewarded.Shown += OnRewardBefore;
        manager.Rewarded.Closed += OnRewardAfter;
        if (!firstTime)
            return;
        _adView.Impression += OnBannerImpression;
        manager.Interstitial.Impression += OnIterstitialImpression;
        manager.Rewarded.Impression += OnRewardImpression;
    }

    /// <summary>
    /// Each load counts as a new banner, so the flag is cleared first. If the banner is already
    /// visible, the new load is reported at once: a second load on screen sends show_banner with 2.
    /// </summary>
    private void OnLoaded()
    {
        _isShowBanner = false;
        _banner.CountLoad();
        if (AdsManager.GetBannerVisible())
            OnBannerShown();
    }

    /// <summary>
    /// Any error marks the banner as not loaded, which silences OnBannerShown until the next load;
    /// only a lack of fill is reported.
    /// </summary>
    private void AdView_OnFailed(AdError error)
    {
        _banner.IsLoaded = false;
        if (error == AdError.NoFill)
            NoFillAdsReport(AdType.Banner);
    }

    private void OnBannerShown()
    {
        // Keeps it to one show_banner per load, however often the banner is shown again.
        if (!_banner.IsLoaded || _isShowBanner)
            return;
        _isShowBanner = true;
        AdsReportEvent("show_banner", _banner.Number);
    }

    private void OnInterstitialAdFailedToLoad(AdError error) => NoFill(_inter, AdType.Interstitial, error);

    private void OnRewardedAdFailedToLoad(AdError error) => NoFill(_reward, AdType.Rewarded, error);

    private void NoFill(Tally tally, AdType type, AdError error)
    {
        if (error != AdError.NoFill)
            return;
        tally.IsLoaded = false;
        NoFillAdsReport(type);
    }

    /// <summary>
    /// Neither showing nor closing clears IsLoaded; only a no-fill does. The number stays that of
    /// the last load: two loads and then a no-fill make the next show send no_inter with 2.
    /// </summary>
    private void OnInterstitialBefore() => AdsReportEvent(_inter.IsLoaded ? "before_inter" : "no_inter", _inter.Number);

    private void OnInterstitialAfter() => AdsReportEvent("after_inter", _inter.Number);

    private void OnRewardBefore() => AdsReportEvent(_reward.IsLoaded ? "before_reward" : "no_reward", _reward.Number);

    private void OnRewardAfter() => AdsReportEvent("after_reward", _reward.Number);

    /// <summary>
    /// Number only grows, and a failed load leaves it alone, so it counts the loads that succeeded
    /// while this component was hooked up.
    /// </summary>
    private sealed class Tally
    {
        public int Number { get; private set; }

        public bool IsLoaded { get; set; }

        public void CountLoad() => (IsLoaded, Number) = (true, Number + 1);
    }
}
