namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>How the swimming jellyfish rest, turn and wobble.</summary>
internal sealed class JellyFishData : ConfigAsset
{
    /// <summary>Seconds without a collider after it stung the diver.</summary>
    [Authored] public float HitEffectDuration { get; set; } = 3;

    [Authored] public float MinIdleDuration { get; set; } = 1;

    [Authored] public float MaxIdleDuration { get; set; } = 2;

    [Authored] public float TimeForRotation { get; set; } = 0.6f;

    [Authored] public Vector3 PunchScaleVector { get; set; } = new(0.3f, -0.25f, 0);

    [Authored] public Vector3 PunchRotationVector { get; set; } = new(0, 0, 20);
}
