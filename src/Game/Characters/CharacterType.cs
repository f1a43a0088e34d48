namespace ZideridVelora.Characters;

/// <summary>Who a character is. Saves hold both the numbers and the names.</summary>
internal enum CharacterType
{
    Orvina = 0,
    Papa = 1,
    Ilvessa = 2,
    RandomCharacter = 3,
    Dorrik = 4,
    FixedCharacter1 = 5,
    Pelly = 6,
    Character5 = 7,
    Character6 = 8,
    Character7 = 9,
    FixedCharacter2 = 10,
    FixedCharacter3 = 11,
    FixedCharacter4 = 12,
    Mama = 13,
    Cat = 14,
}
