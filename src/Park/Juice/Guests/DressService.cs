namespace ZideridVelora.Park.Juice.Guests;

/// <summary>Things of which one kind of guest puts on one.</summary>
internal sealed record CharacterDress(CharacterType CharacterType, List<ClothesParams> ClothesParams)
{
    public ClothesParams? GetRandomClothesParams() => ClothesParams.Count > 0 ? Dice.Pick(ClothesParams) : null;
}

/// <summary>Dresses guests up for a day in the park.</summary>
internal sealed class DressService(List<CharacterDress> characterDresses)
{
    public void TryToDressCharacter(Character guest)
    {
        foreach (var dress in characterDresses)
        {
            if (dress.CharacterType == guest.CharacterType && dress.GetRandomClothesParams() is { } clothes)
                guest.CharacterSkinController.Equip(clothes);
        }
    }
}
