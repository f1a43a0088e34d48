namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>A level of the boat game's map: the numbers of play. Its places are in the scene part at <see cref="LevelPrefabPath"/>.</summary>
internal sealed class GetInCirclesLevelSO : LevelBaseSO
{
    [Authored] internal string LevelPrefabPath = "";
    [Authored] internal LevelCompleteConditions LevelCompleteConditions;

    /// <summary>The circles that the level spawns.</summary>
    [Authored] internal string[] EnemiesPrefabsPaths = [];

    /// <summary>Seconds between two waves of circles.</summary>
    [Authored] internal float EnemyWaveSpawnCooldown;

    /// <summary>The range of delays between spawns within a wave.</summary>
    [Authored] internal FloatRange EnemySpawnDelay;
    [Authored] internal int EnemiesSpawnLimitInLevel;

    /// <summary>The level's obstacles in order.</summary>
    [Authored] internal List<ObstacleSpawnData> ObstaclesInLevel = [];
}
