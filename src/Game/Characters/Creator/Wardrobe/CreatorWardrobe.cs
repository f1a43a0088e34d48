/*
 * Turns lists of names into the clothes groups, hat rules, tutorial suggestions and prices of the
 * creator. Groups makes one group for each profile, and GroupOf fills it through Category, which
 * resolves names by way of Items and the clothes catalog. Outfits, hair and some covers depend on
 * whether the body is a girl's; the other lists are shared. Prices works apart from the groups and
 * is tied to them only by the skin ids, so a renamed skin has to change in both places.
 */
using static ZideridVelora.Characters.CharacterGenderType;

namespace ZideridVelora.Characters.Creator.Wardrobe;

/// <summary>What the creator offers each body type, what goes with what, and what it costs.</summary>
internal static class CreatorWardrobe
{
    /// <summary>
    /// Names are split at single spaces and keep their order. Where a list runs over two literals,
    /// the first must end in a space, or sailor and astronaut would merge into one unknown name.
    /// </summary>
    private const string GirlsOutfits = "party_dress fairy dungarees princess sunny_dress rainbow heart hero flower_dress sailor "
        + "astronaut pinafore star dinosaur sporty";
    private const string BoysOutfits =
        "hoodie hero bolt dinosaur short_dungarees astronaut stripes rainbow shirt star sporty dungarees";
    private const string GirlsHair = "pigtails braids puffs long pigtails_pink bob ponytail buns long_blond braids_black topknot "
        + "bob_teal cloud ponytail_blond long_violet";
    private const string BoysHair =
        "crop spiky curls mop side_part spiky_blue cloud mop_blond curls_ginger mop_black side_part_green topknot";
    private const string Eyes = "lashes_blue round_brown almond_green gentle_blue lashes_brown round_green almond_brown lashes_green "
        + "round_blue gentle_brown";
    private const string Mouths = "smile whiskers freckles stars teeth rainbow dimples hearts lips";
    private const string Shoes = "sneakers_red straps_pink boots_yellow bunnies sneakers_teal straps_violet wings boots_green "
        + "sneakers_blue straps_red sneakers_yellow";
    private const string Hats = "party crown cap none sun wizard tiara beanie pirate dinosaur helmet";
    private const string Glasses = "round star sun none heart square";
    private const string Accessories = "bow cat_ears wreath none unicorn flower bunny_ears butterfly antennae star";

    /// <summary>Hair that would poke through any hat but the <see cref="PerchingHats"/>.</summary>
    private const string TallHair = "buns puffs topknot spiky spiky_blue cloud";
    /// <summary>
    /// The entry none belongs here too, so that tall hair can still go with no hat. Each name also
    /// has to be in Hats to be on offer.
    /// </summary>
    private const string PerchingHats = "party crown none tiara";

    /// <summary>
    /// Profiles and Suggestions both follow this order, and Groups takes it over from Profiles.
    /// </summary>
    private static readonly CharacterGenderType[] Bodies = [Girl_8, Boy_8, Girl_12, Boy_12];

    /// <summary>Free to try in the first two parties.</summary>
    private static readonly (string Skin, int Price)[] Demos =
    [
        ("outfit/princess", 60), ("outfit/astronaut", 60), ("outfit/dinosaur", 60), ("hat/wizard", 40), ("accessory/unicorn", 40),
        ("shoes/wings", 40),
    ];

    /// <summary>
    /// Sold for coins with no demo. A skin belongs in one of the two tables at most, as each row
    /// yields its own price entry; a skin in neither gets no entry from here.
    /// </summary>
    private static readonly (string Skin, int Price)[] ForSale =
    [
        ("hair/long_violet", 30), ("hair/side_part_green", 30), ("hat/pirate", 40), ("glasses/heart", 20), ("accessory/antennae", 20),
    ];

    /// <summary>
    /// Evaluated afresh each time it is enumerated, so every pass looks the profiles up again.
    /// </summary>
    public static IEnumerable<CharacterParamsSO> Profiles =>
        Bodies.Select(body => CharacterProfiles.Of(CharacterType.RandomCharacter, body));

