namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>Draws what lies further along the axis behind, in steps from a lowest order.</summary>
internal sealed class PositionSortingRule : Component, ILayerSortingRule
{
    [Authored] internal int MinOrderInLayer;
    [Authored] internal int Step = 1;
    [Authored] internal Vector3 SortAxis = Vector3.UnitY;
    private readonly List<ILayerSortable> _sorted = [];

    public void Sort(List<ILayerSortable> sortables)
    {
        _sorted.Clear();
        _sorted.AddRange(sortables);
        // A stable sort, largest key first.
        var keys = _sorted.Select(each => Vector3.Dot(each.Position, SortAxis)).ToArray();
        var order = Enumerable.Range(0, _sorted.Count).OrderByDescending(i => keys[i]).ToArray();
        for (var i = 0; i < order.Length; i++)
            _sorted[order[i]].OrderInLayer = MinOrderInLayer + i * Step;
    }

    protected override void OnCreate() => Node.Get<LayersSorting>()?.SetLayerSortingRule(this);
}
