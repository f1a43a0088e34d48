using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Steps every registered movable once a physics step, while moving is on.</summary>
internal interface IPhysicalMoveService : IService
{
    void RegisterMovable(IMovable movable);

    void UnregisterMovable(IMovable movable);

    void StartMoving();

    /// <summary>Stops the steps and every movable.</summary>
    void StopMoving();
}
