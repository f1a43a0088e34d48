using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>A fan of three: along the aim, and turned by the angle to either side.</summary>
internal sealed class TripleShootStrategy : IShootingStrategy
{
    /// <summary>Degrees between the middle projectile and each side one.</summary>
    public const float Angle = 15;

    public void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool)
    {
        var first = ShootingPool.Take(bulletPool);
        var second = ShootingPool.Take(bulletPool);
        var third = ShootingPool.Take(bulletPool);
        var secondData = projectileData.Clone();
        secondData.TargetDirection = FlyMaths.Rotate(secondData.TargetDirection, -Angle);
        var thirdData = projectileData.Clone();
        thirdData.TargetDirection = FlyMaths.Rotate(thirdData.TargetDirection, Angle);
        second.Fly(secondData, projectileFlyStrategy);
        first.Fly(projectileData, projectileFlyStrategy);
        third.Fly(thirdData, projectileFlyStrategy);
    }
}
