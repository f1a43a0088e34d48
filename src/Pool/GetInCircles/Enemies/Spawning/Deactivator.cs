using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Enemies.Spawning;

/// <summary>The play area: whatever leaves its trigger and can be taken out of play is.</summary>
internal sealed class Deactivator : Component, ITriggerListener
{
    // A collider switched off (a circle that dies, an object put back in its pool, the area itself ending) has not left.
    public void OnTriggerExit(Collider other)
    {
        if (other.IsPresent && Node.Get<Collider>() is { IsPresent: true })
            other.Node.Get<IDeactivatable>()?.Deactivate();
    }
}
