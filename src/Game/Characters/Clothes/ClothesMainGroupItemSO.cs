namespace ZideridVelora.Characters.Clothes;

/// <summary>One category of clothes: its items in the order they are shown, and what they may be worn with.</summary>
internal sealed class ClothesMainGroupItemSO : ConfigAsset
{
    public required ItemType ItemType { get; init; }

    public required IReadOnlyList<ClothesParams> ClothesParams { get; init; }

    public IReadOnlyList<ClothesParamsRuleSO> RulesSOs { get; init; } = [];

    /// <summary>The item pictured on the category's button; unless set, the first.</summary>
    public ClothesParams? Cover { get; init; }

    public bool IsCompatible(string skin, string otherSkin) =>
        RulesSOs.Count == 0 || RulesSOs.Any(rule => rule.IsCompatible(skin, otherSkin));
}
