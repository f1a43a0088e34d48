/*
 * Maps the moments of the juice game to named clips of AudioController, so callers need no clip
 * names. Effects go through Play or Switch on the FX group, and voice lines go straight to
 * PlayVoice. Methods that take a bool start the sound with true and stop it with false, so a
 * caller that starts a loop has to stop it as well.
 */
namespace ZideridVelora.Park.Juice;

/// <summary>Every sound and voice line of the juice game.</summary>
internal static class ParkJuiceAudioManager
{
    private const float VolumeOfSounds = 0.9f;
    private const float VolumeOfStepsSound = 0.7f;
    private const float VolumeOfButtonClick = 0.7f;
    private const float VolumeOfPlant = 0.75f;

    /// <summary>
    /// One of these is picked at random per call, so a line can be added or removed here without
    /// touching callers.
    /// </summary>
    private static readonly string[] RightActionSounds = ["velora_15", "velora_16", "velora_21"];
    private static readonly string[] WrongActionSounds = ["velora_17", "velora_20"];

    public static void PlayWateringSound(bool play) => Switch("SFX_watering_can_loop_parkJuice", play);

    public static void PlayJuiceMachineSound(bool play) => Switch("SFX_mixing_parkJuice", play);

    public static void PlayLiquidPouringSound(bool play) => Switch("SFX_juice_parkJuice", play);

    /// <summary>
    /// Played once through rather than looped, yet false still cuts it short.
    /// </summary>
    public static void PlayStepSound(bool play) => Switch("SFX_steps_parkJuice", play, VolumeOfStepsSound, loop: false);

    public static void PlayPlantAppearingSound() => Play("SFX_grown_up_parkJuice", VolumeOfPlant);

    // The first letter of this name is Cyrillic.
    public static void PlayBasketPutSound(float volume = VolumeOfSounds) => Play("СonfirmationAction", volume);

    /// <summary>
    /// The same clip as the basket, at full volume instead of 0.9.
    /// </summary>
    public static void PlayGlassTakenSound() => PlayBasketPutSound(volume: 1);

    public static void PlayIngredientInMixerSound() => Play("SFX_ingredients_in_mixer_parkJuice");

    public static void PlayCorrectSound() => Play("SFX_wow_wel_done_parkJuice");

    public static void PlayWrongSound() => Play("WrongSound_parkJuice");

    public static void PlayJuiceMachineHandleSound() => Play("SFX_turn_on_mixer_parkJuice");

    public static void PlayGlassToMixerSound() => Play("SFX_glass_to_mixer_parkJuice");

    public static void PlayButtonClick() => Play("Button - Click", VolumeOfButtonClick);

    public static void PlayAddWaterToTheSoil() => AudioController.PlayVoice("velora_n_29");

    public static void PlayHarvestTheFruits() => AudioController.PlayVoice("velora_n_30");

    public static void PlayLetsMakeJuiceForOurGuests() => AudioController.PlayVoice("velora_n_31");

    public static void PlaySpinTheHandle() => AudioController.PlayVoice("velora_n_32");

    public static void PlayRandomRightActionSound() => AudioController.PlayVoice(Dice.Pick(RightActionSounds));

    public static void PlayRandomWrongActionSound() => AudioController.PlayVoice(Dice.Pick(WrongActionSounds));

    public static void PlayWeDidGreatJob() => AudioController.PlayVoice("velora_18");

    public static void PlayTimeToGetReward() => AudioController.PlayVoice("velora_13");

    private static void Play(string name, float volume = VolumeOfSounds) => AudioController.PlaySound(name, StreamGroup.FX, volume);

    /// <summary>
    /// Stopping goes by name, so a sound must be stopped under the name it was started with; volume
    /// and loop matter just for the start.
    /// </summary>
    private static void Switch(string name, bool play, float volume = VolumeOfSounds, bool loop = true)
    {
        if (play)
            AudioController.PlaySound(name, StreamGroup.FX, volume, loop: loop);
        else
            AudioController.StopSound(name);
    }
}
