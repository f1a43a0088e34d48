namespace ZideridVelora.Beach.Coconut;

/// <summary>Shows the in-game panels while playing, and the well-done panel at the end.</summary>
internal sealed class CocconutCanvasController : Component
{
    [Authored] internal UIPanelBase[] _allPanels = [];
    [Authored] internal UIPanelBase _wellDone;

    public void ShowAllPanels()
    {
        foreach (var panel in _allPanels)
            panel.Show();
    }

    public void HideAllPanels()
    {
        foreach (var panel in _allPanels)
            panel.Hide();
    }

    public void ShowWellDone() => _wellDone.Show();
}
