/*
 * Holds the dialogue's state in static fields and its past answers in three saved counters.
 * ShowDialogue checks whether it may ask, and SetDialogueState switches on the module's own panel
 * or leaves the display to a scene. An answer arrives through OnRateStarClicked,
 * OnRateButtonClicked or OnDialogClosed, is counted, and ends in OnReviewCompleted, which hides
 * the dialogue and raises OnCloseDialogue. The reset handler restores the fields and leaves the
 * counters alone.
 */
using ZMR.Audio;
using ZMR.Localization;
using ZMR.Services;

namespace ZMR.RateMe;

/// <summary>The rate-me dialogue's state, and the counts of answers that decide whether it may ask again.</summary>
public static class RateMeModule
{
    public const string audioFileZMRName = "zmr_rateme_dialogue";
    public const string prefCloseCountKey = "RateMeModule:closed";
    public const string prefNegativeCountKey = "RateMeModule:negative";
    public const string prefPositiveCountKey = "RateMeModule:positive";
    public const string resourcesFolderName = "RateMeModuleRes/";
    public const string TemplatePath = resourcesFolderName + "RateMeCanvas";
    public const string TextPath = resourcesFolderName + "RateMeText";
    public const string VoicePath = resourcesFolderName + "rateme_";
    public const int blockDialogAfterNegativeReviewLimit = 2;
    public const int blockDialogAfterCloseLimit = 3;

    private const float DefaultInterval = 60;
    private const float AutoRateSeconds = 1;
    private const string English = nameof(Languages.Language.English);

    private static float dialogInterval = DefaultInterval;
    /// <summary>
    /// In game time. Until Clock.Time has passed it, CanShow refuses.
    /// </summary>
    private static float nextDialogTime;
    private static DialogState dialogState;
    private static PlayingSound activeSound = PlayingSound.Empty;
    /// <summary>
    /// The rating that follows a positive star by itself; null when none is pending.
    /// </summary>
    private static Routine? autoRate;
    private static Node? rate_me_panel;

    static RateMeModule() => GameLoop.WasReset += () =>
    {
        (dialogInterval, nextDialogTime, dialogState, positive) = (DefaultInterval, 0, DialogState.Hide, false);
        (activeSound, autoRate, rate_me_panel, OnCloseDialogue) = (PlayingSound.Empty, null, null, null);
    };

    /// <summary>The dialogue has been answered; true if with a positive rating.</summary>
    public static event Action<bool>? OnCloseDialogue;

    public enum DialogState
    {
        Hide,
        ShowWithScene,

        /// <summary>The module's own copy of the template, over any scene.</summary>
        ShowPrefabOnly,
    }

    /// <summary>Whether the star chosen last was a positive one.</summary>
    public static bool positive { get; internal set; }

    public static bool IsVisible() => dialogState != DialogState.Hide;

    public static bool IsOnline() => DeviceInfo.Reachability != Reachability.NotReachable;

    /// <summary>
    /// One positive rating, two negative ones or three dismissals are each enough to block the
    /// dialogue. One negative and two dismissals together still pass, since the counts are not
    /// added up.
    /// </summary>
    public static bool IsValidEvaluation() => Prefs.GetInt(prefPositiveCountKey) <= 0
        && Prefs.GetInt(prefNegativeCountKey) < blockDialogAfterNegativeReviewLimit
        && Prefs.GetInt(prefCloseCountKey) < blockDialogAfterCloseLimit;

    public static bool CanShow(float t) => IsOnline() && t > nextDialogTime && IsValidEvaluation();

    /// <summary>The least game time between two dialogues of <see cref="ShowDialogue"/>.</summary>
    public static void SetInterval(float delay) => dialogInterval = delay;

    public static void RateApplication() => InAppReview.Launch();

    /// <summary>Answers whether the dialogue is showing now.</summary>
    public static bool ShowDialogue(bool show, bool ignoreInternalDelay = false, bool load_scene = false)
    {
        // Ignoring the delay skips all of CanShow, so the online check and the answer limits are
        // passed over along with the interval.
        if (show && !ignoreInternalDelay && !CanShow(Clock.Time))
            return false;
        return SetDialogueState(!show ? DialogState.Hide : load_scene ? DialogState.ShowWithScene : DialogState.ShowPrefabOnly);
    }

    public static bool SetDialogueState(DialogState state)
    {
        if (!DeviceInfo.IsMobile && !DeviceInfo.IsEditor)
            return false;
        if (state == DialogState.Hide)
        {
            // The result tells whether the dialogue is showing, so hiding answers false even
            // though it worked.
            Hide();
            return false;
        }

        // Clears the last dialogue's rating; otherwise dismissing this one without a star would be
        // taken as a positive answer by OnDialogClosed.
        positive = false;
        if (state == DialogState.ShowPrefabOnly)
        {
            // The panel is loaded once and then reused. A failed load leaves it null, so the next
            // call tries again, and dialogState is not changed.
            rate_me_panel ??= LoadPrefab();
            if (rate_me_panel is null)
                return false;
            rate_me_panel.Active = true;
        }

        dialogState = state;
        return true;
    }

