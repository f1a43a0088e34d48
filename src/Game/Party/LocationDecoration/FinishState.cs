namespace ZideridVelora.Party.LocationDecoration;

/// <summary>Records the station in the order, and closes the iris on Orvina.</summary>
internal sealed class FinishState : LevelStateBase
{
    [Authored] internal Scenes _sceneGoTo;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        // This one step stands for the invitation and the decoration together.
        OrderController.Order.AddCompletedStep(OrderType.Invitation);
        StartRoutine(IeProcess());
    }

    protected override void OnDisable()
    {
        if (TabletGroup.Instance.IsAlive())
            TabletGroup.Tablet.Hide();
    }

    private IEnumerator IeProcess()
    {
        yield return Wait.Seconds(1);
        yield return TabletIris.CloseOn(ClientHolder.Orvina.Node.Position2D + Vector2.UnitY);
        SetCompleteState();
        SceneLoader.SwitchToScene(_sceneGoTo);
    }
}
