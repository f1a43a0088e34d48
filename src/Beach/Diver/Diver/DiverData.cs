/*
 * Ties one diver's character type and gender to the boat's climbing offsets, so that callers need
 * not pass the build; each call looks the offset up again.
 */
using ZideridVelora.Beach.Diver.Boat;

namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>Who the diver is, for the moves that differ by build.</summary>
internal sealed class DiverData(BoatClimbingOffset boatClimbingOffset, CharacterType characterType, CharacterGenderType genderType)
{
    private readonly BoatClimbingOffset _boatClimbingOffset = boatClimbingOffset;
    private readonly CharacterType _characterType = characterType;
    private readonly CharacterGenderType _genderType = genderType;

    public Vector3 GetClimbingOffset() => _boatClimbingOffset.GetOffset(_characterType, _genderType);
}
