/*
 * Most methods play one sound once through the private Play, which sends everything to the FX
 * group. The engine differs: PlayOnStart begins the idle loop, and StopLastState stops the loop
 * remembered in _lastPlayedSound before it starts the one for the new height. That memory is
 * static and shared by all callers, so an engine loop started by another way would not be stopped
 * at the next change.
 */
using ZideridVelora.Beach.Race.Barricade;

namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Where the racer is against the water line, for the engine's sound.</summary>
internal enum RacerPosition { underWater, abolvWater, onWaterLine, none }

/// <summary>The race's sounds: the engine's layer by the racer's height, jumps, dives, hits and the boost.</summary>
internal static class SFXBeachRacePlayer
{
    /// <summary>
    /// The default for one-off sounds; the engine, the dives and the start of a wave are kept
    /// lower, so that hits and splashes stand out over them.
    /// </summary>
    public const float VOLUME = 1;
    public const float ENGINE_VOLUME = 0.3f;
    public const float IDLE_VOLUME = 0.12f;

    public const string SFX_JUMP = "SFX_BeachRaceJump";
    public const string SFX_BIRDS_HIT = "SFX_birds";
    public const string SFX_BARRICADE_HIT_SOUND_simple = "SetInBlow";
    public const string SFX_BARRICADE_HIT_SOUND_bigBarricade = "SFX_crossbar_hit";
    public const string SFX_BARRICADE_HIT_SOUND_box = "SFX_whoosh_1";
    public const string SFX_Engine_IDLE = "SFX_engine_idle_BeachRace";
    public const string SFX_Engine_UNDER_WATER_START = "SFX_dive_BeachRace";
    public const string SFX_Engine_UNDER_WATER_END = "SFX_from_under_the_water_BeachRace";
    public const string SFX_Engine_UNDER_WATERLINE = "SFX_engine_under_the_water_BeachRace";
    public const string SFX_Engine_ABOLV_WATERLINE = "SFX_high_engine_speed_BeachRace";
    public const string SFX_Engine_ON_WATERLINE = "SFX_engine_normal_BeachRace";
    public const string SFX_SPEEDBOOST = "SFX_acceleration_BeachRace";
    public const string SFX_SPLASH_ON_WATERLINE = "OtherShowedAnimals";
    /// <summary>
    /// The same clip as SFX_Engine_UNDER_WATER_END, so All covers it through that constant.
    /// </summary>
    public const string SFX_SPLASH_UNDER_WATERLINE = "SFX_from_under_the_water_BeachRace";
    public const string SFX_SPLASH_ABOLV_WATERLINE = "SFX_let_wave_end_BeachRace";
    public const string SFX_SPLASH_START_JUMP = "SFX_let_start_BeachRace";
    public const string SFX_RING_OK = "SFX_let_ok_BeachRace";

    /// <summary>Every sound the race plays, for checking that each exists.</summary>
    public static readonly string[] All =
    [
        SFX_JUMP, SFX_BIRDS_HIT, SFX_BARRICADE_HIT_SOUND_simple, SFX_BARRICADE_HIT_SOUND_bigBarricade, SFX_BARRICADE_HIT_SOUND_box,
        SFX_Engine_IDLE, SFX_Engine_UNDER_WATER_START, SFX_Engine_UNDER_WATER_END, SFX_Engine_UNDER_WATERLINE, SFX_Engine_ABOLV_WATERLINE,
        SFX_Engine_ON_WATERLINE, SFX_SPEEDBOOST, SFX_SPLASH_ON_WATERLINE, SFX_SPLASH_ABOLV_WATERLINE, SFX_SPLASH_START_JUMP, SFX_RING_OK,
    ];

    private static RacerPosition _lastState = RacerPosition.onWaterLine;
    private static string _lastPlayedSound = "";

    /// <summary>
    /// Statics survive a reset, so the memory is put back by hand; otherwise the first height
    /// change of the next run would act on a loop from the last one.
    /// </summary>
    static SFXBeachRacePlayer() => GameLoop.WasReset += () => (_lastState, _lastPlayedSound) = (RacerPosition.onWaterLine, "");

