namespace ZMR.Ads;

/// <summary>An ad format. The names are part of saved keys.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    AppOpen = 3,
    Native = 4,
    None = 5,
}
