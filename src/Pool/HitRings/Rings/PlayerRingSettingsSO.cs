namespace ZideridVelora.Pool.HitRings.Rings;

/// <summary>How hard the rings are launched and how the missile drives them, shared by every ring.</summary>
internal sealed class PlayerRingSettingsSO : ConfigAsset
{
    /// <summary>The impulse a world unit of pull gives.</summary>
    [Authored] internal float force = 3;

    /// <summary>The pull, in world units, that gives full power.</summary>
    [Authored] internal float maxDistance = 5;

    /// <summary>The smallest impulse that launches a ring.</summary>
    [Authored] internal float minimalPowerToLaunche = 4;

    /// <summary>Above it a bump makes the swimmer flinch; at or below it the swimmer settles back to swimming.</summary>
    [Authored] internal float funSpeed = 5;
    [Authored] internal float missileMaxSpeed = 25;
    [Authored] internal float missileBonusTime = 3;
    [Authored] internal float missileSpeedMultiplietr = 2;
}
