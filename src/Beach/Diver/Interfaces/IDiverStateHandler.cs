namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Moves the diver between its states.</summary>
internal interface IDiverStateHandler : IDiverStateReader
{
    void SwitchState(DiverState state);
}
