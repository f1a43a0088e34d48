using ZideridVelora.Common.Advertising;

namespace ZideridVelora.Party.TabletInform;

/// <summary>Keeps another screen out of the way of the tablet on its node.</summary>
internal abstract class TabletListener : Component
{
    private Tablet Tablet => field ??= Node.Require<Tablet>();

    protected abstract void PageShown(TabletPageType type, TabletPage page);

    protected virtual void TabletHidden() { }

    protected override void OnEnable()
    {
        Tablet.OnPageShown += PageShown;
        Tablet.OnHide += TabletHidden;
    }

    protected override void OnDisable()
    {
        Tablet.OnPageShown -= PageShown;
        Tablet.OnHide -= TabletHidden;
    }
}

internal sealed class TabletHideBanner : TabletListener
{
    protected override void PageShown(TabletPageType type, TabletPage page)
    {
        if (SmallBannerHolder.Instance.IsAlive())
            SmallBannerSwitcher.HideAllAndNullLast();
    }
}

internal sealed class TabletHideOtherPanels : TabletListener
{
    protected override void PageShown(TabletPageType type, TabletPage page)
    {
        if (PanelNotEnoughCoins.Instance.OrNull() is { IsShown: true } panel)
            panel.Hide();
    }
}

internal sealed class TabletHidePause : TabletListener
{
    protected override void PageShown(TabletPageType type, TabletPage page) => PauseCanvas.Instance?.Hide(this);

    protected override void TabletHidden() => PauseCanvas.Instance?.Show(this);
}
