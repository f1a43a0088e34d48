using static ZMR.Localization.Languages;

namespace ZMR.Localization;

/// <summary>Holds the current language's clips and the language-neutral ones, and decides when a language is ready.</summary>
public abstract class LocalizationStorage
{
    protected Language loaded_lang { get; private set; }

    /// <summary>Picks a language and loads it.</summary>
    public abstract void InitLanguage();

    public abstract void InitLanguage(Language required_lang);

    public virtual Language GetLoadedLang() => loaded_lang == Language.None ? DetectLanguage(checkAvailable: false) : loaded_lang;

    public virtual bool IsLanguageReady() => loaded_lang != Language.None;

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
