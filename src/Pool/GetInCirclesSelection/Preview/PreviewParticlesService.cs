/*
 * Greets previews with one emitter for weapons and one for boats, each moved and played again for
 * every new item.
 */
namespace ZideridVelora.Pool.GetInCirclesSelection.Preview;

/// <summary>The sparkles that greet a new weapon or boat where it appears.</summary>
internal sealed class PreviewParticlesService
{
    [Authored] internal ParticleEmitter _weaponPreviewParticle;
    [Authored] internal ParticleEmitter _boatPreviewParticle;

    public void PlayWeaponPreviewParticles(Vector2 position) => PlayAt(_weaponPreviewParticle, position);

    public void PlayBoatPreviewParticles(Vector2 position) => PlayAt(_boatPreviewParticle, position);

    private static void PlayAt(ParticleEmitter particles, Vector2 position)
    {
        // Moved before Play, so that the burst starts at the new spot.
        particles.Node.Position = new(position, 0);
        particles.Play();
    }
}
