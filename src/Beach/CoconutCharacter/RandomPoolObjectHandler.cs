using ZideridVelora.Common.Pools;

namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>Draws falling things from the scene's pools: a fruit pool by its index, else a coconut.</summary>
internal sealed class RandomPoolObjectHandler
{
    private readonly Dictionary<int, Pool> _poolDictionary = [];
    private readonly Pool? _poolCoconut;

    public RandomPoolObjectHandler()
    {
        for (var i = 0; i < PoolData.Fruits.Length; i++)
        {
            if (PoolManager.GetPoolByName(PoolData.Fruits[i]) is { } pool)
                _poolDictionary[i] = pool;
        }
        _poolCoconut = PoolManager.GetPoolByName(PoolData.Coconut);
    }

    public FallingObject? GetObjectFromPool(int index) =>
        (_poolDictionary.GetValueOrDefault(index) ?? _poolCoconut)?.GetPooledObject<FallingObject>();

    /// <summary>What the tutorial shows, in order: a coconut, a pepper and a pineapple.</summary>
    public Queue<FallingObject> GetTutorialQueue()
    {
        var queue = new Queue<FallingObject>();
        foreach (var pool in new[] { _poolCoconut, _poolDictionary.GetValueOrDefault(PoolData.PepperIndex), _poolDictionary.GetValueOrDefault(PoolData.PineappleIndex) })
        {
            if (pool?.GetPooledObject<FallingObject>() is { } item)
                queue.Enqueue(item);
        }
        return queue;
    }
}
