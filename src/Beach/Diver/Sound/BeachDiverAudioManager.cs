namespace ZideridVelora.Beach.Diver.Sound;

/// <summary>The diving game's sounds: one call for each thing that happens in a dive, each at its own level.</summary>
/// <remarks>
/// A looped sound is switched on and off: switching on one that already plays leaves it as it is, so that the sea, the
/// deep and the motor are never heard twice over, however often the diver crosses the surface.
/// </remarks>
internal static class BeachDiverAudioManager
{
    public const float VolumeOfVoice = 1;
    public const float VolumeOfSounds = 0.8f;
    public const float VolumeOfShootSound = 1;
    public const float VolumeOfWaterSounds = 0.35f;
    public const float VolumeOfButtonClick = 0.7f;

    private const float VolumeOfMotorBoat = 0.3f;
    private const float VolumeOfSeaAmbience = 0.15f;
    private const float VolumeOfSwimming = 0.55f;

    private const string ButtonClickSound = "Button - Click";
    private const string CorrectItemSound = "SFX_shell_in_box_beachDiver";
    private const string MotorBoatSound = "SFX_boat_beachDiver";
    private const string DiveSound = "SFX_Dive_from_boat_beachDiver";
    private const string SurfaceSound = "SFX_from_under_the_water_beachDiver";
    private const string WaterShootSound = "SFX_harpoon_beachDiver";
    private const string TimeBonusSound = "SFX_time_bonus_beachDiver";
    private const string AirBonusSound = "BonusPickUp_beachDiver";
    private const string GuardFishCaughtSound = "BeachDanger_beachDiver";
    private const string UnderWaterSound = "SFX_underwater_amb_beachDiver";
    private const string OceanSound = "SFX_sea_amb_beachDiver";
    private const string SwimmingSound = "OutWaterSwimming_beachDiver";
    private const string OpenChestSound = "SFX_image_change_stars";

    private const string WeDidGreatJobVoice = "velora_18";
    private const string DivingTimeVoice = "velora_n_23";
    private const string ReadyToDivePhrase = "velora_n_133";
    private const string LittleTimeLeftPhrase = "velora_n_132";

    public static readonly IReadOnlyList<string> PhrasesForItemPickUp = ["velora_n_126", "velora_n_127", "velora_n_128"];
    public static readonly IReadOnlyList<string> PhrasesForLowAirAmounts = ["velora_n_129", "velora_n_130", "velora_n_131"];
    public static readonly IReadOnlyList<string> WrongActionSounds = ["velora_17", "velora_20"];

    /// <summary>The click of a choice in the diver's dressing room.</summary>
    public static void PlayButtonClick() => PlayEffect(ButtonClickSound, VolumeOfButtonClick);

    /// <summary>A found item lands in the chest.</summary>
    public static void PlayCorrectItemSound() => PlayEffect(CorrectItemSound, VolumeOfSounds);

    public static void PlayRandomItemPickUpPhrase() => PlayRequest(Dice.Pick(PhrasesForItemPickUp), VolumeOfSounds);

    public static void PlayMotorBoatSound(bool play) => Switch(MotorBoatSound, play, VolumeOfMotorBoat);

    /// <summary>The splash of going under, or the gush of coming up.</summary>
    public static void PlaySplashSound(bool inWater) => PlayEffect(inWater ? DiveSound : SurfaceSound, VolumeOfWaterSounds);

    public static void PlayWaterShootSound() => PlayEffect(WaterShootSound, VolumeOfShootSound);

    public static void PlayTimeBonusPickUpSound() => PlayEffect(TimeBonusSound, 1);

    /// <summary>The air bonus and the shield share this.</summary>
    public static void PlayAirBonusPickUpSound() => PlayEffect(AirBonusSound, 1);

    public static void PlayGuardFishCaughtSound() => PlayEffect(GuardFishCaughtSound, 1);

    public static void PlayUnderWaterSounds(bool play) => Switch(UnderWaterSound, play, VolumeOfWaterSounds);

    /// <summary>The open sea, heard above the surface.</summary>
    public static void PlayOceanOutsideEnvironmentSound(bool play) => Switch(OceanSound, play, VolumeOfSeaAmbience);

    /// <summary>Strokes at the surface, for as long as the diver swims there.</summary>
    public static void PlaySwimmingSound(bool play) => Switch(SwimmingSound, play, VolumeOfSwimming);

    public static void PlayWeDidGreatJob() => AudioController.PlayVoice(WeDidGreatJobVoice, VolumeOfVoice);

    public static void PlayLowAirAmountPhrase() => PlayRequest(Dice.Pick(PhrasesForLowAirAmounts), VolumeOfSounds);

    /// <summary>The air is full again.</summary>
    public static void PlayReadyToDivePhrase() => PlayRequest(ReadyToDivePhrase, VolumeOfSounds);

    public static void PlayOpenChestSound() => PlayRequest(OpenChestSound, VolumeOfSounds);

    public static void PlayDivingTime() => AudioController.PlayVoice(DivingTimeVoice, VolumeOfVoice);

    public static void PlayRandomWrongActionSound() => AudioController.PlayVoice(Dice.Pick(WrongActionSounds), VolumeOfVoice);

    public static void PlayLittleTimeLeftPhrase() => PlayRequest(LittleTimeLeftPhrase, VolumeOfSounds);

    private static void PlayEffect(string sound, float volume) => AudioController.PlaySound(sound, StreamGroup.FX, volume);

    private static void PlayRequest(string sound, float volume) => AudioController.Play(sound).Volume(volume).Start();

    private static void Switch(string sound, bool play, float volume)
    {
        if (!play)
            AudioController.StopSound(sound);
        else if (!AudioController.IsSoundPlaying(sound, StreamGroup.FX))
            AudioController.PlaySound(sound, StreamGroup.FX, volume, loop: true);
    }
}
