namespace ZMR.Ads;

/// <summary>The size of a banner.</summary>
public enum AdSize
{
    NotChosen = 0,
    Banner = 1,
    AdaptiveBanner = 2,
    SmartBanner = 3,
    Leaderboard = 4,
    MediumRectangle = 5,
    AdaptiveFullWidth = 6,
    ThinBanner = 7,
}
