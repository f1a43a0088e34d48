using ZideridVelora.Park.Juice.Machine;

namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>Swaps the fruit shelf for the glass shelf, and takes that away once a glass stands.</summary>
internal sealed class JuiceStageUI : Component
{
    [Authored] internal Panel _fruitPanel;
    [Authored] internal Panel _glassPanel;
    [Authored] internal Node _testButtons;

    public void Construct(JuiceMachine machine)
    {
        machine.OnBowlFull += ShowGlassPanel;
        machine.GlassController.OnGlassRegister += HideGlassPanel;
        DeactivateTestButtons();
    }

    public void ShowFruitPanel() => _fruitPanel.Show();

    public void DeactivateTestButtons() => _testButtons.Active = false;

    private void ShowGlassPanel() => _fruitPanel.Hide(onCompleteMove: _glassPanel.Show);

    private void HideGlassPanel() => _glassPanel.Hide();
}
