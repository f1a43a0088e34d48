namespace ZideridVelora.Characters.Diving;

/// <summary>Collects what the player puts on a diver, and sees to it that suit, flippers and mask are among it.</summary>
internal sealed class DiverClothSaver(DefaultDressService defaultDressService)
{
    private static readonly ItemType[] RequiredItemTypes = [ItemType.Outfits, ItemType.Flippers, ItemType.Mask];

    private readonly OrderedDictionary<ItemType, ClothParams> _savedCloth = [];

    public void SaveCloth(ClothParams item) => _savedCloth[item.itemType] = item;

    /// <summary>Puts on what is missing, and returns one item of each kind.</summary>
    public List<ClothParams> GetSavedItems(Character character)
    {
        var missing = RequiredItemTypes.Except(_savedCloth.Keys);
        defaultDressService.DressMissingClothes(character, missing).ForEach(SaveCloth);
        return [.. _savedCloth.Values];
    }
}
