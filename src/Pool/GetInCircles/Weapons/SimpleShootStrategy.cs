using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>One projectile a shot, along the aim: the default.</summary>
internal sealed class SimpleShootStrategy : IShootingStrategy
{
    public void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool) =>
        ShootingPool.Take(bulletPool).Fly(projectileData, projectileFlyStrategy);
}
