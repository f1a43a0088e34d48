namespace ZideridVelora.Party.Decoration.Panels;

/// <summary>The panels of a scene, of which only one should be open.</summary>
internal sealed class UniversalPanelsHolder : Component
{
    [Authored] internal List<UIPanelBase> _panels = [];

    public static UniversalPanelsHolder? Instance { get => field.OrNull(); private set; }

    public void HideAllPanels() => _panels.ForEach(panel => panel.Hide());

    protected override void OnCreate() => Instance = this;
}
