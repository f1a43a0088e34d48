/*
 * Builds sixteen starting characters, four for each body type, as a new list on each call. A row
 * in All gives bare names, and Preset turns them into catalog ids and fetches the clothes in one
 * lookup. The names have to match skins registered elsewhere, such as hair/bob_teal and hat/tiara
 * from CostumeSkins.
 */
using static ZideridVelora.Characters.CharacterGenderType;

namespace ZideridVelora.Characters.Creator.Wardrobe;

/// <summary>The ready-made characters that a new one starts from. They wear nothing that has a price.</summary>
internal static class CreatorPresets
{
    /// <summary>
    /// Prices stand in Demos and ForSale of CreatorWardrobe, so check a new row against both by
    /// full id: the outfit heart is free, while glasses/heart costs 20. Hair that the wardrobe
    /// counts as tall, here cloud and spiky_blue, comes without a hat, in keeping with its hat
    /// rules.
    /// </summary>
    public static List<RandomCharReadySO> All() =>
    [
        Preset(Girl_8, "fair", "lashes_blue", "freckles", "pigtails", "heart", "straps_violet"),
        Preset(Girl_8, "deep", "lashes_brown", "stars", "braids_black", "rainbow", "sneakers_yellow", "accessory/flower"),
        Preset(Girl_8, "golden", "almond_brown", "whiskers", "bob", "dungarees", "bunnies", "accessory/cat_ears"),
        Preset(Girl_8, "tan", "lashes_green", "dimples", "long", "sunny_dress", "straps_red", "hat/sun"),
        Preset(Boy_8, "golden", "almond_brown", "smile", "crop", "sporty", "sneakers_red", "hat/cap"),
        Preset(Boy_8, "fair", "round_blue", "freckles", "curls_ginger", "stripes", "boots_green"),
        Preset(Boy_8, "deep", "round_brown", "teeth", "cloud", "short_dungarees", "boots_yellow", "glasses/star"),
        Preset(Boy_8, "tan", "round_green", "whiskers", "mop_black", "bolt", "sneakers_blue", "hat/crown"),
        Preset(Girl_12, "deep", "lashes_green", "dimples", "cloud", "star", "sneakers_yellow", "accessory/flower"),
        Preset(Girl_12, "fair", "lashes_blue", "hearts", "long_blond", "flower_dress", "straps_red", "accessory/wreath"),
        Preset(Girl_12, "golden", "almond_green", "smile", "bob_teal", "sporty", "sneakers_teal", "glasses/round"),
        Preset(Girl_12, "tan", "lashes_brown", "lips", "ponytail", "party_dress", "straps_pink", "hat/tiara"),
        Preset(Boy_12, "tan", "gentle_blue", "smile", "side_part", "stripes", "sneakers_blue"),
        Preset(Boy_12, "fair", "round_green", "teeth", "spiky_blue", "bolt", "sneakers_red", "glasses/sun"),
        Preset(Boy_12, "deep", "gentle_brown", "dimples", "curls", "shirt", "sneakers_yellow", "glasses/square"),
        Preset(Boy_12, "golden", "almond_brown", "smile", "mop_blond", "hoodie", "sneakers_teal", "hat/beanie"),
    ];

    /// <summary>
    /// The six fixed names get their kind from their position, but extras must carry it themselves,
    /// since they may be a hat, glasses or an accessory. The first row has no extras and gives six
    /// ids, from skin/fair to shoes/straps_violet; the second adds accessory/flower as a seventh.
    /// </summary>
    private static RandomCharReadySO Preset(
        CharacterGenderType body, string tone, string eyes, string mouth, string hair, string outfit, string shoes,
        params string[] extras) => new()
        {
            CharacterGenderType = body,
            ClothesParams = ClothesCatalog.GetAll(
                [$"skin/{tone}", $"eyes/{eyes}", $"mouth/{mouth}", $"hair/{hair}", $"outfit/{outfit}", $"shoes/{shoes}", .. extras]),
        };
}
