namespace ZideridVelora.Characters.Clothes;

/// <summary>
/// The prices of the diving gear and swimwear that the beach's dressing rooms offer. They are kept with the clothes, not with
/// the rooms: a saved character may wear one, and its price must be known before the beach's code is loaded.
/// </summary>
internal static class GearPrices
{
    [AssetTable]
    internal static IEnumerable<AssetEntry> Prices() =>
    [
        ClothesCatalog.Entry("gear/tank_rocket", id => UsableParams.ForCoins(id)),
        ClothesCatalog.Entry("wetsuit/shark", id => UsableParams.Demo(id, 60)),
        ClothesCatalog.Entry("mask/shark", id => UsableParams.Demo(id)),
        ClothesCatalog.Entry("swim/stripes", id => UsableParams.ForCoins(id, 30)),
    ];
}
