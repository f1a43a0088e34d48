namespace ZideridVelora.Characters.Clothes;

/// <summary>Whether a randomizer dresses its character at the start, or only when told to.</summary>
internal enum SkinRandomizerType { Random, Force }

internal enum SkinRandomizerPartType { Body, Brows, Eyes, Hair, Clothes, Mouth, Shoes }

/// <summary>A skin that a randomizer may choose.</summary>
internal sealed record SkinRandomizerPart(string ItemSkin, SkinRandomizerPartType SkinRandomizerPartType);

/// <summary>Dresses the figure on its node in one random skin of each listed part, and one random item of each listed kind.</summary>
internal sealed class CharacterSkinRandomizer : Component
{
    [Authored] internal SkinRandomizerType _wearType;
    [Authored] internal List<SkinRandomizerPart> _allParts = [];
    [Authored] internal List<SkinRandomizerPartType> _randomPartsToWear = [];
    [Authored] internal List<ItemType> _allClothPartsType = [];
    [Authored] internal List<ClothesParams> _allClothParts = [];

    public void WearRandom()
    {
        var clothes = Node.Require<CharacterSkinController>().RemoveAllClothes();
        foreach (var kind in _randomPartsToWear)
            WearOneOf(_allParts.FindAll(part => part.SkinRandomizerPartType == kind), kind, part => clothes.Equip(part.ItemSkin));
        foreach (var kind in _allClothPartsType)
            WearOneOf(_allClothParts.FindAll(item => item.ItemType == kind), kind, clothes.Equip);
    }

    protected override void OnStart()
    {
        if (_wearType == SkinRandomizerType.Random)
            WearRandom();
    }

    private void WearOneOf<T>(List<T> candidates, Enum kind, Action<T> wear)
    {
        if (candidates.Count > 0)
            wear(Dice.Pick(candidates));
        else
            Log.Error($"{this} has no {kind} to choose from.");
    }
}
