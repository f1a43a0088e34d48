using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>The picture of a finished step.</summary>
internal class TabletProgressResultItem : Component
{
    [Authored] internal OrderType _orderType;

    public OrderType OrderType => _orderType;
}

/// <summary>The picture of the choice of place, which shows the party's own.</summary>
internal sealed class TabletProgressResultItemLocationSelection : TabletProgressResultItem
{
    [Authored] internal List<TabletProgressResultItemLocationSelectionitem> _items = [];

    protected override void OnEnable() => _items.ForEach(item => item.Node.Active = item.LocationType == Buffer.LocationType);
}

internal sealed class TabletProgressResultItemLocationSelectionitem : Component
{
    [Authored] internal LocationType _locationType;

    public LocationType LocationType => _locationType;
}
