namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>The game's own panels (score bar, hearts), out with the catcher and away at the end.</summary>
internal sealed class UIPanelService : Component
{
    [Authored] internal List<UIPanelBase> _panels = [];

    public void MovePanels(CharacterCoconut catcher) => _panels.ForEach(panel => panel.Show());

    public void HidePanels() => _panels.ForEach(panel => panel.Hide());

    protected override void OnEnable() => CharacterController.OnCharacterCreated += MovePanels;

    protected override void OnDisable() => CharacterController.OnCharacterCreated -= MovePanels;
}
