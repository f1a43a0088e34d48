/*
 * Answers which languages are offered, which is current and which to start with. The list comes
 * from ZMRSettings, while LocalizationManager holds the current language and does the switching,
 * so the methods here mostly pass calls on. DetectLanguage picks the first language by trying the
 * saved number, the device's language, a related language and the main language in turn.
 * SaveSetting writes the number that DetectLanguage reads back.
 */
namespace ZMR.Localization;

/// <summary>The languages that the project offers, the saved choice, and how the first one is picked.</summary>
public static class Languages
{
    /// <summary>
    /// The key under which players' choices are stored; with another key, DetectLanguage would no
    /// longer find them.
    /// </summary>
    public const string settings_lang_pref = "CurrentLanguage";

    /// <summary>The numbers are saved, and those below 40 are the engine's; the names are used in resource paths.</summary>
    public enum Language
    {
        /// <summary>
        /// Doubles as "nothing saved" and "not found", so it has to stay 0, the default value of
        /// the enum.
        /// </summary>
        None = 0,
        Arabic = 1,
        Basque = 2,
        Belarusian = 3,
        Bulgarian = 4,
        Catalan = 5,
        Chinese = 6,
        Czech = 7,
        Danish = 8,
        Dutch = 9,
        English = 10,
        Estonian = 11,
        Faroese = 12,
        Finnish = 13,
        French = 14,
        German = 15,
        Greek = 16,
        Hebrew = 17,
        Hungarian = 18,
        Icelandic = 19,
        Indonesian = 20,
        Italian = 21,
        Japanese = 22,
        Korean = 23,
        Latvian = 24,
        Lithuanian = 25,
        Norwegian = 26,
        Polish = 27,
        Portuguese = 28,
        Romanian = 29,
        Russian = 30,
        SerboCroatian = 31,
        Slovak = 32,
        Slovenian = 33,
        Spanish = 34,
        Swedish = 35,
        Thai = 36,
        Turkish = 37,
        Ukrainian = 38,
        Vietnamese = 39,
        /// <summary>
        /// The numbers from here on are not the engine's, so GetOSLanguage reaches these languages
        /// through the device's language name and not through the cast.
        /// </summary>
        Hindi = 50,
        Filipino = 51,
        Kazakh = 52,
        Taiwanese = 53,
    }

    /// <summary>
    /// Keeps no subscribers of its own. Handlers run when a language has been loaded, not when it
    /// is asked for.
    /// </summary>
    public static event Action<Language> OnLangChange
    {
        add => LocalizationManager.OnLanguageLoaded += value;
        remove => LocalizationManager.OnLanguageLoaded -= value;
    }

    public static IReadOnlyList<Language> available_languages => ZMRSettings.settings.available_languages;

    public static bool IsAvailable(Language lang) => available_languages.Contains(lang);

    public static bool IsLocalStorage(Language lang) => IndexOfLocalStorage(lang) >= 0;

    /// <summary>
    /// None gives -1 even if the settings list it, so it never counts as stored locally.
    /// </summary>
    public static int IndexOfLocalStorage(Language lang) =>
        lang == Language.None ? -1 : ZMRSettings.settings.localized_local_storage.IndexOf(lang);

    public static void SaveSetting(Language lang)
    {
        Prefs.SetInt(settings_lang_pref, (int)lang);
        NextFrameCall.SavePrefs();
    }

    public static void SetLanguageByName(string lname)
    {
        // With no match FirstOrDefault gives None and the call does nothing. The name must match
        // in case too: "english" does not find English.
        if (available_languages.FirstOrDefault(lang => lang.ToString() == lname) is not Language.None and var found)
        {
            SetLanguage(found);
        }
    }

    public static void SetLanguage(Language lang)
    {
        ZMRDebug.Localization.Log($"SetLanguage: {lang}");
        LocalizationManager.SetLanguage(lang);
    }

    public static Language GetLanguage() => LocalizationManager.GetLanguage();

    public static string GetLanguageName() => GetLanguage().ToString();

    /// <summary>For the few service texts that must show even when no text table could be loaded.</summary>
    public static string EnglishOrRussian(string english, string russian) => GetLanguage() == Language.Russian ? russian : english;

    /// <summary>The language to fall back on.</summary>
    public static Language GetMainLanguage() =>
        available_languages.Count == 0 || IsAvailable(Language.English) ? Language.English : available_languages[0];

    public static Language GetNextLanguage()
    {
        var current = GetLanguage();
        var index = ZMRSettings.settings.available_languages.IndexOf(current);
        // Wraps at the end: with three languages, index 2 leads to 3 % 3 = 0. A current language
        // that is not offered is kept, which also avoids a division by zero when the list is
        // empty.
        return index < 0 ? current : available_languages[(index + 1) % available_languages.Count];
    }

    public static Language GetSystemLanguage()
    {
        var lang = GetOSLanguage();
        ZMRDebug.Localization.Log($"Device language is {lang}");
        return lang;
    }

    /// <summary>
    /// If Android reports an unknown language, its name is tried, with English as the fallback.
    /// Otherwise the cast works because both enums share their numbers.
    /// </summary>
    public static Language GetOSLanguage() => DeviceInfo.Language == SystemLanguage.Unknown && DeviceInfo.IsAndroid
        ? DeviceInfo.LanguageName.ToEnum(Language.English)
        : (Language)FinlterNotSupported(DeviceInfo.Language);

    /// <summary>The saved choice, else the device's language; when checking, one that the project offers.</summary>
    public static Language DetectLanguage(bool checkAvailable)
    {
        var saved = (Language)Prefs.GetInt(settings_lang_pref);
        // A saved language that the project has since dropped is passed over, and detection goes
        // on as if nothing had been saved.
        if (saved != Language.None && IsAvailable(saved))
        {
            return saved;
        }

        var lang = GetSystemLanguage();
        if (!checkAvailable || IsAvailable(lang))
        {
            return lang;
        }

        // With English and Russian on offer, a Ukrainian device gets Russian; with English and
        // French, Russian is missing too and GetMainLanguage gives English.
        lang = GetOverrideLanguage(lang);
        return IsAvailable(lang) ? lang : GetMainLanguage();
    }

    /// <summary>
    /// DetectLanguage asks for this substitute only after the language itself has proved not to be
    /// on offer.
    /// </summary>
    public static Language GetOverrideLanguage(Language target) =>
        target is Language.Belarusian or Language.Latvian or Language.Lithuanian or Language.Ukrainian ? Language.Russian : target;

    /// <summary>
    /// Goes by the device's language, so a choice made in the application does not change the
    /// answer.
    /// </summary>
    public static bool IsMuslim() => GetOSLanguage() is Language.Arabic or Language.Indonesian or Language.Turkish or Language.Kazakh;

    /// <summary>
    /// Folds engine values into others before the cast: both Chinese scripts become the one
    /// Chinese, and Catalan becomes Spanish even where the project offers Catalan.
    /// </summary>
    public static SystemLanguage FinlterNotSupported(SystemLanguage target) => target switch
    {
        SystemLanguage.Catalan => SystemLanguage.Spanish,
        SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => SystemLanguage.Chinese,
        _ => target,
    };
}
