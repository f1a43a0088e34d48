namespace ZideridVelora.Picnic.Jump.PathJumper;

/// <summary>A stump to land on.</summary>
internal sealed class Stump : Component
{
    [Authored] internal ParticleEmitter _particleSystem;

    public void PlayParticle() => _particleSystem.Play();
}
