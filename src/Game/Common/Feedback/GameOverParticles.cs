namespace ZideridVelora.Common.Feedback;

/// <summary>The confetti at the end of a game.</summary>
internal sealed class GameOverParticles : Component
{
    [Authored] internal ParticleEmitter _finishParticle;

    public void PlayParticle()
    {
        _finishParticle.Node.Active = true;
        _finishParticle.Play();
    }

    public void StopParticle()
    {
        _finishParticle.Stop();
        _finishParticle.Node.Active = false;
    }
}
