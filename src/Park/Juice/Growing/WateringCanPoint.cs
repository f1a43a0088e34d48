/*
 * Switches the shower's particles and trigger box together, so that only running water reaches the
 * seedlings: those that enter start growing and those that leave go idle.
 */
using ZideridVelora.Park.Juice.Fruits;

namespace ZideridVelora.Park.Juice.Growing;

/// <summary>The shower from the can's spout, in which seedlings grow.</summary>
internal sealed class WateringCanPoint : Component, ITriggerListener
{
    [Authored] internal ParticleEmitter _waterParticles;

    public void Enable(bool pours)
    {
        Node.Require<BoxCollider>().Enabled = pours;
        if (pours)
            _waterParticles.Play();
        else
            _waterParticles.Stop();
    }

    /// <summary>
    /// Colliders without an IFruitStateSwitcher are ignored.
    /// </summary>
    public void OnTriggerEnter(Collider other) => other.Node.Get<IFruitStateSwitcher>()?.SwitchToGrowingState();

    public void OnTriggerExit(Collider other) => other.Node.Get<IFruitStateSwitcher>()?.SwitchToIdleState();
}
