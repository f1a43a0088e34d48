namespace ZMR.Ads.Mediation;

public enum ConsentStatus { Undefined, Accepted, Denied }

public enum Audience { Mixed, Children, NotChildren }

/// <summary>The switches of the ad mediation.</summary>
public sealed class MediationSettings
{
    public bool IsDebugMode { get; set; }

    public bool IsMuted { get; set; }

    public bool AllowsInterstitialWhenVideoCostsLess { get; set; }

    public ConsentStatus Consent { get; set; }

    public Audience Audience { get; set; }

    /// <summary>The least time between two interstitials, in seconds.</summary>
    public int InterstitialInterval { get; set; }

    public int BannerRefreshInterval { get; set; }
}
