/*
 * Blocks and hides the banner when the panel starts to show, and unblocks it and asks for it back
 * when the panel starts to hide and again once it is hidden.
 */
namespace ZideridVelora.Common.Advertising;

/// <summary>Keeps the banner away while its panel is up.</summary>
internal sealed class PanelBannerHide : PanelCompanion
{
    protected override void OnStartShow()
    {
        SmallBannerSwitcher.AddBlocker(Node);
        SmallBannerSwitcher.HideAllAndDontNullLast();
    }

    protected override void OnStartHide()
    {
        SmallBannerSwitcher.RemoveBlocker(Node);
        SmallBannerSwitcher.TryLastBannerShow();
    }

    protected override void OnHidden() => SmallBannerSwitcher.TryLastBannerShow();
}
