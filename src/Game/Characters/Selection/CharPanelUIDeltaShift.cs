namespace ZideridVelora.Characters.Selection;

/// <summary>Where one kind of character goes on a button: its live figure, and its picture with that picture's size.</summary>
internal sealed record CharDeltaPos(CharacterType CharacterType, CharacterGenderType CharacterGender, Vector2 Delta = default)
{
    public Vector2 SpriteDeltaPos { get; init; }

    public Vector2 WidthHeight { get; init; } = new(880, 727);
}

/// <summary>The kinds of character that need a place of their own on a panel's buttons.</summary>
internal sealed class CharPanelUIDeltaShift : ConfigAsset
{
    public IReadOnlyList<CharDeltaPos> CharDeltaPos { get; init; } = [];

    public CharDeltaPos? Find(CharacterType type, CharacterGenderType gender) =>
        CharDeltaPos.FirstOrDefault(entry => entry.CharacterType == type && entry.CharacterGender == gender);
}
