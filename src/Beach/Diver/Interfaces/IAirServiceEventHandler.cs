namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Says when the air falls to its low mark (true) and when it rises above it again (false).</summary>
internal interface IAirServiceEventHandler
{
    event Action<bool> OnReachLowAmount;
}
