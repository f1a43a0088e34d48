/*
 * Picks, seats and dresses the friend at the boat's wheel. The constructor draws a kind from the
 * dress list, has the factory make the character and poses it under the boat. Dressing waits for
 * GetDressed, which Boat calls from OnStart, and Boat calls AnimateJoy as it sails off.
 */
using ZideridVelora.Beach.Diver.Creation;

namespace ZideridVelora.Beach.Diver.Boat;

/// <summary>The friend who drives the boat: anyone of the crew but the diver's own kind, dressed for the sea.</summary>
internal sealed class BoatCharacter
{
    /// <summary>
    /// Lies between the cabin at 0 and the hull at 2, so the driver shows before the one and behind
    /// the other.
    /// </summary>
    public const int SortingOrderForCharacter = 1;

    private readonly Character _character;
    private readonly Node _characterPosition;
    private readonly IReadOnlyList<CharacterDress> _characterDresses;
    private readonly AnimType[] _animTypes = [AnimType.Joy_1, AnimType.Joy_3];

    public BoatCharacter(ICharacterFactory factory, IReadOnlyList<CharacterDress> characterDresses, Node characterPosition, Node boat)
    {
        (_characterDresses, _characterPosition) = (characterDresses, characterPosition);
        // Reads both fields set above, so it must come after them.
        _character = InitCharacterBoat(factory, boat);
    }

    public Character Character => _character;

    public void GetDressed() => DressCharacter(_character.CharacterType);

    public void DressCharacter(CharacterType characterType)
    {
        _character.CharacterSkinController.StartEquipType = StartupEquipType.None;
        if (GetClothesParams(characterType) is { } clothes)
            _character.CharacterSkinController.Equip(clothes);
    }

    public void AnimateJoy() => _character.CharacterAnimations.PlayAnimation(Dice.Pick(_animTypes));

    /// <summary>
    /// With two entries for a kind, the clothes come from the first but the scale from the last.
    /// </summary>
    public ClothesParams? GetClothesParams(CharacterType characterType) =>
        _characterDresses.FirstOrDefault(dress => dress.CharacterType == characterType)?.ClothesParams;

    /// <summary>
    /// A kind without an entry gets scale zero and so can't be seen.
    /// </summary>
    public Vector3 GetCharacterScale(CharacterType characterType) =>
        _characterDresses.LastOrDefault(dress => dress.CharacterType == characterType)?.LocalScale ?? Vector3.Zero;

    // Anyone of the crew but the diver's own kind, should it be among them.
    private Character InitCharacterBoat(ICharacterFactory factory, Node boat)
    {
        var candidates = _characterDresses.Select(dress => dress.CharacterType).ToList();
        // With a Papa diver, Orvina and Mama remain; a diver outside the crew removes nobody.
        candidates.Remove(factory.DiverCharacterType);
        var character = factory.GetCharacter(candidates.PickRandom());
        character.Node.SetParent(boat, keepWorldPose: false);
        character.Node.LocalScale = GetCharacterScale(character.CharacterType);
        // Copies a local pose, which fits only while the marker is also a direct child of the
        // boat.
        character.Node.LocalPosition = _characterPosition.LocalPosition;
        character.Node.LocalRotation = _characterPosition.LocalRotation;
        character.SetSortingOrder(SortingOrderForCharacter);
        return character;
    }
}
