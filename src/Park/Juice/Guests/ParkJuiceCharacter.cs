namespace ZideridVelora.Park.Juice.Guests;

/// <summary>A guest at the stand.</summary>
internal sealed record ParkJuiceCharacter(Character BaseCharacter, ClickCharacterFun ClickCharacterFun);
