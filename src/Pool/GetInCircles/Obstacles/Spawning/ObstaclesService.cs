using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;

/// <summary>
/// Lays the level's obstacles out along the pool as its carriage goes on: each time the carriage passes the next place,
/// one obstacle (one a frame at most) is placed there, started and followed until it leaves play.
/// </summary>
internal sealed class ObstaclesService(ObstacleSpawner obstaclesSpawner) : IObstaclesService
{
    private readonly ObstacleSpawner _obstaclesSpawner = obstaclesSpawner;
    private readonly HashSet<Obstacle> _activeObstacles = [];
    private float _nextObstacleDistance;
    private Node? _spawnCarriage;

    public IReadOnlyCollection<Obstacle> ActiveObstacles => _activeObstacles;

    public float NextObstacleDistance => _nextObstacleDistance;

    public void Init(LevelObstaclesData obstaclesData, IReadOnlyList<ObstacleSpawnData> obstaclesInLevel)
    {
        _spawnCarriage = obstaclesData.ObstaclesSpawnCarriage;
        _obstaclesSpawner.Init(obstaclesData, obstaclesInLevel);
    }

    public void Enable()
    {
        foreach (var obstacle in _activeObstacles.ToList())
            obstacle.Init();
    }

    public void Disable()
    {
        foreach (var obstacle in _activeObstacles.ToList())
            obstacle.Terminate();
    }

    public void Tick(float deltaTime)
    {
        if (_spawnCarriage is null || _spawnCarriage.Position.X <= _nextObstacleDistance)
            return;
        var (obstacle, distance) = _obstaclesSpawner.SpawnRandomObstacle(_nextObstacleDistance);
        _nextObstacleDistance += distance;
        if (obstacle is null)
            return;
        obstacle.Init();
        RegisterObstacle(obstacle);
    }

    public void RegisterObstacle(Obstacle obstacle)
    {
        if (_activeObstacles.Add(obstacle))
            obstacle.OnDeactivated += UnregisterObstacle;
    }

    public void UnregisterObstacle(Obstacle obstacle)
    {
        _activeObstacles.Remove(obstacle);
        obstacle.OnDeactivated -= UnregisterObstacle;
    }
}
