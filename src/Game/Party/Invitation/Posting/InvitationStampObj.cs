/*
 * Plays a print's particles, and looks up the DecorItemGameObject on its node at first use, which
 * the stamp step hands to the envelope.
 */
namespace ZideridVelora.Party.Invitation.Posting;

/// <summary>The stamp's print.</summary>
internal sealed class InvitationStampObj : Component
{
    [Authored] internal ParticleEmitter _particle;

    public DecorItemGameObject Item => field ??= Node.Require<DecorItemGameObject>();

    public void PlayParticle() => _particle.Play();
}
