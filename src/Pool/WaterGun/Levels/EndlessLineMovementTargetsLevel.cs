/*
 * Spawns one target at once and another after each _spawnDelay, from a routine that has no end; it
 * doesn't call CompleteLevel, so a game that reaches this level stays on it.
 */
namespace ZideridVelora.Pool.WaterGun.Levels;

/// <summary>Targets that keep floating across from one place, without end.</summary>
internal sealed class EndlessLineMovementTargetsLevel : TargetsLevel
{
    [Authored] internal TargetSpawnInfo _targetSpawnInfo;
    [Authored] internal Node _endPoint;
    [Authored] internal float _spawnDelay = 1.2f;
    [Authored] internal float _targetMoveSpeed = 2;

    public override void ActivateLevel() => StartRoutine(Spawn());

    private IEnumerator Spawn()
    {
        while (true)
        {
            SpawnMoving(_targetSpawnInfo, _endPoint, _targetMoveSpeed);
            yield return new WaitForFixedUpdateSeconds(_spawnDelay);
        }
    }
}
