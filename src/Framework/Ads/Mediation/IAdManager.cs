namespace ZMR.Ads.Mediation;

/// <summary>The ads of an initialized mediation.</summary>
public interface IAdManager
{
    IFullscreenAd Interstitial { get; }

    IFullscreenAd Rewarded { get; }

    /// <summary>Whether the mediation shows an ad by itself when the player comes back to the application.</summary>
    bool ShowsAdsOnReturn { get; set; }

    IBannerView GetBannerView(AdSize size);

    void SetEnabled(AdType format, bool enabled);

    /// <summary>Lets the attribution service see what each impression earns.</summary>
    void ShareImpressionRevenue();

    void TryOpenDebugger();
}
