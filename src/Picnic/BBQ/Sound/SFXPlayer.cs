/*
 * Maps each spoken cue to a voice clip and wraps the AudioController calls for the barbecue's
 * effects and loops. The clip table is built on the first read of Configs, so a cue can be played
 * without calling Init beforehand. Cues return the PlayingSound for further chaining, while most
 * effects are started and forgotten. The two loops run until they are stopped by the same name and
 * stream group they were started with, so each start needs its matching stop.
 */
namespace ZideridVelora.Picnic.BBQ.Sound;

/// <summary>What the host says while the barbecue goes on.</summary>
internal enum SFXVoice
{
    LetsStartAFire = 0,
    ThrowInCoal = 1,
    ClickOnTheFanToFanTheFire = 2,
    DragAndDropTheFoodYouWantToFry = 3,
    TurnTheFoodOnTheOtherSideTapOnIt = 4,
    WeNeedToTurnTheFoodPressTheButton = 5,
    DragTheFoodOntoAPlate = 6,
    LetsAddSauce = 7,
    EnjoyYourMeal = 8,
    FoodIsReady = 9,
    UseTongsToFlipFood = 10,
}

/// <summary>The barbecue's spoken cues, its effects and its two loops: the smouldering coal and the pouring sauce.</summary>
internal static class SFXPlayer
{
    public const string FoodFromBar = "SFX_food_from_bar_PicnicBBQ";
    public const string AddCoal = "SFX_add_coal_PicnicBBQ";
    public const string SauceLoop = "SFX_sauce_loop_PicnicBBQ";
    public const string RemoveFromSkewer = "SFX_remove_from_skewer_PicnicBBQ";
    public const string FoodOnDish = "SFX_food_on_dish_PicnicBBQ";
    public const string PutSkewer = "SFX_put_skewer_PicnicBBQ";
    public const string FireLoop = "SFX_smoldering_coal_loop_PicnicBBQ";
    public const string TakeOnGrill = "SFX_take_on_grill_PicnicBBQ";
    public const string GrillFoodReady = "SFX_grill_food_ready_PicnicBBQ";
    public const string GrillFoodTurnOver = "SFX_grill_food_turn_over_PicnicBBQ";
    public const string FoodFromGrillGrate = "SFX_food_from_grill_grate_PicnicBBQ";
    public const string TongsDown = "SFX_click_2";
    public const string TongsUp = "SFX_click_7";

    /// <summary>
    /// Applied through Volume after the clip has been started at 1, so this is the level the cue
    /// ends up with.
    /// </summary>
    private static readonly float _voiceVolume = 1;
    /// <summary>
    /// Scales the two loops and the effects that pass it on. FoodFromBar and TakeOnGrill pass a
    /// plain 1, so a change here leaves them as they are.
    /// </summary>
    private static readonly float _soundVolume = 1;
    private static List<SFXConfig>? sFXConfigs;
    private static Dictionary<SFXVoice, SFXConfig>? sFXConfigsDictionary;
    private static bool _inites;

    public static IReadOnlyDictionary<SFXVoice, SFXConfig> Configs
    {
        get
        {
            Init();
            return sFXConfigsDictionary!;
        }
    }

    public static void Init()
    {
        // Configs calls this on every read, so the flag has to turn later calls away. Without it,
        // each read would append the same eleven rows to the list again and rebuild the
        // dictionary.
        if (_inites)
            return;
        _inites = true;
        sFXConfigs ??= [];
        // Rows are looked up by cue, so their order is free and need not follow the enum's
        // numbers. A new cue needs a row here before it can be played.
        sFXConfigs.AddRange(
        [
            new(SFXVoice.LetsStartAFire, "velora_n_1"),
            new(SFXVoice.ThrowInCoal, "velora_n_71"),
            new(SFXVoice.ClickOnTheFanToFanTheFire, "velora_n_72"),
            new(SFXVoice.DragAndDropTheFoodYouWantToFry, "velora_n_2"),
            new(SFXVoice.TurnTheFoodOnTheOtherSideTapOnIt, "velora_n_3"),
            new(SFXVoice.WeNeedToTurnTheFoodPressTheButton, "velora_n_73"),
            new(SFXVoice.UseTongsToFlipFood, "velora_n_90"),
            new(SFXVoice.FoodIsReady, "velora_n_4"),
            new(SFXVoice.DragTheFoodOntoAPlate, "velora_n_74"),
            new(SFXVoice.LetsAddSauce, "velora_n_75"),
            new(SFXVoice.EnjoyYourMeal, "velora_n_76"),
        ]);
        sFXConfigsDictionary = [];
        // TryAdd keeps the first row of a cue that is listed twice and ignores the later one,
        // where Add would throw.
        foreach (var config in sFXConfigs)
            sFXConfigsDictionary.TryAdd(config.type, config);
    }

    /// <summary>
    /// Looks the clip up by cue, so ThrowInCoal plays velora_n_71. The indexer throws
    /// KeyNotFoundException for a cue without a row in Init.
    /// </summary>
    public static PlayingSound Play(SFXVoice voice) =>
        AudioController.PlayVoice(Configs[voice].saundFXName, 1, loop: false).Volume(_voiceVolume);

    /// <summary>The callback runs when the cue ends; at the next frame if it never started.</summary>
    public static PlayingSound Play(SFXVoice voice, Action? onEnd) => Play(voice).OnComplete(onEnd);

    public static void PlaySFX_FoodFromBar() => Effect(FoodFromBar, 1);

    public static void PlaySFX_AddCoal() => Effect(AddCoal, _soundVolume);

    public static void PlaySFX_Sause() => AudioController.PlaySound(SauceLoop, StreamGroup.FX, _soundVolume, loop: true);

    public static void StopSFX_Sause() => AudioController.StopSound(SauceLoop, StreamGroup.FX);

    public static void PlaySFX_RemoveFromSkewer() => Effect(RemoveFromSkewer, _soundVolume);

    public static void PlaySFX_FoodOnDish() => Effect(FoodOnDish, _soundVolume);

    public static void PlaySFX_PutSkewer() => Effect(PutSkewer, _soundVolume);

    public static void PlaySFX_FireLoop() => AudioController.PlaySound(FireLoop, StreamGroup.FX, 0.3f * _soundVolume, loop: true);

    /// <summary>Restarts the coal's loop quieter, whether or not it was playing.</summary>
    public static void ChengVolumeSFX_FireLoop()
    {
        // The stop must come before the new start: it is given only a name and a group, which the
        // old loop and the new one share. The level then drops from 0.3 to 0.1 of the sound
        // volume.
        StopSFX_FireLoop();
        AudioController.PlaySound(FireLoop, StreamGroup.FX, 0.1f * _soundVolume, loop: true);
    }

    public static void StopSFX_FireLoop() => AudioController.StopSound(FireLoop, StreamGroup.FX);

    public static void PlaySFX_TakeOnGrill() => Effect(TakeOnGrill, 1);

    /// <summary>
    /// Goes to AudioController directly because Effect returns nothing, and the callback has to be
    /// hung on the started sound.
    /// </summary>
    public static void PlaySFX_TakeOnGrill(Action? onEnd) => AudioController.PlaySound(TakeOnGrill, StreamGroup.FX, 1).OnComplete(onEnd);

    private static void Effect(string name, float volume) => AudioController.PlaySound(name, StreamGroup.FX, volume);

    /// <summary>A cue and the voice clip that says it.</summary>
    internal sealed record SFXConfig(SFXVoice type, string saundFXName);
}
