/*
 * Raises an item's sorting order to 100 when it is placed and lowers it when it has arrived,
 * either to the order it had or to one above a parent group.
 */
namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Draws an item above its neighbours while it moves in.</summary>
internal sealed class DecorPlaceSetSortOnFullyPlaced : DecorPlaceCompanion
{
    private const int FlyingOrder = 100;

    [Authored] internal bool _incrementSortingGroupOrderFromParent;
    [Authored] internal SortingGroup? _parentSortingGroup;
    private int _defOrder;

    protected override void OnComposed()
    {
        // Both components write the item's sorting order, so whichever runs last decides it.
        if (Node.Get<DecorPlaceSortingIncrementor>() is not null)
            Log.Error($"Внимание! Конфликт DecorPlaceSortingIncrementor -будет переопределение слоя! {this}");
    }

    protected override void OnPlaced(DecorItemGameObject item, bool immediate)
    {
        // Read before the next line overwrites it; an item without a sorting group counts as 0.
        _defOrder = item.SortingGroup?.SortingOrder ?? 0;
        item.SetSortingGroupOrder(FlyingOrder);
    }

    protected override void OnFullyPlaced(DecorItemGameObject item, bool immediate) => item.SetSortingGroupOrder(
        _incrementSortingGroupOrderFromParent && _parentSortingGroup is not null ? _parentSortingGroup.SortingOrder + 1 : _defOrder);
}
