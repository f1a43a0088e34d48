namespace ZideridVelora.Party.LocationSelection;

/// <summary>Closes the iris on the chosen location, records the choice and moves on.</summary>
internal sealed class SelectionDonePhase : LevelStateBase
{
    /// <summary>The parties up to this index skip the invitation.</summary>
    private const int LastEarlyParty = 1;

    [Authored] internal List<LocationItem> _locationItems = [];
    private LocationItem _selectedItem;

    public override void EndStateLogic() { }

    protected override void OnEnable() => _locationItems.ForEach(item => item.OnSelected += Remember);

    protected override void OnDisable()
    {
        if (TabletGroup.Instance is not null)
            TabletGroup.Tablet.Hide();
        _locationItems.ForEach(item => item.OnSelected -= Remember);
    }

    protected override void StateStartedLogic() => StartRoutine(IeLeave());

    private void Remember(LocationItem item) => _selectedItem = item;

    private IEnumerator IeLeave()
    {
        // The item says which it is only after the event that started this step.
        yield return Wait.EndOfFrame;
        yield return TabletIris.CloseOn(_selectedItem.Node.Position2D + Vector2.UnitY);
        SetCompleteState();
        var order = OrderController.Order;
        order.AddCompletedStep(new LocationsStep(OrderType.LocationSelection, Buffer.LocationType));
        SceneLoader.SwitchToScene(order.Index > LastEarlyParty ? Scenes.Invitation : SceneGroups.HubOf(Buffer.LocationType));
    }
}
