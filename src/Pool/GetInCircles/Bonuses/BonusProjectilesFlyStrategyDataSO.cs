/*
 * Turns an authored choice of flying, with its icon and duration, into the data that the bonus
 * service hands to the weapon and the icon's countdown.
 */
using ZideridVelora.Pool.GetInCircles.Projectiles;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Which way of flying a fly bonus gives, with its icon and duration.</summary>
internal sealed class BonusProjectilesFlyStrategyDataSO : ConfigAsset
{
    [Authored] internal BonusShootingStrategy _flyStrategy;
    [Authored] internal Sprite? _icon;

    /// <summary>Seconds.</summary>
    [Authored] internal float _duration = 5;

    /// <summary>
    /// Despite the name, these values choose how projectiles fly, not how they are shot.
    /// </summary>
    internal enum BonusShootingStrategy
    {
        Linear = 0,
        Sinus = 1,
        ZigZag = 2,
    }

    /// <summary>A new strategy on every pick-up.</summary>
    public ProjectileFlyingBonusDTO GetFlyStrategy()
    {
        // Each call builds its own strategy object, so two pick-ups share none; a value without an
        // arm throws instead of falling back to a default.
        IFlyStrategy strategy = _flyStrategy switch
        {
            BonusShootingStrategy.Linear => new LinearFlyStrategy(),
            BonusShootingStrategy.Sinus => new SinusFlyStrategy(),
            BonusShootingStrategy.ZigZag => new ZigZagFlyStrategy(),
            _ => throw new ArgumentException($"Flying Strategy Bonus doesn't support {_flyStrategy} as creatable type"),
        };
        return new(strategy, _icon, _duration);
    }
}
