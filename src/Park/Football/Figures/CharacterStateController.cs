namespace ZideridVelora.Park.Football.Figures;

/// <summary>The animation states of a footballer or fan.</summary>
internal sealed class CharacterStateController : SkeletonStateController<FootballAnimCharacterState, CharacterStateContainer>;

/// <summary>One of a person's states.</summary>
internal sealed class CharacterStateContainer(FootballAnimCharacterState state, SkeletonState skeletonState)
    : IStateGetter<FootballAnimCharacterState>
{
    [Authored] internal FootballAnimCharacterState state = state;
    [Authored] internal SkeletonState skeletonState = skeletonState;

    public FootballAnimCharacterState StateName => state;

    public SkeletonState SkeletonState => skeletonState;
}
