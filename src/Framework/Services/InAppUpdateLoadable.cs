/*
 * Keeps a transition waiting until the update check is skipped, fails to start or falls silent.
 * The enumerator starts the check and then looks once a frame at two flags: hasNews, set by each
 * report, and isUpdateInProgress, cleared by Dispose. Reports can come from another thread.
 */
using System.Collections;
using ZMR.SceneManagement;

namespace ZMR.Services;

/// <summary>The wait for an update check. It gives up on a checker that has gone silent.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform? platform) : ILoadable
{
    public const float PatienceSeconds = 15;

    /// <summary>
    /// Volatile, so that the polling loop sees what the reporting thread writes.
    /// </summary>
    private volatile bool isUpdateInProgress = true;
    private volatile bool hasNews;
    private long totalBytes;
    private string progressString = "...";

    public string identifier => "Update application version";

    public bool isDone => !isUpdateInProgress;

    public float progress { get; private set; }

    public string GetProgressBytesString() => progressString;

    /// <summary>
    /// hasNews is assigned last, so the total and the progress are in place when the loop sees it.
    /// </summary>
    public void OnBeginLoadUpdate(long totalBytes) => (this.totalBytes, progress, hasNews) = (totalBytes, 0, true);

    public void OnLoadProgressChanged(long loadedBytes)
    {
        // 5 of 20 bytes gives 0.25; an unknown or zero total gives 0 rather than a division by
        // zero.
        progress = totalBytes > 0 ? (float)loadedBytes / totalBytes : 0;
        progressString = LoadableObject.BytesToString(loadedBytes, totalBytes);
        hasNews = true;
    }

    public IEnumerator GetEnumerator()
    {
        if (!ZMRDebug.SceneLoader.Guard("Check app version", () => platform?.CheckForUpdates(this)))
            Dispose();
        // Each report restarts this clock, so a long download goes on as long as its reports come
        // within 15 seconds of each other.
        var lastNews = Clock.RealTime;
        while (isUpdateInProgress)
        {
            // The wait can end during this frame, which is why the flag is tested again before the
            // silence is judged.
            yield return null;
            if (hasNews)
            {
                (hasNews, lastNews) = (false, Clock.RealTime);
            }
            else if (isUpdateInProgress && Clock.RealTime - lastNews > PatienceSeconds)
            {
                ZMRDebug.SceneLoader.Warning($"The update check was silent for {PatienceSeconds} s; going on without it.");
                Dispose();
            }
        }
    }

    /// <summary>
    /// Nothing sets the flag back to true, so a late report can change the progress but not reopen
    /// the wait.
    /// </summary>
    public void Dispose() => (platform, isUpdateInProgress) = (null, false);
}
