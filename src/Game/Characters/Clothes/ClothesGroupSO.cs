namespace ZideridVelora.Characters.Clothes;

/// <summary>The clothes that are offered to one profile.</summary>
internal sealed class ClothesGroupSO : ConfigAsset
{
    public required CharacterParamsSO Target { get; init; }

    /// <summary>The categories, in the order they are shown.</summary>
    public required IReadOnlyList<ClothesMainGroupItemSO> ClothesItems { get; init; }
}
