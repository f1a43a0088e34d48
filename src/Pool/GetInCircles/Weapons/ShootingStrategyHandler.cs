using ZideridVelora.Common.Counters;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>The weapon's current way of shooting; a bonus swaps it for a while, and the default comes back when its time is up.</summary>
internal sealed class ShootingStrategyHandler(IShootingStrategy defaultShootingStrategy, DelayCounter delayCounter)
{
    private readonly IShootingStrategy _defaultShootingStrategy = defaultShootingStrategy;
    private readonly DelayCounter _delayCounter = delayCounter;
    private IShootingStrategy _currentShootingStrategy = defaultShootingStrategy;

    public void Enable() => _delayCounter.OnDelayEnd += SwitchToDefaultShootingStrategy;

    public void Disable() => _delayCounter.OnDelayEnd -= SwitchToDefaultShootingStrategy;

    /// <summary>A new bonus replaces a running one and restarts the full duration.</summary>
    public void ChangeShootingStrategy(IShootingStrategy newStrategy, float duration)
    {
        _currentShootingStrategy = newStrategy;
        _delayCounter.ResetCounting();
        _delayCounter.StartCounting(duration);
    }

    public void SwitchToDefaultShootingStrategy()
    {
        _currentShootingStrategy = _defaultShootingStrategy;
        _delayCounter.ResetCounting();
    }

    public void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool) =>
        _currentShootingStrategy.Shoot(projectileData, projectileFlyStrategy, bulletPool);
}
