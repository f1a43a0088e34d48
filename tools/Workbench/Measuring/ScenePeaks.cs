namespace Workbench.Measuring;

/// <summary>
/// The most resident memory that the process held in each stretch of a run, from the load of one scene to the load of the
/// next, by the scene loaded. The system keeps the process's high-water mark, and starts it afresh when asked (Linux); where it
/// can't, the run is one stretch. A scene's figure holds its load, with what the scene before still held, its frames and its
/// fade out; the first stretch, up to the first load that the run sees, goes by the scene shown then, or the launch.
/// </summary>
internal sealed class ScenePeaks : IDisposable
{
    private const string BeforeAnyScene = "the launch";
    private const double BytesPerMegabyte = 1 << 20;

    private readonly Dictionary<string, long> _most = [];
    private readonly bool _restarts = File.Exists("/proc/self/clear_refs");
    private string _stretch = Stage.LoadedScenes.Count > 0 ? Stage.ActiveScene.Name : BeforeAnyScene;

    public ScenePeaks() => Stage.SceneLoading += OnSceneLoading;

    /// <summary>The most held in the whole run, and the scene in whose stretch it was.</summary>
    public (double Megabytes, string Scene) Most
    {
        get
        {
            EndStretch();
            var (scene, bytes) = _most.MaxBy(pair => pair.Value);
            return (bytes / BytesPerMegabyte, scene);
        }
    }

    /// <summary>The most held in the stretches of a scene, or null if none was loaded.</summary>
    public double? MostIn(string scene)
    {
        EndStretch();
        return _most.TryGetValue(scene, out var bytes) ? bytes / BytesPerMegabyte : null;
    }

    public void Dispose() => Stage.SceneLoading -= OnSceneLoading;

    private void OnSceneLoading(Scene scene, bool replaces)
    {
        if (!replaces || !_restarts)
        {
            return;
        }

        EndStretch();
        // Writing 5 there starts the high-water mark again from what the process holds now.
        File.WriteAllText("/proc/self/clear_refs", "5");
        _stretch = scene.Name;
    }

    private void EndStretch()
    {
        var peak = HighWaterMark();
        _most[_stretch] = Math.Max(_most.GetValueOrDefault(_stretch), peak);
    }

    private long HighWaterMark() =>
        _restarts && File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal)) is { } line
            ? 1024 * long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
            : System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64;
}
