using ZideridVelora.Picnic.Jump.Input;

namespace ZideridVelora.Picnic.Jump.Flow;

/// <summary>Slides the run's panels in and out: the character choice, the coins and the controls.</summary>
internal sealed class PicnicJumpUIController : Component
{
    [Authored] internal JumpJoysticController _buttonsController;
    [Authored] internal UIPanelBase _charactersPanel;
    [Authored] internal UIPanelBase _coinsPanel;

    public void ShowCharacterPanel() => _charactersPanel.Show();

    public void HideCharacterPanel() => _charactersPanel.Hide();

    public void ShowCoinsPanel() => _coinsPanel.Show();

    public void HideCoinsPanel() => _coinsPanel.Hide();

    public void ShowJoystick() => _buttonsController.ShowButtons();

    public void HideButtons() => _buttonsController.HideButtons();
}
