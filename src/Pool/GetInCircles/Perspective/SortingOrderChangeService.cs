using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>
/// Draws the boat and the circles in front of what stands higher on the water: after each frame's movement each one takes
/// the order of the first band that holds its height, or its own default outside them all.
/// </summary>
internal sealed class SortingOrderChangeService : Component, ISortingOrderService
{
    [Authored] internal List<SortingRange> _sortLayerRanges = [];
    private readonly HashSet<ISortingChanger> _sortingChangers = [];
    private Routine? _sorting;

    public void Enable()
    {
        StopRoutine(_sorting);
        _sorting = StartRoutine(UpdateRegisteredChangersOrders());
    }

    /// <summary>The orders last set stay.</summary>
    public void Disable()
    {
        StopRoutine(_sorting);
        _sorting = null;
    }

    public void RegisterSorter(ISortingChanger sorter) => _sortingChangers.Add(sorter);

    public void UnregisterSorter(ISortingChanger sorter) => _sortingChangers.Remove(sorter);

    private IEnumerator UpdateRegisteredChangersOrders()
    {
        while (true)
        {
            SortPass();
            yield return Wait.EndOfFrame;
        }
    }

    private void SortPass()
    {
        foreach (var changer in _sortingChangers)
        {
            if (OrderAt(changer.CurrentY) is { } order)
                changer.ChangeSortingOrder(order);
            else
                changer.SetDefaultSortingGroup();
        }
    }

    private int? OrderAt(float y)
    {
        foreach (var range in _sortLayerRanges)
        {
            if (range.Contains(y))
                return range.Order;
        }

        return null;
    }
}
