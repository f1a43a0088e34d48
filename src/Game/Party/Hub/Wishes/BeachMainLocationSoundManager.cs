/*
 * Plays the activity sounds through AudioController in the FX group, each with its own volume.
 * One-shot sounds go through Play. The background and the ball sound go through Switch, which
 * starts or stops them by name, so a caller that started one passes false to end it.
 */
namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>The sounds of the activities at all four locations.</summary>
internal static class BeachMainLocationSoundManager
{
    private const float VolumeOfSounds = 0.85f;
    private const float VolumeOfGreenCircle = 0.55f;
    private const float VolumeOfBackgroundSound = 0.5f;
    private const string GreenCircle = "SFX_appearance_green_circle";

    private static readonly string[] SunbedCreaks = ["SFX_beach_sofa", "SFX_beach_chair"];

    public static void PlayBackgroundBeachLoopSound(bool play) => Switch("SFX_beach_amb", play, VolumeOfBackgroundSound, loop: true);

    public static void PlayGroupStartActivitySound() => Play("SFX_ start_activity", VolumeOfSounds);

    public static void PlaySunbedActivitySound() => Play(Dice.Pick(SunbedCreaks), 0.65f);

    public static void PlayHammockSound() => Play("SFX_hammock", 1.9f);

    public static void PlayGreenCircleSound()
    {
        // Circles that appear while the clip still sounds add no second copy on top of it.
        if (!AudioController.IsSoundPlaying(GreenCircle))
            Play(GreenCircle, VolumeOfGreenCircle);
    }

    public static void PlayPanelItemSound() => Play("SFX_items_per_panel", VolumeOfSounds);

    /// <summary>
    /// Played with looping off, whatever the clip's name says, so each start gives one run of it.
    /// </summary>
    public static void PlayBallActivitySound(bool play) => Switch("SFX_ball_activity_loop", play, VolumeOfSounds, loop: false);

    private static void Play(string sound, float volume) => AudioController.PlaySound(sound, StreamGroup.FX, volume);

    private static void Switch(string sound, bool play, float volume, bool loop)
    {
        if (play)
            AudioController.PlaySound(sound, StreamGroup.FX, volume, loop: loop);
        else
            AudioController.StopSound(sound);
    }
}
