namespace ZideridVelora.Pool.GetInCirclesSelection.Pickers;

/// <summary>The boat and weapon panels and the continue button on its rope, which come and go together.</summary>
internal sealed class SelectionUIService : Component
{
    [Authored] internal UIPanelBase _boatSelectPanel;
    [Authored] internal UIPanelBase _weaponSelectPanel;
    [Authored] internal MoveButtonOnRope _continueButton;

    public void ShowUI()
    {
        _continueButton.ShowButton();
        _boatSelectPanel.Show();
        _weaponSelectPanel.Show();
    }

    /// <summary><paramref name="onHidden"/> runs once the weapon panel has slid out.</summary>
    public void HideUI(Action? onHidden = null)
    {
        _continueButton.HideButton();
        _boatSelectPanel.Hide();
        _weaponSelectPanel.Hide(onCompleteMove: onHidden);
    }
}
