using ZMR.Ads.Banners;

namespace ZideridVelora.Common.Advertising;

/// <summary>One banner of a <see cref="SmallBannerHolder"/>, shown while its node is active.</summary>
internal sealed class BannerAdObjectHolder : Component
{
    [Authored] internal AdSize _adSize = AdSize.Banner;
    [Authored] internal AdPosition _adPosition = AdPosition.BottomCenter;
    [Authored] internal BannerAdObject _bannerAdObject;

    public AdSize AdSize => _adSize;

    public AdPosition AdPosition => _adPosition;

    public BannerAdObject BannerAdObject => _bannerAdObject;
}
