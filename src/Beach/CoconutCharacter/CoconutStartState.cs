namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Brings the direction buttons out with the catcher, and takes them away at the end of the game.</summary>
internal sealed class CoconutStartState : Component
{
    [Authored] internal List<UIPanelControlButtons> _uIPanelControlButtons = [];

    protected override void OnEnable()
    {
        CharacterController.OnCharacterCreated += ShowButtons;
        CoconutCalculator.OnWin += HideButtons;
        LifesCalculator.OnLose += HideButtons;
    }

    protected override void OnDisable()
    {
        CharacterController.OnCharacterCreated -= ShowButtons;
        CoconutCalculator.OnWin -= HideButtons;
        LifesCalculator.OnLose -= HideButtons;
    }

    private void ShowButtons(CharacterCoconut catcher) => _uIPanelControlButtons.ForEach(panel => panel.Show());

    private void HideButtons() => _uIPanelControlButtons.ForEach(panel => panel.Hide());
}
