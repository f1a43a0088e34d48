/*
 * Passes the component's frame update on to listeners that are not components themselves, with the
 * same frame time for each.
 */
namespace ZideridVelora.Common.Services;

internal interface IUpdateListener
{
    void Tick(float deltaTime);
}

internal interface ITickSource : IService
{
    void AddListener(IUpdateListener listener);
}

/// <summary>Ticks plain objects every frame. A change of listeners during a pass counts from the next.</summary>
internal sealed class Updater : Component, ITickSource
{
    /// <summary>
    /// Replaced as a whole and not changed in place, so a pass under way goes on over the array it
    /// began with.
    /// </summary>
    private IUpdateListener[] _updateListeners = [];

    /// <summary>
    /// Union drops duplicates, so a listener added twice still ticks once a frame.
    /// </summary>
    public void AddListener(IUpdateListener listener) => _updateListeners = [.. _updateListeners.Union([listener])];

    public void AddListener(params IUpdateListener[] listenersToAdd) => _updateListeners = [.. _updateListeners.Union(listenersToAdd)];

    public void RemoveListener(params IUpdateListener[] listenersToRemove) =>
        _updateListeners = [.. _updateListeners.Where(listener => !listenersToRemove.Contains(listener))];

    protected override void OnUpdate()
    {
        foreach (var listener in _updateListeners)
            listener.Tick(Clock.DeltaTime);
    }
}
