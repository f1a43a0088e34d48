namespace ZideridVelora.Common.Components;

/// <summary>Raises an event when a trigger contact of its node begins.</summary>
internal sealed class OnTriggerEnter2DComponent : Component, ITriggerListener
{
    public event Action<Collider>? OnEnter;

    public void OnTriggerEnter(Collider other) => OnEnter?.Invoke(other);
}

/// <summary>Raises an event when a collision of its node begins.</summary>
internal sealed class OnCollisionEnter2DComponent : Component, ICollisionListener
{
    public event Action<Contact>? OnEnter;

    public void OnCollisionEnter(Contact contact) => OnEnter?.Invoke(contact);
}
