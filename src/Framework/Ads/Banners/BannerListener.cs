/*
 * Reads the banner's visibility, size and position from AdsManager when enabled and after each
 * banner or ads event, and hands them to BannerUpdated for subclasses to use.
 */
namespace ZMR.Ads.Banners;

/// <summary>Follows the size and place of the lifecycle's banner.</summary>
public class BannerListener : Component
{
    public void UpdateBannerPanel()
    {
        var position = AdsManager.GetAdPos();
        // TopRight gives the anchor (1, 1), while the middle positions give (0, 0). A hidden
        // banner is reported as size zero at (0.5, 0).
        if (AdsManager.GetBannerVisible())
            BannerUpdated(AdsManager.GetBannerSizeInPX(), position.IsTop || position.IsBottom ? position.ScreenAnchor : Vector2.Zero);
        else
            BannerUpdated(Vector2.Zero, AdPosition.BottomCenter.ScreenAnchor);
    }

    /// <summary>The size is in pixels, the anchor in screen fractions.</summary>
    protected virtual void BannerUpdated(Vector2 size, Vector2 anchor) { }

    protected override void OnEnable()
    {
        // The events only tell of later changes, so the present state is read first.
        UpdateBannerPanel();
        AdsManager.OnBannerShown += UpdateBannerPanel;
        AdsManager.OnBannerHidden += UpdateBannerPanel;
        AdsManager.OnAdsEnabled += OnAdsEnabled;
    }

    protected override void OnDisable()
    {
        AdsManager.OnBannerShown -= UpdateBannerPanel;
        AdsManager.OnBannerHidden -= UpdateBannerPanel;
        AdsManager.OnAdsEnabled -= OnAdsEnabled;
    }

    private void OnAdsEnabled(bool enabled) => UpdateBannerPanel();
}
