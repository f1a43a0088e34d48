namespace ZMR.Localization;

/// <summary>Shows the text of a key. Where the table lacks it, the label keeps the text it was made with.</summary>
public class LanguageTextKey : LocalizedLabel
{
    [Authored] public string text_key = "";
    [Authored] public string defaultValue = "";

    protected override string GetText(Label label)
    {
        if (defaultValue.Length == 0)
        {
            defaultValue = label.Text;
        }

        return LocalizationManager.GetString(text_key, defaultValue);
    }
}

/// <summary>Makes labels follow the language.</summary>
public static class LabelLocalization
{
    public static Label Localized(this Label label, string key)
    {
        label.Node.Add(new LanguageTextKey { text_key = key });
        return label;
    }
}
