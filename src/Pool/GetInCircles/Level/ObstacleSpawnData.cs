namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>One obstacle of a level, in its plain and its golden form, and how far on the next one comes.</summary>
internal sealed class ObstacleSpawnData
{
    public const string ObstaclesPath = "Obstacles/";
    public const string GoldenObstaclesPath = "Obstacles/Golden/";

    [Authored] internal string _prefabName = "";
    [Authored] internal string _goldPrefabName = "";
    [Authored] internal float LocalYObstacleAlign;
    [Authored] internal float NextObstacleSpawnDistance;

    public string GetPrefabPath() => Join(ObstaclesPath, _prefabName);

    public string GetGoldPrefabPath() => Join(GoldenObstaclesPath, _goldPrefabName);

    private static string Join(string folder, string name) => $"{folder.TrimEnd('/')}/{name.TrimStart('/')}";
}
