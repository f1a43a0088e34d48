namespace ZideridVelora.Party.Hub.Flow;

/// <summary>Runs the party at any of the four locations: its arrival or a return to it, among the saved decorations.</summary>
internal sealed class BeachLevelController : BaseLevelController
{
    [Authored] internal LocationType _locationType;
    [Authored] internal LocationDecorationSaver _locationDecorationSaver;
    [Authored] internal LevelStateBase _fitstIncome;
    [Authored] internal LevelStateBase _secondIncome;

    protected override void OnStart()
    {
        var order = OrderController.EnsureOrder();
        if (order.IsHasCompletedStep(OrderType.StartParty))
        {
            _secondIncome.StartState();
        }
        else
        {
            order.AddCompletedStep(OrderType.StartParty);
            _fitstIncome.StartState();
        }

        _locationDecorationSaver.Load(_locationType.ToString());
    }
}
