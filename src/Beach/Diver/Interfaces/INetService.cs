namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>The net, as those who wait for its catch see it.</summary>
internal interface INetService
{
    event Action<bool> OnGuardFishCaught;
}