    public static List<ClothesGroupSO> Groups() => [.. Profiles.Select(GroupOf)];

    /// <summary>A free outfit for each body type that is in view when the panel opens.</summary>
    public static List<TutorialCloth> Suggestions() =>
        [.. Bodies.Select(body => new TutorialCloth(ClothesCatalog.Get(IsGirl(body) ? "outfit/fairy" : "outfit/hero"), body))];

    [AssetTable]
    internal static IEnumerable<AssetEntry> Prices() =>
    [
        .. Demos.Select(item => ClothesCatalog.Entry(item.Skin, id => UsableParams.Demo(id, item.Price))),
        .. ForSale.Select(item => ClothesCatalog.Entry(item.Skin, id => UsableParams.ForCoins(id, item.Price))),
    ];

    private static bool IsGirl(CharacterGenderType body) => body is Girl_8 or Girl_12;

    private static ClothesGroupSO GroupOf(CharacterParamsSO profile)
    {
        var isGirl = IsGirl(profile.CharacterGenderType);
        // Serves both the hair category and the hat rules, so that every style on offer is covered
        // by a rule.
        var hair = isGirl ? GirlsHair : BoysHair;
        return new()
        {
            Target = profile,
            ClothesItems =
            [
                Category("outfit", isGirl ? GirlsOutfits : BoysOutfits, cover: isGirl ? "party_dress" : "stripes"),
                Category("shoes", Shoes, cover: "boots_yellow"),
                Category("hair", hair, cover: isGirl ? "pigtails" : "spiky"),
                Category("skin", "fair golden tan deep", cover: "tan"),
                Category("eyes", Eyes, cover: "lashes_green"),
                Category("mouth", Mouths, cover: "teeth"),
                Category("hat", Hats, cover: "crown", HatRules(hair)),
                Category("glasses", Glasses, cover: "sun"),
                Category("accessory", Accessories, cover: "bow"),
            ],
        };
    }

    /// <summary>
    /// Splits the hair on offer in two: ordinary styles go with every hat, tall ones with the
    /// perching hats only. Of the twelve boys' styles, spiky, spiky_blue, cloud and topknot are
    /// tall, which leaves eight for the first rule. The second rule names all six tall styles,
    /// whichever body it is for.
    /// </summary>
    private static ClothesParamsRuleSO[] HatRules(string hair)
    {
        var tall = Items("hair", TallHair);
        // Except compares the items themselves, so looking up the same id twice must give equal
        // items, or tall hair would stay in the first rule as well.
        return [Rule([.. Items("hair", hair).Except(tall)], Hats), Rule(tall, PerchingHats)];

        static ClothesParamsRuleSO Rule(List<ClothesParams> styles, string hats) => new()
        {
            ItemTypePanel = ItemType.Hat,
            ItemTypeMain = ItemType.Hair,
            ItemTypeSecondary = ItemType.Hat,
            ClothesParamsMain = styles,
            ClothesParamsSecondary = Items("hat", hats),
        };
    }

    /// <summary>
    /// The kind of the whole category is read from its first item, so the list needs at least one
    /// item and must not mix kinds. The cover is looked up by its own name and need not come first:
    /// the boys' outfits begin with hoodie but show stripes.
    /// </summary>
    private static ClothesMainGroupItemSO Category(string kind, string names, string cover, params ClothesParamsRuleSO[] rules)
    {
        var items = Items(kind, names);
        return new() { ItemType = items[0].ItemType, ClothesParams = items, Cover = Items(kind, cover)[0], RulesSOs = rules };
    }

    /// <summary>
    /// For example, kind hat with "party crown" asks the catalog for hat/party and hat/crown.
    /// </summary>
    private static List<ClothesParams> Items(string kind, string names) =>
        ClothesCatalog.GetAll(names.Split(' ').Select(name => $"{kind}/{name}"));
}
