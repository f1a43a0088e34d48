/*
 * Lists who wears what, and finds a look by type and body type. Of tries for an exact match, then
 * falls back to the first entry of the type, so the order of entries with the same type matters:
 * RandomCharacter with Boy_12 gets its fourth look, but with Other it gets the Girl_8 one. Cast.Of
 * takes the build from the Gender of the look found, so a named character comes out right without
 * the caller knowing its body type. A type without an entry makes Of throw. The skin names are
 * plain text that has to match those added to the CastBook, and the compiler checks none of them.
 */
using static ZideridVelora.Characters.CharacterGenderType;
using static ZideridVelora.Characters.CharacterType;

namespace ZideridVelora.Characters.Rig;

/// <summary>A character's body type and the skins of its everyday look, each named "kind/item".</summary>
internal sealed record CastLook(CharacterType Type, CharacterGenderType Gender, IReadOnlyList<string> Skins)
{
    /// <summary>The named cast, and what a created character of each body type starts as.</summary>
    public static readonly IReadOnlyList<CastLook> All =
    [
        Person(Orvina, Girl_8, "fair", "lashes_green", "smile", "buns", "pinafore", "straps_pink", "accessory/star"),
        Person(Papa, Other, "fair", "gentle_green", "moustache", "side_part", "shirt", "sneakers_wood", "glasses/square"),
        Person(Mama, Other, "fair", "lashes_blue", "lips", "long", "flower_dress", "straps_red", "accessory/flower"),
        Person(Ilvessa, Girl_12, "fair", "lashes_blue", "dimples", "braids", "party_dress", "straps_violet"),
        Person(Dorrik, Boy_8, "tan", "round_brown", "teeth", "curls", "stripes", "sneakers_teal", "hat/party"),
        Person(Pelly, Girl_12, "golden", "lashes_brown", "smile", "ponytail", "dungarees", "sneakers_yellow"),
        Person(FixedCharacter1, Girl_8, "deep", "lashes_brown", "teeth", "puffs", "sunny_dress", "straps_pink"),
        Person(FixedCharacter2, Boy_12, "fair", "round_blue", "dimples", "spiky", "hoodie", "sneakers_red"),
        Person(FixedCharacter3, Girl_8, "golden", "almond_brown", "smile", "bob", "heart", "boots_yellow", "accessory/bow"),
        Person(FixedCharacter4, Boy_12, "deep", "gentle_brown", "teeth", "crop", "bolt", "sneakers_yellow"),
        Person(Character5, Boy_8, "fair", "round_green", "freckles", "mop", "short_dungarees", "boots_green"),
        Person(Character6, Girl_12, "tan", "almond_green", "smile", "topknot", "sailor", "straps_red", "glasses/round"),
        Person(Character7, Boy_8, "golden", "round_brown", "dimples", "cloud", "star", "sneakers_blue"),
        Person(RandomCharacter, Girl_8, "fair", "lashes_blue", "freckles", "pigtails", "heart", "straps_violet"),
        Person(RandomCharacter, Boy_8, "golden", "almond_brown", "smile", "crop", "sporty", "sneakers_red", "hat/cap"),
        Person(RandomCharacter, Girl_12, "deep", "lashes_green", "dimples", "cloud", "star", "sneakers_yellow", "accessory/flower"),
        Person(RandomCharacter, Boy_12, "tan", "gentle_blue", "smile", "side_part", "stripes", "sneakers_blue"),
        new(CharacterType.Cat, Other, []),
    ];

    /// <summary>The kind's look for that body type, or else its first.</summary>
    public static CastLook Of(CharacterType type, CharacterGenderType gender = Other) =>
        All.FirstOrDefault(look => look.Type == type && look.Gender == gender) ?? All.First(look => look.Type == type);

    /// <summary>
    /// Puts the kind before each of the six parts that a person must have, so "tan" becomes
    /// "skin/tan". Extras come with their kind already written, as in "hat/party", because it
    /// differs from one to the next. The parts are all strings: two in the wrong order still
    /// compile, and give a name such as "eyes/smile" that CastSkins does not add.
    /// </summary>
    private static CastLook Person(
        CharacterType type, CharacterGenderType gender, string tone, string eyes, string mouth, string hair, string outfit,
            string shoes,
        params string[] extras) =>
        new(type, gender, [$"skin/{tone}", $"eyes/{eyes}", $"mouth/{mouth}", $"hair/{hair}", $"outfit/{outfit}", $"shoes/{shoes}",
            .. extras]);
}
