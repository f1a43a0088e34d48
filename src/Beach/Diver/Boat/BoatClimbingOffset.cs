namespace ZideridVelora.Beach.Diver.Boat;

/// <summary>How far one build of diver slides as it climbs aboard.</summary>
internal sealed record ClimbingOffset(CharacterType CharacterType, CharacterGenderType GenderType, Vector3 Offset);

/// <summary>The climbing offsets of every build. A created character is found by its gender, every other by its kind.</summary>
internal sealed class BoatClimbingOffset(IReadOnlyList<ClimbingOffset> offsets)
{
    private readonly IReadOnlyList<ClimbingOffset> _offsets = offsets;

    public Vector3 GetOffset(CharacterType characterType, CharacterGenderType genderType) =>
        (characterType == CharacterType.RandomCharacter
            ? _offsets.FirstOrDefault(each => each.GenderType == genderType)
            : _offsets.FirstOrDefault(each => each.CharacterType == characterType))?.Offset ?? Vector3.Zero;
}
