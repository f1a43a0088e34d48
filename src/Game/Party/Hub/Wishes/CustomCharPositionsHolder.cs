namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>Shifts a seat or a held thing to fit each build of character.</summary>
internal sealed class CustomCharPositionsHolder : Component
{
    [Authored] internal Node? _mainPosition;
    [Authored] internal CharacterPositionSitFix[] _characterHaveFix = [];

    /// <summary>The first entry for the type, and for the gender if one is given; zero without one.</summary>
    public Vector3 GetCustomPosition(CharacterType type, CharacterGenderType? gender = null) =>
        Array.Find(_characterHaveFix, fix => fix.character == type && fix.genderType == (gender ?? fix.genderType)) switch
        {
            null => Vector3.Zero,
            { fixedTr: { } marker } when _mainPosition is not null => marker.Position - _mainPosition.Position,
            var fix => fix.fixVector,
        };
}

/// <summary>One character's offset: a vector, or a node that marks it.</summary>
internal sealed record CharacterPositionSitFix(
    CharacterType character, CharacterGenderType genderType, Vector3 fixVector, Node? fixedTr = null);
