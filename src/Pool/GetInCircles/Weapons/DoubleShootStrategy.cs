using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>Two projectiles side by side, one above the fire point and one below it; none from the point itself.</summary>
internal sealed class DoubleShootStrategy : IShootingStrategy
{
    public static readonly Vector2 ProjectilePositionDeviation = new(0, 0.3f);

    public void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool)
    {
        var first = ShootingPool.Take(bulletPool);
        var second = ShootingPool.Take(bulletPool);
        var firstData = projectileData.Clone();
        firstData.StartPosition += ProjectilePositionDeviation;
        var secondData = projectileData.Clone();
        secondData.StartPosition -= ProjectilePositionDeviation;
        first.Fly(firstData, projectileFlyStrategy);
        second.Fly(secondData, projectileFlyStrategy);
    }
}