    public static void PlaySound(bool play)
    {
        // Stopping the previous sound first keeps two prompts from overlapping.
        activeSound.Stop();
        activeSound = play && GetLocalisedAudio() is { } clip
            ? AudioControllerBase.Play(clip).LikeVoice().Start()
            : PlayingSound.Empty;
    }

    /// <summary>
    /// Tries the localization storage, then the module's resource for the current language, and
    /// after logging an error the English one. The result is null if that is missing too.
    /// </summary>
    public static AudioClip? GetLocalisedAudio()
    {
        if (TryGetLocalisedAudio(out var clip))
            return clip;
        var language = Languages.GetLanguageName();
        if (LoadAudioFromResources(language) is { } own)
            return own;
        Log.Error($"Sound rateme_{language} not found in {resourcesFolderName}");
        return LoadAudioFromResources(English);
    }

    /// <summary>
    /// Falls back to the module's own prompt when localization is not loaded or has no text for the
    /// key.
    /// </summary>
    public static string GetLocalisedText(string? localizedTextKey) =>
        LocalizationManager.localization_text?.data.FirstOrDefault(entry => entry.key == localizedTextKey)?.text ?? GetLocalisedText();

    /// <summary>From the module's own text resource, whose lines are a language's name, a separator and the prompt.</summary>
    public static string GetLocalisedText()
    {
        if (Catalog.Load<string>(TextPath) is not { } resource)
        {
            Log.Error($"RateMeText not found in {resourcesFolderName}");
            return "";
        }

        var text = LineOf(Languages.GetLanguageName()) ?? LineOf(English);
        if (text is null)
            Log.Error($"RateMeText have no text for {English} language.");
        return text ?? "";

        // In "English=Rate us" the name takes 7 characters and the separator one, so the text
        // starts at index 8. The length test passes over a line with nothing after the name, where
        // that index would be out of range.
        string? LineOf(string language) => Array.Find(
            resource.Split('\n'),
            line => line.Length > language.Length && line.StartsWith(language, StringComparison.Ordinal))?[(language.Length + 1)..];
    }

    internal static void OnRateStarClicked(bool isPositive)
    {
        positive = isPositive;
        // Another star restarts the wait, and a change to a negative one drops the pending rating,
        // which then needs the rate button.
        DelayedCallHandler.StopDelayedCall(autoRate);
        autoRate = isPositive ? DelayedCallHandler.Invoke(OnRateButtonClicked, AutoRateSeconds, realtime: true) : null;
    }

    internal static void OnRateButtonClicked()
    {
        // Pressing the button before the delay is over must cancel the pending call, or one answer
        // would be counted twice.
        DelayedCallHandler.StopDelayedCall(autoRate);
        autoRate = null;
        Count(positive ? prefPositiveCountKey : prefNegativeCountKey);
        // A positive rating keeps the dialogue up until the review calls back; a negative one
        // closes it at once and launches no review.
        if (positive)
            InAppReview.Launch(OnReviewCompleted);
        else
            OnReviewCompleted();
    }

    internal static void OnDialogClosed()
    {
        // Closing after a positive star counts as a rating. A negative star without the rate
        // button counts as a dismissal.
        if (positive)
        {
            OnRateButtonClicked();
            return;
        }

        Count(prefCloseCountKey);
        OnReviewCompleted();
    }

    private static void OnReviewCompleted()
    {
        // Hiding comes first, so listeners find IsVisible false. It leaves the rating in place for
        // them to be given.
        SetDialogueState(DialogState.Hide);
        OnCloseDialogue?.Invoke(positive);
    }

    private static void Count(string key)
    {
        Prefs.SetInt(key, Prefs.GetInt(key) + 1);
        NextFrameCall.SavePrefs();
    }

    private static void Hide()
    {
        // Only a visible dialogue starts the interval, so hiding twice does not prolong it. Hidden
        // at 100 with the default of 60, it may ask again after 160.
        if (IsVisible())
            nextDialogTime = Clock.Time + dialogInterval;
        PlaySound(false);
        // Must run before the state is reset below, since the state tells whether the module's own
        // panel is the one showing.
        if (dialogState == DialogState.ShowPrefabOnly)
            rate_me_panel?.Active = false;
        dialogState = DialogState.Hide;
    }

    private static Node? LoadPrefab()
    {
        if (Catalog.Load<Node>(TemplatePath) is not { } template)
        {
            Log.Error($"RateMeCanvas not found in {resourcesFolderName}");
            return null;
        }

        // Added inactive, so its components are not enabled until SetDialogueState switches the
        // panel on.
        return Stage.Persistent.AddChild(template.CopyDormant().Inactive());
    }

    private static bool TryGetLocalisedAudio(out AudioClip? clip)
    {
        clip = null;
        // TryGetSoundNonLang is asked only if TryGetSoundLang finds nothing. Without storage the
        // clip stays null and the answer is false.
        return LocalizationManager.storage is { } storage
            && (storage.TryGetSoundLang(audioFileZMRName, out clip) || storage.TryGetSoundNonLang(audioFileZMRName, out clip));
    }

    private static AudioClip? LoadAudioFromResources(string language) => Catalog.Load<AudioClip>(VoicePath + language);
}
