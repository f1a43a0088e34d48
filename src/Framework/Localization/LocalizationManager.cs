/*
 * Keeps the current text table and sound storage, and answers lookups from them. A language change
 * goes to the storage, which loads its clips and then calls back InitLanguageText and
 * ReportLanguageLoaded. InitLanguageText requests the table, and OnTextResult installs it and
 * raises the text event, so sounds and texts become ready separately. The storage, the table and
 * the handlers of both events are static and are dropped by Reset when the game loop resets.
 */
using static ZMR.Localization.Languages;

namespace ZMR.Localization;

/// <summary>Answers texts by key and sounds by name in the player's language.</summary>
public static class LocalizationManager
{
    private const ZMRDebug Channel = ZMRDebug.Localization;
    /// <summary>
    /// Opens with the bracket that closes the one each caller writes before its key or clip name.
    /// </summary>
    private const string earlyTryMessage =
        "] early. Resources are still being analyzed. Everything should be ready during the transition from the initialization scene.";

    private static SafeEvent<Action<Language>>? languageLoaded;
    private static SafeEvent<Action>? textLoaded;
    /// <summary>
    /// The latest language asked for. OnTextResult drops a table for any other, so of two
    /// overlapping requests the later one wins, whichever finishes first.
    /// </summary>
    private static Language wantedTextLang;

    static LocalizationManager() => GameLoop.WasReset += Reset;

    /// <summary>A language's sounds are ready. Its text table may still be on its way.</summary>
    public static event Action<Language> OnLanguageLoaded
    {
        add => languageLoaded += value;
        remove => languageLoaded -= value;
    }

    /// <summary>Another text table has become the current one.</summary>
    public static event Action OnTextLoaded
    {
        add => textLoaded += value;
        remove => textLoaded -= value;
    }

    public static LocalizationText? localization_text { get; set; }

    public static LocalizationStorage? storage { get; set; }

    public static Language loaded_text_lang => localization_text?.loaded_lang ?? Language.None;

    private static TextFormat Format => ZMRSettings.settings.locale_text_format;

    /// <summary>Installs a storage. With no target it picks the language itself.</summary>
    public static void Initialize(LocalizationStorage storage_handler, Language target = Language.None)
    {
        // Assigned before InitLanguage because LocalizationResources raises OnLanguageLoaded
        // inside that call, and its handlers must find the new storage.
        storage = storage_handler;
        if (target == Language.None)
        {
            storage_handler.InitLanguage();
        }
        else
        {
            storage_handler.InitLanguage(target);
        }
    }

    public static void SetLanguage(Language lang) => (storage ??= new LocalizationResources()).InitLanguage(lang);

    public static Language GetLanguage() => storage?.GetLoadedLang() ?? DetectLanguage(checkAvailable: false);

    public static void InitLanguageText(Language lang)
    {
        // Set even when no load follows: with A loaded, asking for B and then for A again starts
        // no second load, but makes the late B table be dropped.
        wantedTextLang = lang;
        if (Format != TextFormat.none && loaded_text_lang != lang)
        {
            new LoadableLangText(ZMRSettings.settings.localized_text_path, Format, OnTextResult, lang).LoadOnZeroScene();
        }
    }

    public static string GetString(string key, string defValue = LocalizationText.empty)
    {
        if (localization_text is null && Format != TextFormat.none)
        {
            Channel.Error($"You try to get the string [{key}{earlyTryMessage}");
        }

        // The table returns a non-empty default without logging, so a missing key is logged only
        // when the caller passes a null or empty one.
        return localization_text?[key, defValue] ?? defValue;
    }

    public static string FileExtension(TextFormat format) => format switch
    {
        TextFormat.JsonSingleRoot or TextFormat.JsonSeveralRoot => ".json",
        TextFormat.XmlSingleRoot or TextFormat.XmlSeveralRoot => ".xml",
        _ => "",
    };

    public static void AddSound(AudioClip? clip, bool multilanguage)
    {
        if (clip is null)
        {
            Channel.Error("You try to add the NULL AudioClip");
        }
        else if (storage is null)
        {
            Channel.Error($"You try to add the AudioClip [{clip.Name}{earlyTryMessage}");
        }
        else
        {
            storage.AddSound(clip, multilanguage);
        }
    }

    /// <summary>The clip of that name, whatever its case: the current language's own, else the language-neutral one.</summary>
    public static AudioClip? GetSound(string name)
    {
        if (storage is null)
        {
            Channel.Error($"You try to get the AudioClip [{name}{earlyTryMessage}");
            return null;
        }

        // The neutral lookup also succeeds with a null clip when there are no neutral clips, so
        // null can be returned without an error.
        if (!storage.TryGetSoundLang(name, out var clip) && !storage.TryGetSoundNonLang(name, out clip))
        {
            Channel.Error($"Sound [{name}] not found!");
        }

        return clip;
    }

    internal static void ReportLanguageLoaded(Language lang) => languageLoaded.Invoke(lang);

    private static void OnTextResult(LocalizationText? table, bool successfully, Language lang)
    {
        // The player has chosen yet another language while this table was on its way.
        if (lang != wantedTextLang)
        {
            return;
        }

        if (successfully && table is not null)
        {
            // The language is stamped and the table installed before the event, so that handlers
            // looking up texts get the new table.
            table.loaded_lang = lang;
            localization_text = table;
            textLoaded.Invoke();
            return;
        }

        // Falls back to the main language's table while the storage keeps its own language. The
        // check stops a missing main table from requesting itself again and again.
        if (lang != GetMainLanguage())
        {
            InitLanguageText(GetMainLanguage());
        }

        Channel.Warning($"Text file for {lang} not found !");
    }

    private static void Reset()
    {
        languageLoaded = null;
        textLoaded = null;
        localization_text = null;
        storage = null;
    }
}
