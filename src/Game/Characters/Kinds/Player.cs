namespace ZideridVelora.Characters.Kinds;

/// <summary>A character that the player steers.</summary>
internal class Player : Character;
