namespace ZideridVelora.Characters.Diving;

/// <summary>Collects what the player puts on a diver, and sees to it that suit, flippers and mask are among it.</summary>
internal sealed class DiverClothSaver(DefaultDressService defaultDressService)
{
    private static readonly ItemType[] RequiredItemTypes = [ItemType.Outfits, ItemType.Flippers, ItemType.Mask];

    // One item of each kind, in the order the kinds were first chosen. A plain list: a table keyed by kind would have its code
    // compiled on the frame of the first choice in the published game.
    private readonly List<ClothParams> _savedCloth = [];

    public void SaveCloth(ClothParams item)
    {
        var index = _savedCloth.FindIndex(saved => saved.itemType == item.itemType);
        if (index < 0)
            _savedCloth.Add(item);
        else
            _savedCloth[index] = item;
    }

    /// <summary>Puts on what is missing, and returns one item of each kind.</summary>
    public List<ClothParams> GetSavedItems(Character character)
    {
        var missing = RequiredItemTypes.Where(type => !_savedCloth.Exists(saved => saved.itemType == type));
        defaultDressService.DressMissingClothes(character, missing).ForEach(SaveCloth);

        return [.. _savedCloth];
    }
}
