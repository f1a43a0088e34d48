using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Applies the bonuses that the boat picks up, while a level is played.</summary>
internal interface IBonusHandleService : IService
{
    void Enable();

    void Disable();
}
