using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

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
