namespace ZMR.Localization;

/// <summary>Shows one of the framework's standard texts.</summary>
public sealed class LanguageText : LocalizedLabel
{
    [Authored] public AliasNames alias;

    /// <summary>Each name is a key of the text tables.</summary>
    public enum AliasNames
    {
        play_btn = 0,
    }

    protected override string GetText(Label label) => LocalizationManager.GetString(alias.ToString());
}
