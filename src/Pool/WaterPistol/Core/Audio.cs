/*
 * Names the sounds and starts or stops them. The methods for effects differ in whether copies may
 * overlap, whether the sound loops and how loud it is, and they all go through Play; voice lines
 * take a separate call.
 */
namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>The water pistol's effects and voice lines.</summary>
internal static class SoundsName
{
    /// <summary>
    /// Each string goes to AudioControllerBase as it stands, so changing one changes which sound is
    /// asked for.
    /// </summary>
    public const string BallSplash = "SFX_ball_splash";
    public const string ThrowBalloon = "SFX_throw_ball";
    public const string BonusExplosion = "SFX_bonus_explosion";
    public const string ButtonClick = "SFX_watergun_select_button_click";
    public const string PanelShowSound = "SFX_side_panel_appeared_whoosh";
    public const string BalloonFly = "SFX_ball_fly";
    public const string LoopWaterSteam = "SFX_water_steam_loop";
    public const string WaterSteamLoopHit = "SFX_water_steam_hit_loop";
    public const string HelpMeChoosePhrase = "velora_31";
    public const string TimeIsRunningOut = "velora_n_132";
    public const string WeDidGreatJob = "velora_18";

    /// <summary>
    /// One is drawn at random when a balloon bursts in its thrower's hand.
    /// </summary>
    public static readonly IReadOnlyList<string> GoodActionPhrases = ["velora_n_136", "velora_n_138", "velora_21"];
}

/// <summary>Plays the game's sounds through the audio facade.</summary>
internal static class AudioLauncher
{
    public const float VolumeOfSounds = 0.8f;
    public const float VolumeOfVoice = 1;

    /// <summary>Once; not over a copy that plays already.</summary>
    public static void PlaySound(string name, float volume = VolumeOfSounds) => Play(name, allowDuplicate: false, loop: false, volume);

    /// <summary>
    /// Copies may overlap, so two balloons that burst close together can both be heard.
    /// </summary>
    public static void PlaySoundWithDuplicates(string name, float volume = VolumeOfSounds) => Play(name, allowDuplicate: true, loop: false, volume);

    /// <summary>
    /// Asks for no duplicates, so repeating the call doesn't stack loops; StopSound with the same
    /// name ends it.
    /// </summary>
    public static void PlayLoopSound(string name, float volume) => Play(name, allowDuplicate: false, loop: true, volume);

    public static void Play(string name, bool allowDuplicate, bool loop, float volume) =>
        AudioControllerBase.Play(name).Loop(loop).AllowDuplicate(allowDuplicate).Volume(volume).Start();

    /// <summary>Wherever it plays.</summary>
    public static void StopSound(string name) => AudioControllerBase.StopSound(name);

    public static void PlayVoice(string name) => AudioControllerBase.PlayVoice(name, VolumeOfVoice).Volume(VolumeOfVoice);
}
