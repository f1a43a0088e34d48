using ZideridVelora.Common.Counters;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Projectiles;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Makes the picked weapon, ready to fire: plain shots flying straight, each with its own timers for bonuses.</summary>
internal sealed class WeaponFactory(IWeaponSpawner weaponSpawner, IPoolProvider poolProvider, Node? bulletParentObject)
{
    private readonly IWeaponSpawner _weaponSpawner = weaponSpawner;
    private readonly IPoolProvider _poolProvider = poolProvider;
    private readonly Node? _bulletParentObject = bulletParentObject;

    public Weapon SpawnInitializedWeapon(WeaponInfoSO weaponInfo)
    {
        var weapon = _weaponSpawner.SpawnWeapon(weaponInfo);
        var flyStrategyHandler = new FlyStrategyHandler(new LinearFlyStrategy(), new DelayCounter(weapon));
        var shootingStrategyHandler = new ShootingStrategyHandler(new SimpleShootStrategy(), new DelayCounter(weapon));
        weapon.Init(weaponInfo, shootingStrategyHandler, flyStrategyHandler, _poolProvider, _bulletParentObject!);
        return weapon;
    }
}
