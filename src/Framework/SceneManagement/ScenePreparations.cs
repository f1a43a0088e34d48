namespace ZMR.SceneManagement;

/// <summary>
/// Work of a scene's load that can be done ahead, a piece a frame, from the moment a transition to the scene starts: its fade
/// and any hold of the scene before are frames with little to do. The work ends with the scene it started in, so the
/// scene's own load must do whatever is left of it.
/// </summary>
public static class ScenePreparations
{
    private static readonly Dictionary<string, Func<IEnumerator>> preparations = [];

    static ScenePreparations() => GameLoop.WasReset += preparations.Clear;

    /// <summary>A scene's preparation, which must be safe to run again and to stop after any piece.</summary>
    public static void Add(string scene, Func<IEnumerator> prepare) => preparations[scene] = prepare;

    /// <summary>Starts the scene's preparation, if it has one, on the scene that is shown now.</summary>
    internal static Routine? Start(string scene) =>
        preparations.TryGetValue(scene, out var prepare) ? CoroutineHandler.StartOnScene(prepare()) : null;
}
