using ZideridVelora.Common.Counters;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Makes a weapon ready to fire: its shots pooled under the bullets' parent, and its two timers on itself, so they stop with it.</summary>
internal sealed class WeaponFactory(IWeaponSpawner weaponSpawner, IPoolProvider poolProvider, Node bulletParentObject)
{
    private readonly IWeaponSpawner _weaponSpawner = weaponSpawner;
    private readonly IPoolProvider _poolProvider = poolProvider;
    private readonly Node _bulletParentObject = bulletParentObject;

    public Weapon SpawnInitializedWeapon(WeaponInfoSO info)
    {
        var weapon = _weaponSpawner.SpawnWeapon(info);
        var flyStrategyHandler = new FlyStrategyHandler(new LinearFlyStrategy(), new DelayCounter(weapon));
        var shootingStrategyHandler = new ShootingStrategyHandler(new SimpleShootStrategy(), new DelayCounter(weapon));
        weapon.Init(info, shootingStrategyHandler, flyStrategyHandler, _poolProvider, _bulletParentObject);
        return weapon;
    }
}
