using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>One projectile a shot, along the aim: the default.</summary>
internal sealed class SimpleShootStrategy : IShootingStrategy
{
    public void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool) =>
        ShootingPool.Take(bulletPool).Fly(projectileData, projectileFlyStrategy);
}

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

/// <summary>How the strategies take their projectiles: each one enabled as soon as it is taken.</summary>
internal static class ShootingPool
{
    public static Projectile Take(CommonPool bulletPool)
    {
        var projectile = bulletPool.GetPooledObject<Projectile>()
            ?? throw new InvalidOperationException($"The pool {bulletPool.name} has no projectile to give.");
        projectile.Enable();
        return projectile;
    }
}
