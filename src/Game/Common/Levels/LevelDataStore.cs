/*
 * Keeps progress in Prefs: one number per location under its own key, and the names of finished
 * scenes as one JSON list. SceneList loads the names on first use and caches them; MarkCompleted
 * adds to that cache and writes the whole list back. SaveToCompleteLevel also raises a count held
 * only in memory, which IsShowPresent tests and clears. A game loop reset drops the cache and the
 * count but leaves the saved values.
 */
namespace ZideridVelora.Common.Levels;

/// <summary>Remembers the mini-games that were finished, and a level for each location.</summary>
internal static class LevelDataStore
{
    public const string BEACH_KEY = "BEACH_KEY";
    public const string PARK_KEY = "PARK_KEY";
    public const string PICNIC_KEY = "PICNIC_KEY";
    public const string PULE_KEY = "PULE_KEY";
    public const string COMPLETESCENELIST_KEY = "COMPLETESCENELIST_KEY";

    private const int CompletionsPerPresent = 3;

    private static List<string>? _sceneList;
    private static int _completeLevel;

    static LevelDataStore() => GameLoop.WasReset += () => (_sceneList, _completeLevel) = (null, 0);

    /// <summary>
    /// An empty list counts as not loaded, so until the first scene is recorded each read loads
    /// again.
    /// </summary>
    private static List<string> SceneList =>
        _sceneList is { Count: > 0 } ? _sceneList : _sceneList = JsonData.Load<JsonListWrapper<string>>(COMPLETESCENELIST_KEY).list;

    public static int LoadBeachLevel() => Prefs.GetInt(BEACH_KEY);

    public static int LoadParkLevel() => Prefs.GetInt(PARK_KEY);

    public static int LoadPicnicLevel() => Prefs.GetInt(PICNIC_KEY);

    public static int LoadPuleLevel() => Prefs.GetInt(PULE_KEY);

    public static void SaveBeachLevel(int levelIndex) => Lower(BEACH_KEY, levelIndex);

    public static void SaveParkLevel(int levelIndex) => Lower(PARK_KEY, levelIndex);

    public static void SavePicnicLevel(int levelIndex) => Lower(PICNIC_KEY, levelIndex);

    public static void SavePuleLevel(int levelIndex) => Lower(PULE_KEY, levelIndex);

    public static bool IsCompletedScene(string name) => SceneList.Contains(name);

    public static void SaveToCompleteLevel(string name)
    {
        // Counts before the name is looked up, so finishing the same scene three times also earns
        // a present.
        _completeLevel++;
        MarkCompleted(name);
    }

    /// <summary>Records a scene as finished without counting a game towards a present, for one that shares another's finish.</summary>
    public static void MarkCompleted(string name)
    {
        // This is the cached list itself, so adding to it also updates what IsCompletedScene sees.
        var scenes = SceneList;
        if (scenes.Contains(name))
            return;
        scenes.Add(name);
        Prefs.SetString(COMPLETESCENELIST_KEY, RecordJson.Write(new JsonListWrapper<string> { list = scenes }, indented: false));
    }

    /// <summary>True once for every three games finished since the launch.</summary>
    public static bool IsShowPresent()
    {
        if (_completeLevel < CompletionsPerPresent)
            return false;
        // Clears the count instead of taking three off: five finishes before one call give one
        // present, and the next needs three more.
        _completeLevel = 0;
        return true;
    }

    // A level can only be lowered, never raised.
    private static void Lower(string key, int levelIndex)
    {
        if (levelIndex < Prefs.GetInt(key))
            Prefs.SetInt(key, levelIndex);
    }

    internal sealed class JsonListWrapper<T>
    {
        public List<T> list = [];
    }
}
