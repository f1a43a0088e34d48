/*
 * Finds the gender by which gifts are matched to a character, from a table for named characters
 * and from the gender type for random ones.
 */
namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>Who a gift is for. <see cref="None"/> suits everyone.</summary>
internal enum Gender
{
    None = 0,
    Male = 1,
    Female = 2,
}

/// <summary>Says which gifts a character may get.</summary>
internal static class GenderDeterminant
{
    private static readonly Dictionary<CharacterType, Gender> Characters = new()
    {
        [CharacterType.Orvina] = Gender.Female,
        [CharacterType.Papa] = Gender.Male,
        [CharacterType.Ilvessa] = Gender.Female,
        [CharacterType.Dorrik] = Gender.Male,
        [CharacterType.Pelly] = Gender.Female,
    };

    /// <summary>
    /// Papa gives Male whatever the gender type, and a random character with Girl_8 gives Female.
    /// The cat isn't in the table, so it gives None.
    /// </summary>
    public static Gender GetGenderOrNone(CharacterType type, CharacterGenderType genderType) => (type, genderType) switch
    {
        (CharacterType.RandomCharacter, CharacterGenderType.Girl_8) => Gender.Female,
        (CharacterType.RandomCharacter, CharacterGenderType.Boy_8) => Gender.Male,
        _ => Characters.GetValueOrDefault(type, Gender.None),
    };
}
