namespace Workbench.Driving;

/// <summary>Leaves a script, so that the game can quit and the next process take over.</summary>
internal sealed class RestartRequest(Sequel sequel) : Exception
{
    public Sequel Sequel { get; } = sequel;
}
