namespace ZMR.Localization;

/// <summary>The older way to ask for a sound by name.</summary>
public static class LanguageAudio
{
    public static AudioClip? GetSoundByName(string name) => LocalizationManager.GetSound(name);
}
