namespace Engine.Particles;

/// <summary>What an emitter does to its node once it has finished and its last particle is gone.</summary>
public enum ParticleEnding
{
    Nothing,
    Deactivate,
    Destroy,
}
