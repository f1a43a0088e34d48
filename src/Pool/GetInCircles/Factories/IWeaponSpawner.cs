using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Makes a weapon from its asset, not yet readied for play.</summary>
internal interface IWeaponSpawner
{
    Weapon SpawnWeapon(WeaponInfoSO weapon);
}
