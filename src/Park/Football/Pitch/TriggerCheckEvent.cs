/*
 * Filters the trigger callbacks down to colliders whose node has a T, records the visitor and
 * raises an event that carries the zone itself. Subclasses subscribe to these events and may
 * switch OnCheck to mute the zone.
 */
namespace ZideridVelora.Park.Football.Pitch;

/// <summary>A trigger zone that reports each <typeparamref name="T"/> that enters or leaves it.</summary>
internal abstract class TriggerCheckEvent<T> : Component, ITriggerListener where T : Component
{
    private readonly List<T> _objectsInArea = [];

    public event Action<TriggerCheckEvent<T>>? OnCollisionEnter;

    public event Action<TriggerCheckEvent<T>>? OnCollisionExit;

    /// <summary>While this is off, the zone notices nothing.</summary>
    public bool OnCheck { get; set; } = true;

    public bool OnCollision { get; private set; }

    public IReadOnlyList<T> ObjectsInArea => _objectsInArea;

    public void OnTriggerEnter(Collider other)
    {
        if (!OnCheck || other.Node.Get<T>() is not { } visitor)
            return;
        OnCollision = true;
        // OnCollision is set before the event, as handlers read it. The list is not: on a first
        // entry the visitor is added only after the handlers have run.
        OnCollisionEnter?.Invoke(this);
        if (!_objectsInArea.Contains(visitor))
            _objectsInArea.Add(visitor);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!OnCheck || other.Node.Get<T>() is not { } visitor)
            return;
        OnCollision = false;
        _objectsInArea.Remove(visitor);
        OnCollisionExit?.Invoke(this);
    }
}
