namespace ZideridVelora.Characters;

/// <summary>A character's body type. Saves hold the numbers.</summary>
internal enum CharacterGenderType
{
    Other = 0,
    Girl_8 = 1,
    Boy_8 = 2,
    Girl_12 = 3,
    Boy_12 = 4,
}
