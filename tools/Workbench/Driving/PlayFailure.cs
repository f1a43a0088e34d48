namespace Workbench.Driving;

/// <summary>The game did not do what the script expected of it.</summary>
internal sealed class PlayFailure(string message) : Exception(message);
