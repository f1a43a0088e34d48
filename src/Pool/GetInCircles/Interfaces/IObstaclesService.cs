using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Places the level's obstacles ahead of the boat as it goes. Ticked while a level is played.</summary>
internal interface IObstaclesService : IService, IUpdateListener
{
    void Init(LevelObstaclesData obstaclesData, IReadOnlyList<ObstacleSpawnData> obstaclesInLevel);

    void Enable();

    void Disable();
}
