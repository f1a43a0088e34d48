namespace ZideridVelora.Characters.Profiles;

/// <summary>Every profile of the game.</summary>
internal sealed class CharacterParamsHolderSO : ConfigAsset
{
    public required IReadOnlyList<CharacterParamsSO> CharacterParamsSOs { get; init; }
}
