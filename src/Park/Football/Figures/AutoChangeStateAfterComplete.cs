namespace ZideridVelora.Park.Football.Figures;

/// <summary>Hands over to another state when the one on this node has played.</summary>
internal sealed class AutoChangeStateAfterComplete : Component
{
    [Authored] internal CharacterStateController stateController;
    [Authored] internal FootballAnimCharacterState nextState;

    private SkeletonState SkeletonState => field ??= Node.Require<SkeletonState>();

    protected override void OnEnable() => SkeletonState.OnComplete += NextState;

    protected override void OnDisable() => SkeletonState.OnComplete -= NextState;

    private void NextState() => stateController.ActivateState(nextState);
}
