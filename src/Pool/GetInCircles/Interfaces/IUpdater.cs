using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Ticks the plain objects of a running level. A listener is held once, however often it is registered.</summary>
internal interface IUpdater : IService
{
    void Tick(float deltaTime);

    void RegisterUpdatable(IUpdateListener listener);

    void UnregisterUpdatable(IUpdateListener listener);
}
