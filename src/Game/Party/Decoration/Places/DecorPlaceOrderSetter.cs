namespace ZideridVelora.Party.Decoration.Places;

/// <summary>What is placed here sorts as the sorting group on this node does.</summary>
internal sealed class DecorPlaceOrderSetter : DecorPlaceCompanion
{
    protected override void OnPlaced(DecorItemGameObject item, bool immediate)
    {
        var group = Node.Require<SortingGroup>();
        item.SortingGroup?.SortingLayer = group.SortingLayer;
        item.SetSortingGroupOrder(group.SortingOrder);
    }
}
