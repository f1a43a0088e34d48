namespace ZideridVelora.Characters.Swimwear;

/// <summary>The candidates for one part of an outfit.</summary>
internal readonly record struct DressData(IReadOnlyList<ClothesParams> Clothes)
{
    public ClothesParams? GetRandomClothesParamsOrDefault() => Clothes is { Count: > 0 } ? Dice.Pick(Clothes) : null;
}

/// <summary>What one kind of character may wear at the pool.</summary>
internal sealed record CharacterDressData(
    CharacterType CharacterType, CharacterGenderType GenderType, IReadOnlyList<DressData> Dresses)
{
    public bool IsForCharacter(Character character) => character.Is(CharacterType, GenderType);
}

/// <summary>The pool's dress data as one asset, for tools that list it; the dress service keeps its own copy.</summary>
internal sealed class CharacterDressDataPack : ConfigAsset
{
    public const string Path = "Characters/Swimwear/DressDataPack";

    public static CharacterDressDataPack ForThePool =>
        Catalog.LoadOrAdd(Path, () => new CharacterDressDataPack { DressDatas = PoolOutfits.ForEveryone() });

    public List<CharacterDressData> DressDatas { get; init; } = [];
}
