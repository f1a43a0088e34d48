namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>Draws what lies further along the axis behind, in steps from a lowest order.</summary>
internal sealed class PositionSortingRule : Component, ILayerSortingRule
{
    [Authored] internal int MinOrderInLayer;
    [Authored] internal int Step = 1;
    [Authored] internal Vector3 SortAxis = Vector3.UnitY;
    private readonly List<(float Key, ILayerSortable Sortable)> _sorted = [];

    /// <summary>A stable insertion sort, largest key first: the lists are short, and it allocates nothing from frame to frame.</summary>
    public void Sort(List<ILayerSortable> sortables)
    {
        _sorted.Clear();
        foreach (var sortable in sortables)
        {
            var key = Vector3.Dot(sortable.Position, SortAxis);
            var at = _sorted.Count;
            while (at > 0 && _sorted[at - 1].Key < key)
                at--;
            _sorted.Insert(at, (key, sortable));
        }
        for (var i = 0; i < _sorted.Count; i++)
            _sorted[i].Sortable.OrderInLayer = MinOrderInLayer + i * Step;
    }

    protected override void OnCreate() => Node.Get<LayersSorting>()?.SetLayerSortingRule(this);
}
