namespace ZideridVelora.Beach.Diver.Creation;

/// <summary>Makes the characters of a dive: tells which kind the diver is, and makes others to ride along.</summary>
internal interface ICharacterFactory
{
    CharacterType DiverCharacterType { get; }

    Character GetCharacter(CharacterType characterType);
}
