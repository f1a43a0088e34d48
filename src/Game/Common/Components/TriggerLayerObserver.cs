namespace ZideridVelora.Common.Components;

/// <summary>Turns its node's trigger contacts into events, for colliders on the chosen layers only.</summary>
internal sealed class TriggerLayerObserver : Component, ITriggerListener
{
    /// <summary>A mask of layers: bit n for layer n.</summary>
    [Authored] internal int _workLayers;

    public event Action<Collider>? OnTriggerEnter;

    public event Action<Collider>? OnTriggerExit;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_workLayers.ContainsLayer(other.Node.Layer))
            OnTriggerEnter?.Invoke(other);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (_workLayers.ContainsLayer(other.Node.Layer))
            OnTriggerExit?.Invoke(other);
    }
}
