using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>Which way of shooting a shooting bonus gives, with its icon and duration.</summary>
internal sealed class BonusShootingStrategyDataSO : ConfigAsset
{
    [Authored] internal BonusShootingStrategy _shootingStrategy;
    [Authored] internal Sprite? _icon;

    /// <summary>Seconds.</summary>
    [Authored] internal float _duration = 5;

    internal enum BonusShootingStrategy
    {
        TripleShoot = 0,
        DoubleShot = 1,
    }

    /// <summary>A new strategy on every pick-up.</summary>
    public ShootingBonusDTO GetShootingStrategy()
    {
        IShootingStrategy strategy = _shootingStrategy switch
        {
            BonusShootingStrategy.TripleShoot => new TripleShootStrategy(),
            BonusShootingStrategy.DoubleShot => new DoubleShootStrategy(),
            _ => throw new ArgumentException($"Shooting Strategy Bonus doesn't support {_shootingStrategy} as creatable type"),
        };
        return new(strategy, _icon, _duration);
    }
}
