namespace ZideridVelora.Beach.Photo.Data;

/// <summary>
/// How one kind of party character looks and sits in the safari. A created character takes the first record of its body type,
/// whatever kind that record is for; any other takes the first record of its kind.
/// </summary>
internal sealed class CharacterData : ConfigAsset
{
    [Authored] internal CharacterType CharacterType;
    [Authored] internal CharacterGenderType GenderType;
    /// <summary>What a character puts on to ride in the boat.</summary>
    [Authored] internal ClothesParams? BoatDress;
    /// <summary>The outfit slots for the water: one pack a slot, each with its choices.</summary>
    [Authored] internal List<DiverDressPack> DiverDress = [];
    [Authored] internal Vector3 LocalScaleForBoat = Vector3.One;

    /// <summary>One item a pack, drawn anew, in pack order; null for a pack without choices.</summary>
    public List<ClothesParams?> GetRandomDiverDressPack() => [.. DiverDress.Select(Pick)];

    /// <summary>The diving outfit without the flippers.</summary>
    public List<ClothesParams?> GetRandomJetSkiRiderDressPack() => [.. DiverDress.Where(pack => pack.ItemType != ItemType.Flippers).Select(Pick)];

    private static ClothesParams? Pick(DiverDressPack pack) => pack.DiverDresses.Count == 0 ? null : Dice.Pick(pack.DiverDresses);
}

/// <summary>The choices for one clothes slot.</summary>
internal sealed record DiverDressPack(ItemType ItemType, List<ClothesParams> DiverDresses);
