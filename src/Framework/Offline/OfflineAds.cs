using ZMR.Ads;
using ZMR.Ads.Mediation;

namespace ZMR.Offline;

/// <summary>
/// Stands in for the ad mediation. The rewarded ad is a gift animation that is always ready, because unlocks depend on it.
/// Interstitials and banners have no fill, unless <see cref="OfflineSettings.TestAds"/> is on.
/// </summary>
public sealed class OfflineAds : IAdMediation, IAdManager
{
    public const string GiftTemplate = "OfflineAds/Gift";
    public const string InterstitialTemplate = "OfflineAds/Interstitial";
    public const string BannerTemplate = "OfflineAds/Banner";
    public const string Network = "Offline";

    // One banner a size, and there are few sizes. A list, because a table keyed by an enumeration has its code compiled on
    // first use, in the frame that starts the ads.
    private readonly List<OfflineBanner> _banners = [];
    private readonly Queue<Action<IAdManager>> _listeners = [];
    private AdTypeFlags _enabled;
    private float _intervalStart = float.NegativeInfinity;

    public OfflineAds()
    {
        Interstitial = new OfflineFullscreenAd(this, AdType.Interstitial, InterstitialTemplate);
        Rewarded = new OfflineFullscreenAd(this, AdType.Rewarded, GiftTemplate);
        Interstitial.Closed += RestartInterstitialInterval;
    }

    /// <summary>When set, initialization throws it.</summary>
    public Exception? InitializationFailure { get; set; }

    /// <summary>When set, every fullscreen ad fails to show with this text.</summary>
    public string? ShowFailure { get; set; }

    public string Version => "offline stand-in";

    public MediationSettings Settings { get; } = new()
    {
        Audience = Audience.Children,
        InterstitialInterval = OfflineSettings.Current.InterstitialInterval,
    };

    public AdTypeFlags PresetFormats => AdTypeFlags.Small | AdTypeFlags.Interstitial | AdTypeFlags.Rewarded;

    public AdSize PresetBannerSize => AdSize.Banner;

    public IReadOnlyList<IAdManager> Managers { get; private set; } = [];

    public IFullscreenAd Interstitial { get; }

    public IFullscreenAd Rewarded { get; }

    public bool ShowsAdsOnReturn { get; set; }

    public IAdManager Initialize(AdTypeFlags formats, IReadOnlyDictionary<string, string> extras)
    {
        if (InitializationFailure is not null)
            throw InitializationFailure;
        Log.Info($"Offline stand-in: there are no real ads, and test ads are {(OfflineSettings.Current.TestAds ? "on" : "off")}.");
        (_enabled, Managers) = (formats, [this]);
        ((OfflineAd)Interstitial).Load();
        ((OfflineAd)Rewarded).Load();
        return this;
    }

    /// <summary>
    /// Each listener is told on its own, so that one that fails keeps none of the others from hearing, and on a frame of its own,
    /// in the order they came, since what they set up on hearing takes a good part of a frame each.
    /// </summary>
    public void WhenInitialized(Action<IAdManager> listener)
    {
        lock (_listeners)
        {
            var isTelling = _listeners.Count > 0;
            foreach (var each in Delegate.EnumerateInvocationList(listener))
                _listeners.Enqueue(each);
            if (!isTelling && _listeners.Count > 0)
                NextFrameCall.Add(TellNextListener);
        }
    }

    public void RestartInterstitialInterval() => _intervalStart = Clock.RealTime;

    public void ValidateIntegration() => Log.Info("Offline stand-in: there is no ad network to validate.");

    public void ShareImpressionRevenue() => Log.Info("Offline stand-in: there is no revenue to share.");

    public void TryOpenDebugger() => Log.Info("Offline stand-in: there is no mediation debugger.");

    // Scenes that keep clear of a banner ask for it every frame, so the look-up makes no closure.
    public IBannerView GetBannerView(AdSize size)
    {
        foreach (var made in _banners)
        {
            if (made.Size == size)
                return made;
        }

        var banner = new OfflineBanner(this, size);
        _banners.Add(banner);
        banner.Load();
        return banner;
    }

    public void SetEnabled(AdType format, bool enabled)
    {
        _enabled = enabled ? _enabled | FlagOf(format) : _enabled & ~FlagOf(format);
        foreach (var banner in _banners)
            banner.Refresh();
    }

    internal static bool HasFill(AdType format) => format == AdType.Rewarded || OfflineSettings.Current.TestAds;

    internal bool IsReady(AdType format) => _enabled.HasFlag(FlagOf(format)) && HasFill(format)
        && (format != AdType.Interstitial || Clock.RealTime - _intervalStart >= Settings.InterstitialInterval);

    private static AdTypeFlags FlagOf(AdType format) => (AdTypeFlags)(1 << (int)format);

    private void TellNextListener()
    {
        Action<IAdManager> listener;
        lock (_listeners)
        {
            listener = _listeners.Peek();
        }

        Log.Guard(listener, this, listener.Target);
        lock (_listeners)
        {
            _listeners.Dequeue();
            if (_listeners.Count > 0)
                NextFrameCall.Add(TellNextListener);
        }
    }
}
