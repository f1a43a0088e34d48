using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>The session's own tick, driven by its bootstrap with the scaled frame time, so that a pause ticks with 0.</summary>
internal sealed class Updater : IUpdater
{
    private readonly HashSet<IUpdateListener> _updateListeners = [];
    private IUpdateListener[]? _ticked;

    public void Tick(float deltaTime)
    {
        // A listener that registers another during a pass is heard from the next pass on.
        foreach (var listener in _ticked ??= [.. _updateListeners])
            listener.Tick(deltaTime);
    }

    public void RegisterUpdatable(IUpdateListener listener)
    {
        if (_updateListeners.Add(listener))
            _ticked = null;
    }

    public void UnregisterUpdatable(IUpdateListener listener)
    {
        if (_updateListeners.Remove(listener))
            _ticked = null;
    }
}
