/*
 * Adds coins as the collector reports each pick-up, from Init until this component is destroyed.
 */
using ZideridVelora.Pool.WaterSlide.CollectSystem;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Pays a coin for each diamond at once, whatever the race's end.</summary>
internal sealed class PoolWaterSlideCoinsController : Component
{
    [Authored] internal CoinsSystem _coinsSystem;
    private Collector? _collector;

    public void Init(Collector collector)
    {
        _collector = collector;
        collector.OnCollected += Collected;
    }

    protected override void OnDestroy()
    {
        // The collector is null if Init never ran, and may be gone first, so it is checked before
        // unsubscribing.
        if (_collector.IsAlive())
            _collector!.OnCollected -= Collected;
    }

    private void Collected(int count, Vector3 at) => _coinsSystem.AddCoins(count);
}
