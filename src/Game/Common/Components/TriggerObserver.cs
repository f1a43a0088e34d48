namespace ZideridVelora.Common.Components;

/// <summary>Turns its node's trigger contacts into events, for plain classes to hear.</summary>
internal sealed class TriggerObserver : Component, ITriggerListener
{
    public event Action<Collider>? OnTriggerEnter;

    public event Action<Collider>? OnTriggerExit;

    void ITriggerListener.OnTriggerEnter(Collider other) => OnTriggerEnter?.Invoke(other);

    void ITriggerListener.OnTriggerExit(Collider other) => OnTriggerExit?.Invoke(other);
}
