/*
 * Stores each map as one JSON record, keyed by the scene's name, with committed levels and waiting
 * wins in separate lists. Loaders read the record and pick a level by its Index; writers go
 * through Change, which loads, alters and saves the whole record. SaveWin writes to the wait list
 * only, so a win is committed once SaveLevelPassParam has put it in levelsData. The selected level
 * is held in memory and is cleared when the game loop resets.
 */
namespace ZideridVelora.Common.Levels;

/// <summary>Reads and writes the maps' records. A game puts its win on the wait list; the map shows and commits it.</summary>
internal static class LevelSaveManager
{
    private static LevelData? _selectedData;

    static LevelSaveManager() => GameLoop.WasReset += () => _selectedData = null;

    public static void SetSelectedLevel(LevelData levelData) => _selectedData = levelData;

    public static LevelData? GetSelectedlevelData() => _selectedData;

    /// <summary>The committed record, or a new one that is not stored yet.</summary>
    public static LevelData LoadSceneLevelsData(LevelSaveScene scene, LevelBaseSO level) =>
        Load(scene).levelsData.Find(record => record.Index == level.Index) ?? new(level.Index, 0);

    public static LevelData? LoadWaitAnimatedOnMaplevelsData(LevelSaveScene scene, LevelBaseSO level) =>
        Load(scene).WaitAnimatedOnMaplevelsData.Find(record => record.Index == level.Index);

    public static void SaveLevelPassParam(LevelSaveScene scene, params IEnumerable<LevelData> levelPassParam) =>
        Change(scene, map => levelPassParam.ForEach(record => Replace(map.levelsData, record)));

    public static void SaveCurrentToWaitAnimatedOnMaplevelsData(LevelSaveScene scene, LevelData levelData) =>
        Change(scene, map => Replace(map.WaitAnimatedOnMaplevelsData, levelData));

    /// <summary>Puts a win on the wait list, keeping the level's best stars and gems.</summary>
    public static void SaveWin(LevelSaveScene scene, LevelBaseSO level, int stars, int gems = 0)
    {
        // A waiting win is preferred to the committed record, so wins build on each other: with 3
        // stars waiting, a new win of 1 star keeps 3.
        var record = LoadWaitAnimatedOnMaplevelsData(scene, level) ?? LoadSceneLevelsData(scene, level);
        (record.Completed, record.Stars, record.Gems) = (true, Math.Max(record.Stars, stars), Math.Max(record.Gems, gems));
        SaveCurrentToWaitAnimatedOnMaplevelsData(scene, record);
    }

    /// <summary>
    /// Leaves levelsData alone, so the wins must be committed before this call or they are lost.
    /// </summary>
    public static void ClearWaitAnimationOnMaplevelsDataList(LevelSaveScene scene) =>
        Change(scene, map => map.WaitAnimatedOnMaplevelsData.Clear());

    public static int LoadLastPageID(LevelSaveScene scene) => Load(scene).LastPageId;

    public static void SaveLastPageID(LevelSaveScene scene, int pageId) => Change(scene, map => map.LastPageId = pageId);

    private static LevelDataContainer Load(LevelSaveScene scene) => JsonData.Load<LevelDataContainer>(scene.ToString());

    private static void Change(LevelSaveScene scene, Action<LevelDataContainer> change)
    {
        var map = Load(scene);
        change(map);
        JsonData.Save(scene.ToString(), map);
    }

    private static void Replace(List<LevelData> records, LevelData record)
    {
        // Removing by Index first keeps a single record per level in the list. The new one goes to
        // the end, so list order is not level order.
        records.RemoveAll(old => old.Index == record.Index);
        records.Add(record);
    }
}
