using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;

/// <summary>Chooses the next obstacle, takes it from its pool and stands it at its place across the pool.</summary>
internal sealed class ObstacleSpawner(ObstacleSpawnDataProvider obstacleSpawnDataProvider, ObstaclePlacer obstaclePlacer, ObstacleProvider obstacleProvider)
{
    private readonly ObstacleSpawnDataProvider _obstacleSpawnDataProvider = obstacleSpawnDataProvider;
    private readonly ObstacleProvider _obstacleProvider = obstacleProvider;
    private readonly ObstaclePlacer _obstaclePlacer = obstaclePlacer;

    public void Init(LevelObstaclesData obstaclesData, IReadOnlyList<ObstacleSpawnData> obstaclesInLevel)
    {
        _obstacleSpawnDataProvider.Init(obstaclesInLevel);
        _obstaclePlacer.Init(obstaclesData);
    }

    /// <summary>The obstacle placed at <paramref name="x"/> (none when it could not be made) and how far on the next one comes.</summary>
    public (Obstacle? Obstacle, float NextDistance) SpawnRandomObstacle(float x)
    {
        if (_obstacleSpawnDataProvider.GetRandomObstacleSpawnData() is not { } entry)
            return (null, 0);
        var obstacle = _obstacleProvider.GetObstacle(entry);
        if (obstacle is not null)
            _obstaclePlacer.PlaceObstacle(obstacle, x, entry.LocalYObstacleAlign);
        return (obstacle, entry.NextObstacleSpawnDistance);
    }
}
