namespace ZideridVelora.Picnic.Jump.Input;

/// <summary>Shows and hides the run's controls; the stick takes touches only while they are out.</summary>
internal sealed class JumpJoysticController : Component
{
    [Authored] internal UIPanelBase[] _allButtons = [];
    [Authored] internal Joystick _joysticImage;

    public void ShowButtons()
    {
        foreach (var panel in _allButtons)
            panel.Show();
        _joysticImage.Interactable = true;
    }

    public void HideButtons()
    {
        foreach (var panel in _allButtons)
            panel.Hide();
        _joysticImage.Interactable = false;
    }
}
