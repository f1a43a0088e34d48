namespace Engine.Physics;

/// <summary>Hears of overlaps in which one collider is a trigger, on the collider's node or its body's. Implement what you need.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called at every later physics step of the overlap.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also called, at once, when either collider is switched off; see <see cref="Collider.IsPresent"/>.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
