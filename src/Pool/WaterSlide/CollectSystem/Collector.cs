/*
 * Adds each diamond's count to the total and switches the diamond off before raising OnCollected,
 * so listeners already see the new total and an inactive diamond.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.WaterSlide.CollectSystem;

/// <summary>Counts the diamonds that the player's racer picks up.</summary>
internal sealed class Collector : Component, ICollector<DiamondCollectable>, ICollector
{
    public event Action<int, Vector3>? OnCollected;

    public int TotalCount { get; private set; }

    public void Collect(DiamondCollectable item)
    {
        TotalCount += item.Count;
        item.OnCollect();
        OnCollected?.Invoke(item.Count, Node.Position);
    }
}
