using ZideridVelora.Characters.Diving;

namespace ZideridVelora.Pool.GetInCirclesSelection.Dressing;

/// <summary>Changes a character's record into what it rides the boat in: one of its kind's pool outfits, and nothing that would fall off.</summary>
internal sealed class DressingService : Component
{
    /// <summary>Taken off before the ride.</summary>
    public static readonly IReadOnlySet<ItemType> ForciblyUndressItem =
        new HashSet<ItemType> { ItemType.Shoes, ItemType.Eyeglass, ItemType.Hat, ItemType.HairAccessory };

    /// <summary>One pack for each kind and gender of character.</summary>
    [Authored] internal List<DefaultDressDiverPack> _dressingPacks = [];

    /// <summary>
    /// Dresses the very record it is given, and returns it. The outfit, drawn from the pack, takes the place of every worn item
    /// of its kind; a record that wears nothing wears only the outfit.
    /// </summary>
    public RandomCharParam GetDressedCharParam(RandomCharParam record)
    {
        var pack = _dressingPacks.Find(each =>
                each.CharacterType == record.characterType && each.CharacterGenderType == record.characterGenderType)
            ?? throw new ArgumentException(
                $"DressingService doesn't contain dressing pack with params {record.characterType} & {record.characterGenderType}");
        var picked = Dice.Pick(pack.DefaultDress).GetParsedClothParams();
        record.clothParams = record.clothParams.Count == 0
            ? [picked]
            : [.. record.clothParams.Where(item => !ForciblyUndressItem.Contains(item.itemType))
                .Select(item => item.itemType == picked.itemType ? picked : item)];
        return record;
    }
}
