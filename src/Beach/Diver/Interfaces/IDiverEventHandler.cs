namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>The two moments of a dive that others wait for: in the sea after the jump, and back at the surface at the end.</summary>
internal interface IDiverEventHandler
{
    event Action OnFirstInitJumpFinish;

    event Action OnFinalMoveFinished;
}
