namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>Orders a group of racers and props every frame by its rule.</summary>
internal sealed class LayersSorting : Component
{
    [Authored] internal List<Component> _layerSortablesBehaviours = [];
    private readonly List<ILayerSortable> _layerSortables = [];
    private ILayerSortingRule? _layerSortingRule;

    public void SetLayerSortingRule(ILayerSortingRule rule) => _layerSortingRule = rule;

    public void AddLayerSortable(ILayerSortable sortable) => _layerSortables.Add(sortable);

    public void RemoveLayerSortable(ILayerSortable sortable) => _layerSortables.Remove(sortable);

    /// <summary>Lists what the node and its children have to sort; for setting a sorter up.</summary>
    public void CollectAllChildLayerSortables() =>
        _layerSortablesBehaviours = [.. Node.GetAllInChildren<Component>().Where(component => component is ILayerSortable)];

    protected override void OnCreate() => _layerSortables.AddRange(_layerSortablesBehaviours.OfType<ILayerSortable>());

    protected override void OnUpdate()
    {
        if (_layerSortables.Count > 0)
            _layerSortingRule?.Sort(_layerSortables);
    }
}
