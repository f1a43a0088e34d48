using ZMR.Localization;

namespace ZMR.SceneManagement;

/// <summary>A transition's wait for the registered loadables, with their progress on the loading views and the toast line.</summary>
internal sealed class LoadResources(List<ILoadable> loadables)
{
    /// <summary>Those that threw count as done, whatever they say themselves.</summary>
    private readonly HashSet<ILoadable> _failed = [];

    private float load_percent;
    private float done_percent;

    public IEnumerator Run()
    {
        ZMRDebug.SceneLoader.Log($"Load resources for scene count: {loadables.Count}");
        while (loadables.FindIndex(loadable => !loadable.isDone && !_failed.Contains(loadable)) is >= 0 and var position)
        {
            done_percent = (float)position / loadables.Count;
            yield return HandleLoadable(loadables[position]);
        }

        loadables.Clear();
        ZMRDebug.SceneLoader.Log("Load resources for scene done!");
    }

    private static IEnumerator WorkOf(ILoadable loadable)
    {
        if (loadable.GetEnumerator() is { } work)
        {
            yield return work;
        }
    }

    private IEnumerator HandleLoadable(ILoadable loadable)
    {
        ZMRDebug.SceneLoader.Log("Load resources for scene: " + loadable.identifier);
        var runner = new LoadableRunner(loadable, WorkOf(loadable));
        while (runner.Step(out var instruction))
        {
            ZMRDebug.SceneLoader.Guard("Loadable", () => UpdateLoadPercent(loadable.progress));
            yield return instruction;
        }

        if (runner.Failed)
        {
            _failed.Add(loadable);
        }

        yield return Wait.EndOfFrame;
    }

    private void UpdateLoadPercent(float progress)
    {
        load_percent = Scalar.MoveTowards(load_percent, done_percent + (progress / Math.Max(loadables.Count, 1)), Clock.DeltaTime);
        SceneLoaderBase.ChangeLoadProgress(load_percent);
    }
}
