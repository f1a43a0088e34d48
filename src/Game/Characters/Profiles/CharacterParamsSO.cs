namespace ZideridVelora.Characters.Profiles;

/// <summary>The profile of one kind and body type of character.</summary>
internal sealed class CharacterParamsSO : ConfigAsset
{
    public required int Index { get; init; }

    public required CharacterType CharacterType { get; init; }

    public required CharacterGenderType CharacterGenderType { get; init; }

    public required IReadOnlyList<ClothesParams> DefaultClothes { get; init; }

    public string AssetAddress => $"Characters/{CharacterType}_{CharacterGenderType}";

    public bool Is(CharacterType type, CharacterGenderType gender) => CharacterType == type && CharacterGenderType == gender;

    /// <summary>A record of this kind with no clothes of its own.</summary>
    public RandomCharParam ToEmptyCharacterParam() => new()
    {
        index = Index,
        characterType = CharacterType,
        characterGenderType = CharacterGenderType,
        characterAssetAddress = AssetAddress,
    };
}
