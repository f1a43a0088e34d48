/*
 * Lets a transition wait for an engine operation by polling its IsDone once per step. The
 * operation runs by itself, so the enumerator does no work, and an error in it is not reported
 * here.
 */
namespace ZMR.SceneManagement;

/// <summary>One of the engine's background operations as a loadable.</summary>
public sealed class LoadableAsyncOperation(IWaitable? operation) : ILoadable
{
    private bool disposed;

    public string identifier { get; } = operation?.GetHashCode().ToString() ?? "";

    /// <summary>
    /// A null operation counts as done, so AddLoadable ignores it and OnComplete calls back at once
    /// with null.
    /// </summary>
    public bool isDone => disposed || operation is not { IsDone: false };

    public float progress => operation switch
    {
        SceneOperation load => load.Progress,
        HttpRequest request => request.Progress,
        _ => isDone ? 1 : 0,
    };

    public string? GetProgressBytesString() => null;

    /// <summary>Calls back when the operation ends; at once when there is nothing to wait for.</summary>
    public LoadableAsyncOperation OnComplete(Action<IWaitable?> onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (isDone)
        {
            onComplete(operation);
        }
        else
        {
            CoroutineHandler.Start(operation, () => onComplete(operation), bindOnScene: false);
        }

        return this;
    }

    public LoadableAsyncOperation LoadForNextScene()
    {
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public IEnumerator GetEnumerator()
    {
        while (!isDone)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Ends only the wait: the enumerator stops at its next step, while the operation is not
    /// cancelled.
    /// </summary>
    public void Dispose() => disposed = true;
}
