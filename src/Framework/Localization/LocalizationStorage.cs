using static ZMR.Localization.Languages;

namespace ZMR.Localization;

/// <summary>Holds the current language's clips and the language-neutral ones, and decides when a language is ready.</summary>
public abstract class LocalizationStorage
{
    protected Dictionary<string, AudioClip> language_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected Dictionary<string, AudioClip> nonlanguage_sounds { get; } = new(StringComparer.OrdinalIgnoreCase);

    protected Language loaded_lang { get; private set; }

    /// <summary>Picks a language and loads it.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

    public virtual bool TryGetSoundLang(string name, out AudioClip? clip) => language_sounds.TryGetValue(name, out clip);

    /// <summary>Answers true without a clip while there are no neutral clips at all, so that a silent build raises no errors.</summary>
    public virtual bool TryGetSoundNonLang(string name, out AudioClip? clip) =>
        nonlanguage_sounds.TryGetValue(name, out clip) || nonlanguage_sounds.Count == 0;

    /// <summary>Of two clips with one name the first stays.</summary>
    public void AddSound(AudioClip clip, bool multilanguage) => ZMRDebug.Localization.Guard(
        $"Can't add sound [{clip.Name}]", () => (multilanguage ? language_sounds : nonlanguage_sounds).Add(clip.Name, clip));

    protected void SetReadyLanguage(Language lang, bool save)
    {
        loaded_lang = lang;
        if (lang == Language.None)
        {
            return;
        }

        LocalizationManager.InitLanguageText(lang);
        if (save)
        {
            SaveSetting(lang);
        }

        LocalizationManager.ReportLanguageLoaded(lang);
    }
}
