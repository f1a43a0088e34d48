namespace ZideridVelora.Beach.DiverDressing;

/// <summary>Brings a finish button in after a while, whatever the player has done.</summary>
internal sealed class BeachDressingUI : Component
{
    private const float FinishDelay = 10;

    [Authored] internal UIPanelBase _finishButton;
    [Authored] internal List<UIPanelBase> _dressingPanels = [];

    public void HideAllPanels() => _dressingPanels.ForEach(panel => panel.Hide());

    protected override void OnStart() => CallLater(_finishButton.Show, FinishDelay, realTime: true);
}
