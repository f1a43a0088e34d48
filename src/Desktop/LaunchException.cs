namespace ZideridVelora.Desktop;

/// <summary>The game can't run here. The message is one sentence for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
