/*
 * Listens to the static click event of UIButtonShowPanel while enabled, and moves the selected
 * look to the button pressed.
 */
namespace ZideridVelora.Characters.Dressing;

/// <summary>Lets only the tab that was pressed last look selected.</summary>
internal sealed class UIButtonShowPanelGroup : Component
{
    [Authored] internal List<UIButtonShowPanel> _uIButtons = [];

    protected override void OnEnable() => UIButtonShowPanel.OnClick += Select;

    protected override void OnDisable() => UIButtonShowPanel.OnClick -= Select;

    private void Select(UIButtonShowPanel clicked)
    {
        // Deselecting comes first, as the pressed button may itself be in the list.
        _uIButtons.ForEach(button => button.SetDeselected());
        clicked.SetSelected();
    }
}
