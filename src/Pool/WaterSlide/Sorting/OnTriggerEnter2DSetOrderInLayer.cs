namespace ZideridVelora.Pool.WaterSlide.Sorting;

/// <summary>A zone that sets the order of a racer that enters, until a sorter orders it again.</summary>
internal sealed class OnTriggerEnter2DSetOrderInLayer : Component, ITriggerListener
{
    [Authored] internal int _orderInLayer;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<ILayerSortable>() is { } sortable)
            sortable.OrderInLayer = _orderInLayer;
    }
}
