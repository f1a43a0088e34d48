/*
 * Matches icons to languages by sprite name when created, then shows the current language each
 * time it is enabled and whenever another one is loaded. OnCreate has to run before Show, which
 * looks the icon up in lang_icons. The subscription lasts from OnEnable to OnDisable.
 */
using static ZMR.Localization.Languages;

namespace ZMR.Localization;

/// <summary>Shows the current language as an icon and, if it has a label, in words.</summary>
public sealed class LangButton : Component
{
    /// <summary>Each icon is named after its language.</summary>
    [Authored] public Sprite[] lang_array = [];

    /// <summary>Switched off when there is no language to choose.</summary>
    [Authored] public Node? parentSettings;
    [Authored] public Label? language_text;

    /// <summary>
    /// Filled from lang_array in OnCreate; if two sprites bear the same name, the later one wins.
    /// </summary>
    private readonly Dictionary<Language, Sprite> lang_icons = [];

    /// <summary>
    /// Languages without a line of their own, English among them, get the last form, as in
    /// "Language: English".
    /// </summary>
    public static string GetLangText(Language lang) => lang switch
    {
        Language.Belarusian => "Мова: Беларуская",
        Language.Catalan => "Idioma: català",
        Language.Chinese => "语言中文",
        Language.Czech => "Jazyk: čeština",
        Language.Danish => "Sprog: dansk",
        Language.Dutch => "Taal: Nederlands",
        Language.Finnish => "Suomalainen",
        Language.French => "Langue: Française",
        Language.German => "Sprache: Deutsche",
        Language.Greek => "ελληνική γλώσσα",
        Language.Indonesian => "Bahasa: Indonesia",
        Language.Italian => "lingua italiana",
        Language.Japanese => "日本語",
        Language.Korean => "언어 한국어",
        Language.Norwegian => "Norsk språk",
        Language.Polish => "Język: Polski",
        Language.Portuguese => "Idioma: Portugues",
        Language.Romanian => "limba română",
        Language.Russian => "Язык: Русский",
        Language.Spanish => "Lengua: Española",
        Language.Turkish => "Dil Türkçe",
        Language.Ukrainian => "Мова: Українська",
        Language.Vietnamese => "Tiếng việt",
        Language.Hindi => "भाषा हिंदी",
        _ => $"Language: {lang}",
    };

    public Image GetButtonImage() => Node.Require<Image>();

    /// <summary>
    /// Reports a missing icon and returns null, so callers must be ready for null.
    /// </summary>
    public Sprite? GetLangSprite(Language lang)
    {
        if (!lang_icons.TryGetValue(lang, out var icon))
        {
            ZMRDebug.Localization.Error($"Language icon not found for name: {lang}");
        }

        return icon;
    }

    protected override void OnCreate()
    {
        if (available_languages.Count <= 1)
        {
            parentSettings?.Active = false;
        }

        foreach (var icon in lang_array)
        {
            // None is the fallback for a name that is no language, so one pattern both rejects it
            // and names the result: "French" is stored, "flag_fr" is reported.
            if (icon.Name.ToEnum(Language.None) is not Language.None and var lang)
            {
                lang_icons[lang] = icon;
            }
            else
            {
                ZMRDebug.Localization.Error("Icon Key should be language name, but is: " + icon.Name);
            }
        }
    }

    protected override void OnEnable()
    {
        // Shown before subscribing, to catch up with a change that happened while the button was
        // disabled.
        Show(GetLanguage());
        LocalizationManager.OnLanguageLoaded += Show;
    }

    protected override void OnDisable() => LocalizationManager.OnLanguageLoaded -= Show;

    private void Show(Language lang)
    {
        // Without an icon the previous one stays, but the label below still changes.
        if (GetLangSprite(lang) is { } icon)
        {
            GetButtonImage().Sprite = icon;
        }

        language_text?.Text = GetLangText(lang);
    }
}
