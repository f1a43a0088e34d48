namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>One level of the hit rings: how many launches it allows, and the template of its pool.</summary>
internal sealed class PoolRingLevelSO : LevelBaseSO
{
    [Authored] internal int stepsCount = 10;

    /// <summary>The address of the level's template.</summary>
    [Authored] internal string loadPath = "";
}
