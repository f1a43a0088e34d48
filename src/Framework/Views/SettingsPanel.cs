namespace ZMR.Views;

/// <summary>The dialogue panel that holds the settings.</summary>
public sealed class SettingsPanel : DialoguePanel
{
    public event Action<bool> OnSettingsShown
    {
        add => OnVisibleChanged += value;
        remove => OnVisibleChanged -= value;
    }
}
