namespace ZideridVelora.Characters.Clothes;

/// <summary>An item that one kind of character exchanges for another at the pool.</summary>
internal sealed record ClothesParamsSwitchRuleSO(
    CharacterType CharacterType, CharacterGenderType CharacterGenderType,
    ClothesParams ClothesParamsToChange, ClothesParams ClothesParamsToSwitch)
{
    public bool CheckIfRequiredCharacter(Character character) => character.Is(CharacterType, CharacterGenderType);
}
