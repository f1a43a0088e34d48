namespace ZideridVelora.Park.Football.Figures;

/// <summary>Hands over to another state when the one on this node has played.</summary>
internal sealed class AutoChangeStateAfterComplete : Component
{
    [Authored] internal CharacterStateController stateController;
    [Authored] internal FootballAnimCharacterState nextState;
    private SkeletonState? _skeletonState;

    protected override void OnCreate() => _skeletonState = Node.Require<SkeletonState>();

    protected override void OnEnable() => _skeletonState?.OnComplete += NextState;

    protected override void OnDisable() => _skeletonState?.OnComplete -= NextState;

    private void NextState() => stateController.ActivateState(nextState);
}
