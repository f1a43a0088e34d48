using ZideridVelora.Pool.GetInCircles.Boats;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>Makes the chosen character, dressed as its record says, and seats it in its boat for a level.</summary>
internal sealed class CharacterFactory(ClientHolder clientHolder, Node? parentObject)
{
    private readonly ClientHolder _clientHolder = clientHolder;
    private readonly Node? _parentObject = parentObject;

    /// <summary>A new character of the record's kind, wearing the record's clothes.</summary>
    public T CreateCharacter<T>(RandomCharParam record) where T : Character => _clientHolder.CreateOverridedInstanceSync<T>(record);

    /// <summary>Puts the character under the scene's parent, and readies its boat to start from the default point.</summary>
    public void InitCharacter(BoatCharacter character, Node boatDefaultPoint, BoatMoveHandler boatMoveHandler)
    {
        character.Node.SetParent(_parentObject, keepWorldPose: true);
        character.Boat.Init(boatDefaultPoint, character.CharacterAnimations, boatMoveHandler);
    }
}