    public static void PlayOnStart()
    {
        // Recorded as the last sound just below, so that the first call of StopLastState ends the
        // idle loop.
        Play(SFX_Engine_IDLE, IDLE_VOLUME, loop: true);
        (_lastPlayedSound, _lastState) = (SFX_Engine_IDLE, RacerPosition.onWaterLine);
    }

    public static void StartDive() => Play(SFX_Engine_UNDER_WATER_START, ENGINE_VOLUME);

    public static void EndDive() => Play(SFX_Engine_UNDER_WATER_END, ENGINE_VOLUME);

    /// <summary>
    /// Shares its clip and volume with EndDive: riding up onto a wave sounds like coming out of the
    /// water.
    /// </summary>
    public static void StartWave() => Play(SFX_Engine_UNDER_WATER_END, ENGINE_VOLUME);

    public static void EndWave() => Play(SFX_SPLASH_ABOLV_WATERLINE);

    public static void StartJump() => Play(SFX_SPLASH_START_JUMP);

    public static void RingOk() => Play(SFX_RING_OK);

    public static void WaterSpringboardJump() => Play(SFX_JUMP);

    public static void PlayBirdHit() => Play(SFX_BIRDS_HIT);

    public static void PlayBarricadeHit(BarricadeHitSoundType type)
    {
        var sound = type switch
        {
            BarricadeHitSoundType.simple => SFX_BARRICADE_HIT_SOUND_simple,
            BarricadeHitSoundType.bigBarricade => SFX_BARRICADE_HIT_SOUND_bigBarricade,
            BarricadeHitSoundType.box => SFX_BARRICADE_HIT_SOUND_box,
            _ => null,
        };
        if (sound is not null)
            Play(sound);
    }

    /// <summary>
    /// The underwater splash uses the clip of EndDive too, but at full volume, 1 against 0.3.
    /// </summary>
    public static void PlaySplash(RacerPosition position)
    {
        var sound = position switch
        {
            RacerPosition.underWater => SFX_SPLASH_UNDER_WATERLINE,
            RacerPosition.abolvWater => SFX_SPLASH_ABOLV_WATERLINE,
            RacerPosition.onWaterLine => SFX_SPLASH_ON_WATERLINE,
            _ => null,
        };
        if (sound is not null)
            Play(sound);
    }

    /// <summary>The boost's whoosh; the callback runs only when it plays to its end.</summary>
    public static void AFXSpeedBoost(Driver.OnAnimComplete? onComplete) => Play(SFX_SPEEDBOOST).OnComplete(onComplete is null ? null : () => onComplete());

    /// <summary>Switches the engine's loop to the racer's new height: nothing for <see cref="RacerPosition.none"/>.</summary>
    public static void StopLastState(RacerPosition position)
    {
        // The old loop is stopped before the new one starts, since loops don't end by themselves
        // and two engines would be heard together. There is no check for an unchanged height, so a
        // call with the same position restarts its loop; callers should call on a change, not
        // every frame.
        if (_lastPlayedSound != "")
        {
            AudioControllerBase.StopSound(_lastPlayedSound);
            _lastPlayedSound = "";
        }
        if (_lastState == RacerPosition.underWater)
            AudioControllerBase.StopSound(SFX_Engine_UNDER_WATERLINE);
        // From onWaterLine to underWater, for example, the normal engine loop stops and the
        // underwater one starts at 0.3.
        var loop = position switch
        {
            RacerPosition.underWater => SFX_Engine_UNDER_WATERLINE,
            RacerPosition.abolvWater => SFX_Engine_ABOLV_WATERLINE,
            RacerPosition.onWaterLine => SFX_Engine_ON_WATERLINE,
            _ => "",
        };
        if (loop != "")
        {
            Play(loop, ENGINE_VOLUME, loop: true);
            // Remembered by name, because StopSound is given the name and not the handle that Play
            // returns.
            _lastPlayedSound = loop;
        }
        _lastState = position;
    }

    /// <summary>
    /// Returns the playing sound so that a caller can hang a callback on its end, as AFXSpeedBoost
    /// does; the others ignore it.
    /// </summary>
    private static PlayingSound Play(string sound, float volume = VOLUME, bool loop = false) =>
        AudioController.PlaySound(sound, StreamGroup.FX, volume, loop);
}
