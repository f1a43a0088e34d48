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

    public bool Leads(string skin) => ClothesParamsMain.Any(item => item.ItemSkin == skin);

    public bool Allows(string skin) => ClothesParamsSecondary.Any(item => item.ItemSkin == skin);

    public bool IsCompatible(string skin, string otherSkin) =>
        (Leads(skin) || Allows(skin)) && (Leads(otherSkin) || Allows(otherSkin));
}
