/*
 * Starts and stops the kitchen's sounds through AudioController. PlaySound and PlayLoopSound share
 * Play and differ in looping, while PlayVoice builds its own request at the voice volume.
 * SoundNames holds the keys passed to them, and PanelShowSound ties one of those keys to a panel's
 * event.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The kitchen's way to its sounds: effects at one volume, voices at another.</summary>
internal static class AudioLauncher
{
    public const float VolumeOfSounds = 0.7f;
    public const float VolumeOfVoice = 1.0f;

    /// <summary>
    /// Settings are chained before Start, which gives the handle of the playing sound or null. The
    /// two wrappers for effects refuse duplicates, so a caller who wants overlapping copies has to
    /// come here.
    /// </summary>
    public static PlayingSound? Play(string key, bool allowDuplicates, bool loop, float volume)
    {
        return AudioController.Play(key).Volume(volume).AllowDuplicate(allowDuplicates).Loop(loop).Start();
    }

    public static PlayingSound? PlaySound(string key, float volume = VolumeOfSounds) => Play(key, allowDuplicates: false, loop: false, volume);

    /// <summary>
    /// A loop does not end by itself; stop it with StopSound and the same key.
    /// </summary>
    public static PlayingSound? PlayLoopSound(string key, float volume = VolumeOfSounds) => Play(key, allowDuplicates: false, loop: true, volume);

    public static void StopSound(string key) => AudioController.StopSound(key);

    /// <summary>
    /// Bypasses Play, so it sets neither duplicates nor looping and leaves both to AudioController.
    /// </summary>
    public static PlayingSound? PlayVoice(string key) => AudioController.Play(key).LikeVoice().Volume(VolumeOfVoice).Start();

    /// <summary>One of the praises, at random.</summary>
    public static void PlayGoodActionPhrase() => PlayVoice(Dice.Pick(SoundNames.GoodActionPhrases));
}

/// <summary>The kitchen's sound keys.</summary>
internal static class SoundNames
{
    public const string ShowPanel = "SFX_panel_whoosh";
    public const string TakeTopping = "SFX_take_topping";
    public const string SetWaffleCup = "SFX_put_waffle_cup";
    public const string StepOnWood = "SFX_step_on_wood_loop";
    public const string TakeIceCreamBall = "SFX_take_ice_cream_ball";
    public const string IceCreamSelectionClick = "SFX_ice_cream_click";
    public const string PutToppingToIceCream = "SFX_topping_to_ice_cream";
    public const string AddDecorToIceCream = "SFX_decoration_to_ice_cream";
    public const string PutIceCreamBall = "SFX_put_ice_cream_ball_to_waffle";
    public const string AddDecorationSound = "SFX_add_decoration";
    public const string HelpMeChoosePhrase = "velora_31";
    public const string WeDidGreatJobPhrase = "velora_18";
    public const string LetsFeedGuestsPhrase = "velora_n_88";
    public const string BitMorePhrase = "velora_n_143";

    /// <summary>
    /// PlayGoodActionPhrase picks from this list, so a key added here joins the praises without
    /// other changes.
    /// </summary>
    public static readonly IReadOnlyList<string> GoodActionPhrases = ["velora_n_136", "velora_n_138", "velora_21", "velora_n_135"];
}

/// <summary>A whoosh whenever its panel starts to slide in.</summary>
internal sealed class PanelShowSound : Component
{
    [Authored] internal DefaultMovePanel _panel;

    /// <summary>
    /// Paired with OnDisable, so that switching the component off and on again does not make the
    /// panel whoosh twice.
    /// </summary>
    protected override void OnEnable() => _panel.OnStartShowPanel += Whoosh;

    protected override void OnDisable() => _panel.OnStartShowPanel -= Whoosh;

    private static void Whoosh() => AudioLauncher.PlaySound(SoundNames.ShowPanel);
}
