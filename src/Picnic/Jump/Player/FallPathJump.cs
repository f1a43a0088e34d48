namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>Marks a zone below the course that a character falls into.</summary>
internal sealed class FallPathJump : Component;
