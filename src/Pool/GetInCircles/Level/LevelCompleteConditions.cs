namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>A level's stars and clock.</summary>
internal struct LevelCompleteConditions
{
    /// <summary>A third of the points that fill the progress bar: each brings a star.</summary>
    [Authored] internal int StarReachCondition;

    /// <summary>Seconds on the clock when play starts.</summary>
    [Authored] internal float StartTime;

    /// <summary>Seconds that passed and left time together never exceed, whatever the bonuses.</summary>
    [Authored] internal float MaxTime;
}
