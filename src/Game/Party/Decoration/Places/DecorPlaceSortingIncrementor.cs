/*
 * Sets a placed item's sorting order to one more than the group's, at whichever of the two placing
 * moments is chosen.
 */
namespace ZideridVelora.Party.Decoration.Places;

/// <summary>Puts an item just above the sorting group that the place lies in.</summary>
internal sealed class DecorPlaceSortingIncrementor : DecorPlaceCompanion
{
    [Authored] internal IncrementType _incrementTime;
    [Authored] internal SortingGroup _sortingGroup;

    public enum IncrementType { OnFullyPlaced, OnPlaced }

    /// <summary>
    /// An authored group wins over the one looked up among the parents.
    /// </summary>
    protected override void OnComposed() => _sortingGroup ??= Node.GetInParent<SortingGroup>()!;

    protected override void OnPlaced(DecorItemGameObject item, bool immediate) => RaiseAt(IncrementType.OnPlaced, item);

    protected override void OnFullyPlaced(DecorItemGameObject item, bool immediate) => RaiseAt(IncrementType.OnFullyPlaced, item);

    private void RaiseAt(IncrementType moment, DecorItemGameObject item)
    {
        // The group's order is read at this moment, so a group at 5 gives 6, and later changes to
        // the group don't reach the item.
        if (moment == _incrementTime)
            item.SetSortingGroupOrder(_sortingGroup.SortingOrder + 1);
    }
}
