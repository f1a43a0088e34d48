/*
 * Turns a spawn entry into an active obstacle. One random draw picks the golden or the plain path,
 * Load fetches the template found there, and the template's pool hands out an instance. A missing
 * template or a pool that gives nothing ends in null, so callers must check the result.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;

/// <summary>Takes an obstacle of an entry from its pool, in its golden form one time in three, ready under the obstacles' parent.</summary>
internal sealed class ObstacleProvider(
    IBonusDropService? bonusDropService,
    IPoolProvider poolsProvider,
    Node? obstaclesParentObject,
    IAssetProvider assetProvider)
{
    public const float ChanceToSpawnBonusHandleObstacle = 0.33f;
    public const int InitObstaclePoolSize = 2;

    private readonly IBonusDropService? _bonusDropService = bonusDropService;
    private readonly Node? _obstaclesParentObject = obstaclesParentObject;
    private readonly IAssetProvider _assetProvider = assetProvider;
    private readonly IPoolProvider _poolsProvider = poolsProvider;

    /// <summary>Null, after saying so, when the entry's template is missing or holds no obstacle.</summary>
    public Obstacle? GetObstacle(ObstacleSpawnData entry)
    {
        // A draw of 0.2 goes golden and one of 0.33 goes plain. A golden template that can't be
        // loaded gives null, with no second try at the plain one.
        if (Dice.Value < ChanceToSpawnBonusHandleObstacle)
            return Load<DamageableObstacle>(entry.GetGoldPrefabPath()) is { } golden ? GetPooledGoldenObstacle(golden) : null;
        return Load<Obstacle>(entry.GetPrefabPath()) is { } plain ? GetPooledObstacle(plain) : null;
    }

    public Obstacle? GetPooledObstacle(Obstacle template)
    {
        var obstacle = Pool(template.Node).GetPooledObject<Obstacle>();
        obstacle?.Activate(_obstaclesParentObject);
        return obstacle;
    }

    public Obstacle? GetPooledGoldenObstacle(DamageableObstacle template)
    {
        if (Pool(template.Node).GetPooledObject<DamageableObstacle>() is not { } golden)
            return null;
        // The drop service is handed over before activation, so the obstacle already has it when
        // it comes into use.
        golden.Init(_bonusDropService);
        // Callers place and follow an Obstacle, so that component is fetched from the golden one's
        // node.
        var obstacle = golden.Node.Require<Obstacle>();
        obstacle.Activate(_obstaclesParentObject);
        return obstacle;
    }

    private Common.Pools.Pool Pool(Node template) =>
        _poolsProvider.GetPool(template.Name, template, _obstaclesParentObject, true, InitObstaclePoolSize);

    private T? Load<T>(string path) where T : class
    {
        // A missing asset and an asset without a T both fall through to the same log line.
        if (_assetProvider.Get<Node>(path)?.Get<T>() is { } found)
            return found;
        Log.Error($"There is no {typeof(T).Name} at \"{path}\".");
        return null;
    }
}
