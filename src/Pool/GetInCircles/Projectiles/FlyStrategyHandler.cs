using ZideridVelora.Common.Counters;

namespace ZideridVelora.Pool.GetInCircles.Projectiles;

/// <summary>The weapon's current fly strategy; a bonus swaps it for a while, and the default comes back when its time is up.</summary>
internal sealed class FlyStrategyHandler(IFlyStrategy defaultFlyStrategy, DelayCounter delayCounter)
{
    private readonly IFlyStrategy _defaultFlyStrategy = defaultFlyStrategy;
    private readonly DelayCounter _delayCounter = delayCounter;

    /// <summary>Read at every shot, so projectiles already in the air keep the strategy they left with.</summary>
    public IFlyStrategy CurrentFlyStrategy = defaultFlyStrategy;

    public void Enable() => _delayCounter.OnDelayEnd += SwitchToDefaultFlyStrategy;

    public void Disable() => _delayCounter.OnDelayEnd -= SwitchToDefaultFlyStrategy;

    /// <summary>A new bonus replaces a running one and restarts the full duration.</summary>
    public void ChangeFlyStrategy(IFlyStrategy newStrategy, float duration)
    {
        CurrentFlyStrategy = newStrategy;
        _delayCounter.ResetCounting();
        _delayCounter.StartCounting(duration);
    }

    public void SwitchToDefaultFlyStrategy()
    {
        CurrentFlyStrategy = _defaultFlyStrategy;
        _delayCounter.ResetCounting();
    }
}
