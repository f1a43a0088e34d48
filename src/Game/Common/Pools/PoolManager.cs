/*
 * Fills every authored pool with inactive copies and registers it by name, behind one static
 * manager. Lookups go through Instance, which finds a manager on the stage and runs its Init if
 * none is alive yet; when OnCreate later runs Init again, the dictionary already exists and
 * nothing is built twice. AddCopy makes the copies for the first fill, for a pool that grows and
 * for ReloadPools.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZideridVelora.Common.Pools;

/// <summary>Builds a scene's named pools, and finds them by name.</summary>
internal sealed class PoolManager : Component
{
    private static PoolManager? _instance;
    private static int _instId;

    [Authored] internal Node? objectsContainer;
    [Authored] internal List<Pool> pools = [];
    /// <summary>
    /// Null until Init has run, which is how Init knows its work is done. Since only Init sets
    /// _instance, the lookups can rely on the dictionary being there.
    /// </summary>
    private Dictionary<string, Pool>? _poolsDictionary;

    public static Node? ObjectsContainerTransform => Instance?.objectsContainer;

    // A pool may be asked for before the scene's manager has woken.
    private static PoolManager? Instance => _instance.OrNull() ?? InitSingletone();

    public static Pool? GetPoolByName(string poolName) => Instance?._poolsDictionary!.GetValueOrDefault(poolName);

    public static bool TryToGetPoolByName(string poolName, [NotNullWhen(true)] out Pool? pool) => (pool = GetPoolByName(poolName)) is not null;

    public static bool HasPool(string poolName) => GetPoolByName(poolName) is not null;

    /// <summary>Builds and registers a pool that was made at run time.</summary>
    public static void ForceInitializePool(Pool pool)
    {
        // Tests the field, not Instance, so this call does not search the stage for a manager. A
        // name that is already registered makes Add throw.
        if (!_instance.IsAlive())
            Log.Error("Instance of PoolManager not initialized yet, but you're trying to intialize pool first!");
        else if (InitializePool(pool, pool.objectsContainer))
            _instance._poolsDictionary!.Add(pool.name, pool);
    }

    public static Node? AddObjectToPool(Pool pool) => AddCopy(pool, pool.objectsContainer ?? ObjectsContainerTransform);

    /// <summary>Brings every authored pool back to its size.</summary>
    public void ReloadPools()
    {
        foreach (var pool in pools)
        {
            var copies = pool.pooledObjects;
            // Counts attempts instead of reading copies.Count again, so the loop also ends for a
            // pool without a template, where no copy is added. With 7 copies and a size of 10 it
            // runs three times.
            for (var count = copies.Count; count < pool.poolSize; count++)
                AddObjectToPool(pool);
            // Trims from the end of the list, whether or not the copy is in use.
            for (; copies.Count > pool.poolSize; copies.RemoveAt(copies.Count - 1))
                copies[^1].Destroy();
        }
    }

    protected override void OnCreate() => Init();

    private static PoolManager? InitSingletone() => Stage.Find<PoolManager>()?.Do(manager => manager.Init());

    private static bool InitializePool(Pool pool, Node? container)
    {
        pool.pooledObjects = [];
        if (pool.objectToPool is null)
        {
            Log.Error($"There's no attached prefab at pool: \"{pool.name}\"");
            return false;
        }
        for (var i = 0; i < pool.poolSize; i++)
            AddCopy(pool, container)!.Name += _instId++;
        return true;
    }

    private static Node? AddCopy(Pool pool, Node? container)
    {
        if (pool.objectToPool?.Copy() is not { } copy)
            return null;
        copy.Active = false;
        copy.SetParent(container);
        return copy.Do(pool.pooledObjects.Add);
    }

    private void Init()
    {
        _instance = this;
        if (_poolsDictionary is not null)
            return;
        _poolsDictionary = [];
        objectsContainer ??= Node.Create("[PooledObjects]");
        foreach (var pool in pools)
        {
            // The result is ignored here: a pool without a template is still registered, with an
            // empty list, and lookups find it.
            InitializePool(pool, pool.objectsContainer ?? objectsContainer);
            _poolsDictionary.Add(pool.name, pool);
        }
    }
}
