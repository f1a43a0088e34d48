namespace ZideridVelora.Park.CatchUp.Flags;

/// <summary>Where a flag sits in the right hand of one kind of character.</summary>
internal sealed record FlagPosition(CharacterType type, Vector2 inHandPosition);
