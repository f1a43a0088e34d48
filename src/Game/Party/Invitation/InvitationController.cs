namespace ZideridVelora.Party.Invitation;

/// <summary>Runs the steps of a card one after the other, and then leaves for the location's decoration.</summary>
internal sealed class InvitationController : BaseGameController
{
    /// <summary>The running sequence. An empty entry ends the card.</summary>
    [Authored] internal List<InvitationDecorState?> _invitationDecorStates = [];

    [Authored] internal List<InvitationDecorState> _allInvitationDecorStates = [];
    [Authored] internal Invitation _invitation;
    [Authored] internal InvitationDecorState _final;

    private InvitationDecorState? _invitationDecorState;
    private int _stateIteratorIndex;

    /// <summary>Replaces all that follows the running step by the steps of these kinds, and the final one.</summary>
    public void RebuildSequence(IEnumerable<InvitationDecorType> sequence)
    {
        _stateIteratorIndex = 0;
        _invitationDecorStates = [_invitationDecorState, .. sequence.Select(FirstOfKind), _final];
    }

    /// <summary>Leaves at once, and pays nothing.</summary>
    public override void GameOver(float timeToSwitchScene, Scenes targetScene) => SceneLoader.SwitchToScene(targetScene);

    public void DebugSetStateCompleted() => _invitationDecorState?.SetCompleteState();

    protected override void OnComposed() => _allInvitationDecorStates = Node.GetAllInChildren<InvitationDecorState>();

    protected override void OnEnable() => InvitationDecorState.OnSStateCompleted += MoveOn;

    protected override void OnDisable() => InvitationDecorState.OnSStateCompleted -= MoveOn;

    protected override void OnStart()
    {
        _invitationDecorState = _invitationDecorStates.FirstOrDefault();
        _invitationDecorState?.StartState(_invitation);
    }

    private static Scenes? DecorationSceneOf(LocationType location) => location switch
    {
        LocationType.Beach => Scenes.BeachMainLocationDecoration,
        LocationType.Picnic => Scenes.PicnicLocationDecoration,
        LocationType.Pool => Scenes.PoolMainLocationDecoration,
        LocationType.Park => Scenes.ParkLocationDecoration,
        _ => null,
    };

    private InvitationDecorState? FirstOfKind(InvitationDecorType kind) =>
        _allInvitationDecorStates.Find(step => step.InvitationDecorType == kind);

    private void MoveOn(InvitationDecorState completed)
    {
        completed.EndState();
        var position = _invitationDecorStates.IndexOf(completed, _stateIteratorIndex);
        if (position < 0)
        {
            Log.Error("Єлемент обязательно должен біть в массиве");
            return;
        }

        // Counted first, because the next step may rebuild the sequence and complete while it starts.
        _stateIteratorIndex++;
        if (_invitationDecorStates.ElementAtOrDefault(position + 1) is { } next)
            (_invitationDecorState = next).StartState(_invitation);
        else if (DecorationSceneOf(Buffer.LocationType) is { } scene)
            GameOver(0, scene);
    }
}
