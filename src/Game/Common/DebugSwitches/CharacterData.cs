namespace ZideridVelora.Common.DebugSwitches;

/// <summary>A debug character described by kind, gender and clothes, as a debug level or a fallback sets it.</summary>
internal struct CharacterData
{
    [Authored] internal CharacterType Type;
    [Authored] internal CharacterGenderType Gender;
    [Authored] internal List<ClothesParams> Clothes;

    /// <summary>A new record wearing the clothes in order; its index and address keep their defaults.</summary>
    public readonly RandomCharParam CreateCharParam() => new()
    {
        characterGenderType = Gender,
        characterType = Type,
        clothParams = [.. (Clothes ?? []).Select(clothes => clothes.GetParsedClothParams())],
    };
}
