namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>A zone that moves a racer from one sorter to the next.</summary>
internal sealed class TriggerSwitchLayerSortable : Component, ITriggerListener
{
    [Authored] internal LayersSorting? _prev;
    [Authored] internal LayersSorting? _current;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<ILayerSortable>() is not { } sortable)
            return;
        _prev?.RemoveLayerSortable(sortable);
        _current?.AddLayerSortable(sortable);
    }
}
