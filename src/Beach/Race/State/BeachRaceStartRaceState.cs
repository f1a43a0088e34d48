/*
 * Shows the race panels, activates the given node and completes when the driver reports the
 * finish. SetCurrentPlayer must come before the step starts, as the subscription is skipped
 * without a driver.
 */
using ZideridVelora.Beach.Race.Driver;

namespace ZideridVelora.Beach.Race.State;

/// <summary>Switches the race on, and lasts until the racer crosses the finish.</summary>
internal sealed class BeachRaceStartRaceState : LevelStateBase
{
    [Authored] internal Node? _goToOn;
    [Authored] internal UIPanelBase[] _panelsToShow = [];

    private PlayerDriver? _playerDriver;

    public void SetCurrentPlayer(PlayerDriver driver) => _playerDriver = driver;

    public override void EndStateLogic() => Listen(false);

    protected override void StateStartedLogic()
    {
        foreach (var panel in _panelsToShow)
            panel.Show();
        _goToOn?.Active = true;
        Listen(true);
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listen)
    {
        if (_playerDriver is null)
            return;
        // Removing a handler that is absent does nothing, so removing first keeps repeated calls
        // from subscribing twice.
        _playerDriver.OnFinished -= SetCompleteState;
        if (listen)
            _playerDriver.OnFinished += SetCompleteState;
    }
}
