namespace ZMR.Localization;

/// <summary>Keeps the label on its object in the player's language.</summary>
public abstract class LocalizedLabel : Component
{
    protected abstract string GetText(Label label);

    protected sealed override void OnEnable()
    {
        // In the start scene the table is still to come, and its arrival refreshes the label.
        if (LocalizationManager.localization_text is not null || ZMRSettings.settings.locale_text_format == TextFormat.none)
        {
            Refresh();
        }

        LocalizationManager.OnTextLoaded += Refresh;
    }

    protected sealed override void OnDisable() => LocalizationManager.OnTextLoaded -= Refresh;

    private void Refresh()
    {
        var label = Node.Require<Label>();
        label.Text = GetText(label);
    }
}
