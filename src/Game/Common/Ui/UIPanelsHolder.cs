namespace ZideridVelora.Common.Ui;

/// <summary>A group of panels that close together.</summary>
internal sealed class UIPanelsHolder : Component
{
    [Authored] internal List<UIPanelBase> _uIPanels = [];

    public void HideAll() => _uIPanels.ForEach(panel => panel.Hide());
}
