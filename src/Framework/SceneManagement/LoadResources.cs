/*
 * Runs the unfinished loadables one after another, as a routine that a transition yields on. Run
 * picks one, and HandleLoadable steps it through a LoadableRunner, updating the progress before
 * each wait and the toast after it. The list is the loader's own, so entries can come and go
 * during the wait, and Run empties it at the end.
 */
using ZMR.Localization;
using ZMR.Views;

namespace ZMR.SceneManagement;

/// <summary>A transition's wait for the registered loadables, with their progress on the loading views and the toast line.</summary>
internal sealed class LoadResources(List<ILoadable> loadables)
{
    private readonly string loading_message = Languages.EnglishOrRussian(
        " Please wait, the update is downloading.", " Пожалуйста, подождите, скачивается обновление.");

    /// <summary>Those that threw count as done, whatever they say themselves.</summary>
    private readonly HashSet<ILoadable> _failed = [];

    private ServiceMessage? service_mes;
    private float load_percent;
    private float done_percent;

    public IEnumerator Run()
    {
        ZMRDebug.SceneLoader.Log($"Load resources for scene count: {loadables.Count}");
        // Searching from the start on each pass also finds loadables added meanwhile.
        while (loadables.FindIndex(loadable => !loadable.isDone && !_failed.Contains(loadable)) is >= 0 and var position)
        {
            done_percent = (float)position / loadables.Count;
            yield return HandleLoadable(loadables[position]);
        }

        HandleMessage(null);
        loadables.Clear();
        ZMRDebug.SceneLoader.Log("Load resources for scene done!");
    }

    private static IEnumerator WorkOf(ILoadable loadable)
    {
        // Called inside the iterator, so that the runner catches a throw from GetEnumerator too.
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
            ZMRDebug.SceneLoader.Guard("Loadable", () => HandleMessage(loadable.GetProgressBytesString()));
        }

        if (runner.Failed)
        {
            // Disposal need not make isDone true, and Run would then pick this one for ever.
            _failed.Add(loadable);
        }

        // A loadable that ends without being done is picked again, and this wait keeps such
        // retries from spinning within one frame.
        yield return Wait.EndOfFrame;
    }

    private void UpdateLoadPercent(float progress)
    {
        // With four loadables and the second at 0.5, the goal is 0.25 + 0.5 / 4 = 0.375,
        // approached by at most the frame's delta.
        load_percent = Scalar.MoveTowards(load_percent, done_percent + (progress / Math.Max(loadables.Count, 1)), Clock.DeltaTime);
        SceneLoaderBase.ChangeLoadProgress(load_percent);
    }

    private void HandleMessage(string? progressBytes)
    {
        if (!string.IsNullOrEmpty(progressBytes))
        {
            service_mes ??= ServiceMessage.Show(loading_message, 0)
                .SetPosition(TextAnchor.LowerCenter)
                .SetAlligment(TextAnchor.UpperRight);
            service_mes.SetMessage(progressBytes + loading_message);
        }
        else if (service_mes is not null)
        {
            service_mes = null;
            ServiceMessage.Hide(0);
        }
    }
}
