/*
 * Grows an outline node from nothing to full size in a quarter of a second while its particles
 * play, and hides it at once with the particles cleared.
 */
namespace ZideridVelora.Park.Juice.Glasses;

/// <summary>The glittering outline that shows where the carried glass goes.</summary>
internal sealed class SelectGlass : Component
{
    private const float DurationOfScale = 0.25f;

    [Authored] internal ParticleEmitter _glowParticle;

    [Authored] public GlassType GlassType { get; set; }

    public void Enable(bool enabled)
    {
        // Repeating the current state changes nothing, so a running growth isn't restarted from
        // zero.
        if (enabled == Node.Active)
            return;

        Node.Active = enabled;
        if (enabled)
        {
            Node.LocalScale = Vector3.Zero;
            Node.ScaleTo(1, DurationOfScale);
            _glowParticle.Play();
        }
        else
        {
            _glowParticle.Stop();
            _glowParticle.Clear();
        }
    }
}
