/*
 * Derives the sorting order from the node's world Z: at Z 1.25 with 10 added, it is 135.
 */
namespace ZideridVelora.Common.Scaling;

/// <summary>Sorts the group on its node by its depth.</summary>
internal sealed class LayersAutoSorter : Component
{
    private const float OrdersPerUnit = 100;

    [Authored] internal int _defaulOrderPlus;
    [Authored] internal bool _sortInUpdate;

    /// <summary>
    /// The cast cuts toward zero, so depths under 0.01 apart can share an order.
    /// </summary>
    public void Sort() => Node.Require<SortingGroup>().SortingOrder = _defaulOrderPlus + (int)(Node.Position.Z * OrdersPerUnit);

    protected override void OnStart() => Sort();

    protected override void OnUpdate()
    {
        if (_sortInUpdate)
            Sort();
    }
}
