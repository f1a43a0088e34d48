namespace ZideridVelora.Park.Juice.Shelves;

/// <summary>A plainer fruit shelf, which comes back refilled and scrolls only while it is in.</summary>
internal sealed class FruitPanel : UIPanelBase
{
    [Authored] internal List<FruitButton> _buttons = [];
    [Authored] internal ScrollView _scrollRect;

    public void ActivateScrollRect(bool active) => _scrollRect.Enabled = active;

    protected override void PanelStartShowing() => _buttons.ForEach(button => button.Enable(true));

    protected override void PanelShown() => ActivateScrollRect(true);

    protected override void PanelHidden() => ActivateScrollRect(false);
}
