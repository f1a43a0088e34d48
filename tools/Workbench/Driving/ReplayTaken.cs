namespace Workbench.Driving;

/// <summary>Leaves a game's steps at its win panel, whose replay has opened the game again.</summary>
internal sealed class ReplayTaken : Exception;
