namespace ZMR.Ads.Banners;

/// <summary>The lifecycle that the ads service starts with. A game derives from it to add rules for its scenes.</summary>
public class SmallBannerAdLifecycle(BaseBannerLifecycle? prevBehaviour) : BaseBannerLifecycle(prevBehaviour)
{
    /// <summary>Takes over from the ads service's present lifecycle.</summary>
    public SmallBannerAdLifecycle() : this(AdsManager.bannerLifecycle) { }
}
