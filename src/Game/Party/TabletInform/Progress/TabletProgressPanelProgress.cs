/*
 * Shows the party's steps as a row of items over a bar. Items are looked up by OrderType, and the
 * bar's value comes from an item's place in the list, so the list must follow the order of the
 * steps. The items pop in one after another the first time the panel is shown; later showings
 * leave their scale alone.
 */
using ZideridVelora.Common.Bars;
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>A row of the party's steps over a bar.</summary>
internal sealed class TabletProgressPanelProgress : UIPanelBase
{
    [Authored] internal List<TabletProgressPageItem> _pageItems = [];
    [Authored] internal TabletProgressBar _tabletProgressBar;
    /// <summary>
    /// ResetToDefault does not clear this, so the entrance plays once in the panel's life.
    /// </summary>
    private bool _shownOnce;

    public void ResetToDefault()
    {
        _pageItems.ForEach(item => item.ResetToDefault());
        _tabletProgressBar.SetValue(0);
    }

    public TabletProgressPageItem? GetItem(OrderType orderType)
    {
        var item = Find(orderType);
        if (item is null)
            Log.Error($"NOT FOUND {orderType}");
        return item;
    }

    /// <summary>
    /// A step without an item is passed over silently, whereas GetItem logs an error.
    /// </summary>
    public void MarkAsTarget(OrderType orderType) => Find(orderType)?.MarkAsTarget();

    /// <summary>
    /// The first item stands for 0 and the last for 1: with five items the third has index 2, and 2
    /// / 4 gives 0.5.
    /// </summary>
    public void DrawProgressTo(OrderType orderType, Action? onComplete = null) =>
        _tabletProgressBar.SetValue(_pageItems.FindIndex(item => item.OrderType == orderType) / (_pageItems.Count - 1f), onComplete);

    protected override void PanelStartShowing()
    {
        if (!_shownOnce)
            _pageItems.ForEach(item => item.Node.LocalScale = Vector3.Zero);
    }

    protected override void PanelShown()
    {
        if (_shownOnce)
            return;
        _shownOnce = true;
        // The items start at 0.5, 0.6, 0.7 seconds and so on, each growing for half a second, so
        // several grow at once. The callbacks put off each DoScale until its item's turn.
        var entrance = Tween.Sequence().OwnedBy(this).AppendInterval(0.5f);
        foreach (var item in _pageItems)
            entrance.AppendCallback(() => item.DoScale(1, 0.5f, Ease.OutElastic)).AppendInterval(0.1f);
    }

    private TabletProgressPageItem? Find(OrderType orderType) => _pageItems.Find(item => item.OrderType == orderType);
}
