using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Effects;

/// <summary>One kind of splash: the effect to copy, how long it shows, and the sound it makes.</summary>
internal sealed class HitPFX
{
    [Authored] internal Node? go;
    [Authored] internal HitFXType type;
    [Authored] internal float timerTime = 1;
    [Authored] internal float volume = 1;
    [Authored] internal string saundName = "";
}

/// <summary>The table of splashes by kind.</summary>
internal sealed class OnHitFXSettingsContainer : ConfigAsset
{
    [Authored] internal HitPFX[] PFXSettings = [];
}

/// <summary>A splash kind for impacts faster than a speed.</summary>
internal readonly record struct HitSpeedSettings(HitFXType HitType, float MaxSpeed);

/// <summary>Which splash an impact of each speed makes on one thing.</summary>
internal sealed class PoolRingOnHitPFXSettings : ConfigAsset
{
    [Authored] internal HitSpeedSettings[] HitSettings = [];
}
