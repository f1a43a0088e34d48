namespace ZideridVelora.Beach.PhotoDolphin.Animals;

/// <summary>The splashes of animals leaving and entering the water.</summary>
internal static class DolphinSoundManager
{
    public const float VolumeOfSounds = 0.9f;
    public const string DiveOutSound = "SFX_splash_out_Dolphin";
    public const string DiveInSound = "SFX_splash_in_Dolphin";

    public static void PlayDiveOutSound() => AudioControllerBase.Play(DiveOutSound).Volume(VolumeOfSounds).Start();

    /// <summary>Several animals often dive at once: one splash that sounds already is enough.</summary>
    public static void PlayDiveInSound() =>
        AudioControllerBase.Play(DiveInSound).AllowDuplicate(false).Volume(VolumeOfSounds).Start();
}
