using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Copies the weapon's template, found by the asset's path, to the scene's root.</summary>
internal sealed class WeaponResourcesSpawner : IWeaponSpawner
{
    public Weapon SpawnWeapon(WeaponInfoSO weapon) =>
        Catalog.Require<Weapon>(weapon.WeaponPrefabPath).Copy();
}
