using ZMR.Ads.Mediation;

namespace ZideridVelora.Common.BannerLayout;

/// <summary>How much of the screen a banner along the bottom covers, for views that keep what matters above it.</summary>
internal static class BottomBanner
{
    private const float MostShare = 0.25f;
    private static readonly AdSize[] Sizes = [AdSize.AdaptiveBanner, AdSize.Banner];

    /// <summary>The share of the screen's height under a banner at the bottom, 0 without one; never more than a quarter.</summary>
    public static float Share() => Covered() is { } banner ? MathF.Min(banner.Height / Screen.Height, MostShare) : 0;

    /// <summary>Where a banner at the bottom lies, in screen pixels; null without one.</summary>
    public static Rect? Covered()
    {
        foreach (var size in Sizes)
        {
            if (AdsManager.current?.GetBannerView(size) is { Position.IsBottom: true, RectInPixels: { Height: > 0 } banner })
                return banner;
        }
        return null;
    }
}
