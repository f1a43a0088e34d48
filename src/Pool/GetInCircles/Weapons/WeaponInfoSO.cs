using ZideridVelora.Common.SoundRegistry;

namespace ZideridVelora.Pool.GetInCircles.Weapons;

/// <summary>A weapon that the player may pick, unlocked as an item is, and saved by its own path.</summary>
internal sealed class WeaponInfoSO : UsableParams
{
    /// <summary>The asset's own path, by which a saved pick finds it again.</summary>
    [Authored] internal string Path = "";
    [Authored] internal float Damage;

    /// <summary>Projectile speed, in units a second.</summary>
    [Authored] internal float ShotSpeed;

    /// <summary>The weapon's template, made on the boat.</summary>
    [Authored] internal string WeaponPrefabPath = "";

    /// <summary>Seconds between two shots, before any speed-up.</summary>
    [Authored] internal float ShotDelay;
    [Authored] internal SoundData ShootSound = new();
    [Authored] internal Sprite? Icon;
}
