namespace Engine.Physics;

/// <summary>Hears of solid contacts with a dynamic body in them, on the collider's node or its body's. Implement what you need.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Contact contact)
    {
    }

    /// <summary>Called at every later physics step of the contact.</summary>
    void OnCollisionStay(Contact contact)
    {
    }

    /// <summary>Also called, at once, when either collider is switched off; see <see cref="Collider.IsPresent"/>.</summary>
    void OnCollisionExit(Contact contact)
    {
    }
}
