namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Puts a guard fish beside each item.</summary>
internal interface IFishControllerService
{
    void SpawnGuardFishes(List<IItemGuardFishRegister> items);
}
