namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Tells where the diver is and when that changes.</summary>
internal interface IDiverStateReader
{
    event Action<DiverState> OnStateChange;

    DiverState GetCurrentState();
}
