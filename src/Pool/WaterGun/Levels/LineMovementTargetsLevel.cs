namespace ZideridVelora.Pool.WaterGun.Levels;

/// <summary>A row of targets that float across one after another; done when each is hit or gone.</summary>
internal sealed class LineMovementTargetsLevel : TargetsLevel
{
    [Authored] internal TargetSpawnInfo[] _targetSpawnInfos = [];
    [Authored] internal Node _endPoint;
    [Authored] internal float _spawnDelay = 0.8f;
    [Authored] internal float _targetMoveSpeed = 2;
    private int _counter;

    public override void ActivateLevel()
    {
        _counter = 0;
        StartRoutine(Spawn());
    }

    private IEnumerator Spawn()
    {
        foreach (var spawn in _targetSpawnInfos)
        {
            SpawnMoving(spawn, _endPoint, _targetMoveSpeed).OnDestroyed += Gone;
            yield return new WaitForFixedUpdateSeconds(_spawnDelay);
        }
    }

    private void Gone()
    {
        if (++_counter == _targetSpawnInfos.Length)
            CompleteLevel();
    }
}
