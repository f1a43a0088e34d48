using ZideridVelora.Pool.GetInCircles.Projectiles;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>How many projectiles one shot makes, and where each goes.</summary>
internal interface IShootingStrategy
{
    void Shoot(ProjectileData projectileData, IFlyStrategy projectileFlyStrategy, CommonPool bulletPool);
}
