/*
 * Wraps an operation as a loadable whose completion callback receives it in its own type, without
 * a cast.
 */
namespace ZMR.SceneManagement;

/// <summary>Turns the engine's operations into loadables.</summary>
public static class LoadableExtensions
{
    public static LoadableAsyncOperation OnComplete<T>(this T operation, Action<T> callback)
        where T : IWaitable => new LoadableAsyncOperation(operation).OnComplete(_ => callback(operation));
}
