namespace ZideridVelora.Characters.Kinds;

/// <summary>Orvina's cat.</summary>
internal sealed class Cat : Character;
