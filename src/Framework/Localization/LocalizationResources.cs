/*
 * Loads clips from the build's sound folders, the language-neutral ones once in the constructor
 * and one language's own at each switch. InitLanguage swaps the clips and ends in
 * SetReadyLanguage, which requests the text table and announces the language.
 */
using static ZMR.Localization.Languages;

namespace ZMR.Localization;

/// <summary>The storage of the clips that ship with the build.</summary>
public sealed class LocalizationResources : LocalizationStorage
{
    public const string multilanguage_path = "Sounds/MultiLanguage/";
    public const string nonlanguage_path = "Sounds/NonLanguage/";

    public LocalizationResources() => AddFolder(nonlanguage_path, multilanguage: false);

    public override void InitLanguage() => InitLanguage(DetectLanguage(checkAvailable: true));

    public override void InitLanguage(Language required_lang)
    {
        if (required_lang == loaded_lang)
        {
            return;
        }

        if (!IsAvailable(required_lang))
        {
            ZMRDebug.Localization.Error($"Language are not available for project {required_lang}");
            // Announces the language that stays in use, without saving it. If none is loaded yet,
            // this only leaves None in place and raises no event.
            SetReadyLanguage(loaded_lang, save: false);
            return;
        }

        ZMRDebug.Localization.Log($"Initialization resources for {required_lang}");
        // Must precede AddFolder: the first clip of a name stays, so old clips would otherwise
        // hide the new language's.
        language_sounds.Clear();
        AddFolder($"{multilanguage_path}{required_lang}/", multilanguage: true);
        SetReadyLanguage(required_lang, save: true);
    }

    private void AddFolder(string folder, bool multilanguage)
    {
        foreach (var clip in AudioClip.LoadAll(folder))
        {
            AddSound(clip, multilanguage);
        }
    }
}
