using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;

/// <summary>
/// Hands out the level's obstacles at random without repeats, in cycles: once only a fifth of them is left, all are
/// available again.
/// </summary>
internal sealed class ObstacleSpawnDataProvider
{
    public const float PercentOfListCapacityToRefreshList = 0.2f;

    private readonly HashSet<ObstacleSpawnData> _availableObstacles = [];
    private IReadOnlyList<ObstacleSpawnData> _obstaclesToSpawn = [];
    private int _criticalCountOfAvailableObstacles;

    public int AvailableCount => _availableObstacles.Count;

    public void Init(IReadOnlyList<ObstacleSpawnData> obstaclesToSpawn)
    {
        _obstaclesToSpawn = obstaclesToSpawn;
        RefreshAvailableObstacles();
        _criticalCountOfAvailableObstacles = (int)(_availableObstacles.Count * PercentOfListCapacityToRefreshList);
    }

    /// <summary>One of those not yet handed out in this cycle; none for a level without obstacles.</summary>
    public ObstacleSpawnData? GetRandomObstacleSpawnData()
    {
        // A level without obstacles asks every frame: drawing from nothing must cost nothing.
        if (_availableObstacles.Count == 0 || _availableObstacles.GetRandomElement() is not { } entry)
            return null;
        _availableObstacles.Remove(entry);
        if (_availableObstacles.Count <= _criticalCountOfAvailableObstacles)
            RefreshAvailableObstacles();
        return entry;
    }

    public void RefreshAvailableObstacles()
    {
        _availableObstacles.Clear();
        _availableObstacles.UnionWith(_obstaclesToSpawn);
    }
}
