namespace ZideridVelora.Characters.Clothes;

/// <summary>Says which items of one kind, such as hats, may be worn with certain items of another, such as hair.</summary>
internal sealed class ClothesParamsRuleSO : ConfigAsset
{
    /// <summary>The category whose buttons the rule filters.</summary>
    public required ItemType ItemTypePanel { get; init; }

    public required ItemType ItemTypeMain { get; init; }

    public required ItemType ItemTypeSecondary { get; init; }

    public required IReadOnlyList<ClothesParams> ClothesParamsMain { get; init; }

    public required IReadOnlyList<ClothesParams> ClothesParamsSecondary { get; init; }

    public bool Leads(string skin) => Names(ClothesParamsMain, skin);

    public bool Allows(string skin) => Names(ClothesParamsSecondary, skin);

    public bool IsCompatible(string skin, string otherSkin) =>
        (Leads(skin) || Allows(skin)) && (Leads(otherSkin) || Allows(otherSkin));

    // Every button of a panel asks this whenever the character changes: an indexed loop, with no enumerator to make.
    private static bool Names(IReadOnlyList<ClothesParams> items, string skin)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].ItemSkin == skin)
                return true;
        }
        return false;
    }
}
