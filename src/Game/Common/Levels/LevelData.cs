namespace ZideridVelora.Common.Levels;

/// <summary>The games that have a level map. Each name is the key of its saved record.</summary>
internal enum LevelSaveScene { None, BeachRace, PoolHitRings, PoolGetInCircles, BeachDiver }

/// <summary>What is saved of one level.</summary>
internal sealed class LevelData(string index, int stars)
{
    public bool Open;
    public bool Completed;
    public int Stars = stars;
    public string Index = index;

    /// <summary>The most coins collected in the level.</summary>
    public int Gems;
    public string? CustomJson;

    public LevelData() : this("", 0) { }
}

/// <summary>What is saved of one map.</summary>
internal sealed class LevelDataContainer
{
    public int LastPageId;

    /// <summary>Wins that the map has yet to show and commit.</summary>
    public List<LevelData> WaitAnimatedOnMaplevelsData = [];
    public List<LevelData> levelsData = [];
}
