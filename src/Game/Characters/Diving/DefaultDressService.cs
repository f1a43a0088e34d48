namespace ZideridVelora.Characters.Diving;

/// <summary>Dresses a character in its default diving gear, wholly or as far as it lacks any.</summary>
internal sealed class DefaultDressService : Component
{
    private const int NumberOfItemsInPack = 3;

    [Authored] internal List<DefaultDressDiverPack> _defaultDressDiverPacks = DefaultDressDiverPack.ForEveryone();
    private IReadOnlyList<ClothesParams> _defaultDressPack = [];

    /// <summary>What the last <see cref="SetBasicDiverDress"/> put on.</summary>
    public List<ClothParams> SavedDefaultPack { get; } = [];

    public void Validate()
    {
        foreach (var pack in _defaultDressDiverPacks.Where(pack => pack.DefaultDress.Count != NumberOfItemsInPack))
            Log.Info($"{pack.CharacterType}<color=red> pack doesn't contains required amount of items</color>");
    }

    public void ClearSavedDefaultPack() => SavedDefaultPack.Clear();

    public void SetBasicDiverDress(Character character)
    {
        ClearSavedDefaultPack();
        character.CharacterSkinController.SetMeNaked();
        character.CharacterSkinController.StartEquipType = StartupEquipType.None;
        SavedDefaultPack.AddRange(PutOn(character, GetDefaultDiverDressPack(character)));
    }

    /// <summary>Puts on, from the character's pack, an item of each kind given, in that order, and returns what it put on.</summary>
    public List<ClothParams> DressMissingClothes(Character character, IEnumerable<ItemType> types)
    {
        GetDefaultDiverDressPack(character);
        var items = types.Select(GetClothParamsFromPack).OfType<ClothesParams>().ToList();
        return PutOn(character, items);
    }

    /// <summary>The item of a kind in the pack of the character dressed last.</summary>
    public ClothesParams? GetClothParamsFromPack(ItemType type) => _defaultDressPack.FirstOrDefault(item => item.ItemType == type);

    private static List<ClothParams> PutOn(Character character, IEnumerable<ClothesParams> items)
    {
        var records = items.Select(item => item.GetParsedClothParams()).ToList();
        records.ForEach(character.CharacterSkinController.Equip);
        return records;
    }

    // A kind without a pack gets the one chosen last.
    private IReadOnlyList<ClothesParams> GetDefaultDiverDressPack(Character character) => _defaultDressPack =
        _defaultDressDiverPacks.FindLast(pack => character.Is(pack.CharacterType, pack.CharacterGenderType))?.DefaultDress
            ?? _defaultDressPack;
}
