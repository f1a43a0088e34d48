/*
 * Builds one clothes group for each character profile from four categories of four skins. The
 * groups share a single array of categories, so a change made to it through one group shows in the
 * others.
 */
namespace ZideridVelora.Beach.DiverDressing.Scene;

/// <summary>What the dressing room offers, and what it costs. Everybody has the same choice.</summary>
internal static class DiverGear
{
    public static List<ClothesGroupSO> Groups()
    {
        ClothesMainGroupItemSO[] categories =
        [
            Category("gear/tank_twin", "gear/tank", "gear/tank_shell", "gear/tank_rocket"),
            Category("wetsuit/clownfish", "wetsuit/zip", "wetsuit/scales", "wetsuit/shark"),
            Category("mask/round", "mask/oval", "mask/frog", "mask/shark"),
            Category("flippers/stripes", "flippers/plain", "flippers/frog", "flippers/fish"),
        ];
        return [.. CharacterProfiles.All.Select(profile => new ClothesGroupSO { Target = profile, ClothesItems = categories })];
    }

    /// <summary>
    /// The first skin alone decides the item type, so the skins of one call must be of one kind,
    /// and a call without skins throws.
    /// </summary>
    private static ClothesMainGroupItemSO Category(params string[] skins) =>
        new() { ItemType = ClothesCatalog.Get(skins[0]).ItemType, ClothesParams = ClothesCatalog.GetAll(skins) };
}
