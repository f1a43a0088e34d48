namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>The boat's shadow and its wake: the drops and the trail start a moment after it sets off.</summary>
internal sealed class BoatVisualsHandler : Component
{
    private const float ParticlesDelay = 0.1f;

    [Authored] internal SpriteRenderer _previewShadow;
    [Authored] internal SpriteRenderer _gameShadow;
    [Authored] internal ParticleEmitter _waterTrail;
    [Authored] internal ParticleEmitter _waterDrops;

    public void PlayParticles() => StartRoutine(PlayParticlesDelayed());

    public void StopParticles()
    {
        _waterDrops.Stop();
        _waterTrail.Stop();
    }

    /// <summary>The selection shows the boat on its own shadow, without the water's.</summary>
    public void SetPreviewShadow()
    {
        _previewShadow.Enabled = true;
        _gameShadow.Enabled = false;
    }

    private IEnumerator PlayParticlesDelayed()
    {
        yield return MonoExtensions.GetWait(ParticlesDelay);
        _waterDrops.Play();
        _waterTrail.Play();
    }
}
