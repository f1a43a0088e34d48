namespace ZideridVelora.Park.Football.Figures;

/// <summary>The animation states of a footballer or fan.</summary>
internal sealed class CharacterStateController : SkeletonStateController<FootballAnimCharacterState, CharacterStateContainer>;

/// <summary>One of a person's states.</summary>
internal sealed record CharacterStateContainer(
    [property: Authored] FootballAnimCharacterState StateName, [property: Authored] SkeletonState SkeletonState)
    : IStateGetter<FootballAnimCharacterState>;
