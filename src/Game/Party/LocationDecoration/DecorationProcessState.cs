/*
 * Opens the category panel and completes when it reports that its items are all set out, then
 * saves again through the pack choice state, which holds the chosen pack.
 */
namespace ZideridVelora.Party.LocationDecoration;

/// <summary>The player sets out every item of the category panel.</summary>
internal sealed class DecorationProcessState : LevelStateBase
{
    [Authored] internal LocationCathegoryPanel _locationCathegoryPanel;
    [Authored] internal SelectDecorTypeState _packChoice;

    public override void EndStateLogic()
    {
        _locationCathegoryPanel.OnAllItemsSpawned -= SetCompleteState;
        _packChoice.Save();
        _locationCathegoryPanel.Hide();
    }

    protected override void StateStartedLogic()
    {
        // Subscribed before Show, because the panel may report as soon as it is shown.
        _locationCathegoryPanel.OnAllItemsSpawned += SetCompleteState;
        _locationCathegoryPanel.Show();
    }
}
