namespace ZideridVelora.Common.Advertising;

/// <summary>Shows the banner when its panel comes in.</summary>
internal sealed class PanelBannerShow : PanelCompanion
{
    [Authored] internal AdSize _adSize = AdSize.Banner;
    [Authored] internal AdPosition _adPosition = AdPosition.BottomCenter;

    protected override void OnStartShow() => SmallBannerSwitcher.SmallBannerShow(_adSize, _adPosition);
}
