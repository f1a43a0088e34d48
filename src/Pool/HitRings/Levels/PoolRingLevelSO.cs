namespace ZideridVelora.Pool.HitRings.Levels;

/// <summary>One level of the hit rings: how many launches it allows, and the template of its pool.</summary>
internal sealed class PoolRingLevelSO : LevelBaseSO
{
    [Authored] internal int stepsCount = 10;

    /// <summary>How many colours the level's rings come in, for whoever lays levels out.</summary>
    [Authored] internal int colorsCount = 1;

    /// <summary>The address of the level's template.</summary>
    [Authored] internal string loadPath = "";
}
