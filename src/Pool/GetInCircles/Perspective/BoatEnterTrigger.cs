/*
 * Raises OnBoatEntered when an entering collider's node, or the node of its body, carries a Boat,
 * so a boat with several colliders can raise it repeatedly.
 */
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>The finish line: tells when the boat crosses into it.</summary>
internal sealed class BoatEnterTrigger : Component, IBoatEnterTrigger, ITriggerListener
{
    public event Action? OnBoatEntered;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Boat>() is not null || other.Body?.Node.Get<Boat>() is not null)
            OnBoatEntered?.Invoke();
    }
}
