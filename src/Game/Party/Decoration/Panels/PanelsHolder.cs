namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>Shows and hides panels by their type. A type that has no panel is logged and ignored.</summary>
internal class PanelsHolder<T> : Component where T : struct, Enum
{
    [Authored] internal List<PanelWithDecorations<T>> _panels = [];

    public void ShowPanel(T type) => Find(type)?.Show();

    public void HidePanel(T type) => Find(type)?.Hide();

    public void HideAllPanels() => _panels.ForEach(panel => panel.Hide());

    private PanelWithDecorations<T>? Find(T type)
    {
        var found = _panels.Find(panel => panel.PanelType.Equals(type));
        if (found is null)
            Log.Warning($"{this} holds no {type} panel, so there is nothing to show or hide.");
        return found;
    }
}
