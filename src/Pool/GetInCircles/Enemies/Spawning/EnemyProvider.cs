using ZideridVelora.Pool.GetInCircles.Interfaces;
using CommonPool = ZideridVelora.Common.Pools.Pool;

namespace ZideridVelora.Pool.GetInCircles.Enemies.Spawning;

/// <summary>The level's circle templates, a pool each, of which it hands out a free circle of a random one.</summary>
internal sealed class EnemyProvider(IPoolProvider poolService, Node? enemiesParentObject)
{
    private readonly Node? _enemiesParentObject = enemiesParentObject;
    private readonly IPoolProvider _poolService = poolService;
    private CommonPool[] _enemiesPools = [];

    public void Init(IReadOnlyList<string> enemiesPaths, int poolSize) => CreateEnemiesPools(LoadEnemiesToSpawn(enemiesPaths), poolSize);

    /// <summary>The templates at the paths, in their order; a path that holds no circle is reported and left out.</summary>
    public List<Node> LoadEnemiesToSpawn(IReadOnlyList<string> enemiesPaths)
    {
        var templates = new List<Node>(enemiesPaths.Count);
        foreach (var path in enemiesPaths)
        {
            if (Catalog.Load<Node>(path) is { } template && template.Get<EnemyCircle>() is not null)
                templates.Add(template);
            else
                Log.Error($"There is no circle at \"{path}\".");
        }
        return templates;
    }

    public void CreateEnemiesPools(IReadOnlyList<Node> templates, int size) =>
        _enemiesPools = [.. templates.Select(template => _poolService.GetPool(template.Name, template, _enemiesParentObject, true, size))];

    /// <summary>A free circle of a template drawn evenly, whatever its pool holds; the pool grows when all are out.</summary>
    public EnemyCircle? GetRandomEnemy() =>
        _enemiesPools.Length == 0 ? null : Dice.Pick(_enemiesPools).GetPooledObject<EnemyCircle>();
}
