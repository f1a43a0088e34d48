using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>Spawns the level's circles in waves at its spawn points and keeps track of them.</summary>
internal interface IEnemyService : IService
{
    void Init(GetInCirclesLevelSO level, ISortingOrderService sortingOrderService, SpawnPoint[] spawnPoints);

    void Enable();

    void Disable();
}
