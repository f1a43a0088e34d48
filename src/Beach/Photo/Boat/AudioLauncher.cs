namespace ZideridVelora.Beach.Photo.Boat;

/// <summary>The safari's sounds and voice lines, one call for each thing that happens.</summary>
internal static class AudioLauncher
{
    public const float VolumeOfVoice = 1;
    public const float VolumeOfSounds = 0.8f;

    public const string DiveInSound = "SFX_splash_in_Dolphin";
    public const string MakePhotoSound = "Photo";
    public const string MakePhotoPhrase = "velora_n_24";
    // The first letter is a Cyrillic one.
    public const string ConfirmationActionSound = "СonfirmationAction";
    public const string ButtonClickSound = "SFX_click_5";

    public static readonly IReadOnlyList<string> WrongActionSounds = ["velora_n_144", "velora_n_145", "velora_n_146", "velora_n_147", "velora_n_148"];
    public static readonly IReadOnlyList<string> RightActionSounds = ["velora_n_137", "velora_n_138", "velora_n_139", "velora_n_141", "velora_n_142"];

    /// <summary>A dolphin breaks the surface; a splash that sounds already is not doubled.</summary>
    public static void PlayDiveInSound() => AudioController.Play(DiveInSound).AllowDuplicate(false).Volume(VolumeOfSounds).Start();

    public static void PlayMakePhotoSound() => PlayEffect(MakePhotoSound);

    /// <summary>The call to take photos, as the boat arrives.</summary>
    public static void PlayMakePhotoPhrase() => AudioController.Play(MakePhotoPhrase).Volume(VolumeOfVoice).Start();

    public static void PlayRandomWrongActionSound() => AudioController.PlayVoice(Dice.Pick(WrongActionSounds), VolumeOfVoice);

    public static void PlayRandomRightActionSound() => AudioController.PlayVoice(Dice.Pick(RightActionSounds), VolumeOfVoice);

    public static void PlayConfirmationActionSound() => PlayEffect(ConfirmationActionSound);

    public static void PlayButtonClickSound() => PlayEffect(ButtonClickSound);

    private static void PlayEffect(string sound) => AudioController.Play(sound).Volume(VolumeOfSounds).Start();
}
