using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.Interfaces;

/// <summary>Where the sea animals sign up to be frozen by the freeze bonus; found through the scene's services.</summary>
internal interface IFreezeBonusApplier : IService
{
    void AddIFreezer(IFreezer freezer);

    void RemoveIFreezer(IFreezer freezer);
}
