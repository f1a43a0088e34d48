using ZideridVelora.Common.Pools;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>
/// Makes the level's pools in the scene's <see cref="PoolManager"/>, one a template name. A second caller of a name shares
/// the first one's pool and its settings.
/// </summary>
internal sealed class PoolsProvider(Node polledObjectDefaultContainer) : IPoolProvider
{
    private readonly Node _polledObjectDefaultContainer = polledObjectDefaultContainer;

    public CommonPool GetPool(string poolName, Node template, Node? parent, bool mayGrow, int size)
    {
        if (PoolManager.TryToGetPoolByName(poolName, out var existing))
            return existing;
        var pool = new CommonPool
        {
            name = poolName,
            objectToPool = template,
            poolSize = size,
            willGrow = mayGrow,
            objectsContainer = parent ?? _polledObjectDefaultContainer,
        };
        PoolManager.ForceInitializePool(pool);
        return pool;
    }
}
