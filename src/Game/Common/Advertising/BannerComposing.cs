using ZMR.Ads.Banners;

namespace ZideridVelora.Common.Advertising;

/// <summary>Gives a scene what <see cref="SmallBannerSwitcher"/> needs.</summary>
internal static class BannerComposing
{
    /// <summary>A holder with the standard banner, hidden until the scene shows it.</summary>
    public static SmallBannerHolder AddSmallBannerHolder(this INodeParent parent)
    {
        var holder = parent.AddNode(new SmallBannerHolder());
        var banner = holder.Node.AddNode(new BannerAdObject()).Inactive();
        holder._bannerAdObjects.Add(banner.Node.Add(new BannerAdObjectHolder { _bannerAdObject = banner }));
        return holder;
    }
}
