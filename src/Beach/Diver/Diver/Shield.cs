namespace ZideridVelora.Beach.Diver.Diver;

/// <summary>
/// While active, nothing can stun the diver. A lasting shield (after a hit, or from the bonus) shows itself and ends only by
/// its own hand; a short one, as while the diver turns, shows nothing and leaves a lasting one on.
/// </summary>
internal sealed class Shield : Component
{
    [Authored] internal ParticleEmitter _particleSystem;
    private bool _immuneState;

    public bool IsActive { get; private set; }

    public bool IsImmune => _immuneState;

    public void ActivateImmuneState(bool immune) => _immuneState = immune;

    public void Activate()
    {
        IsActive = true;
        if (_immuneState)
            _particleSystem.Play();
    }

    public void Deactivate()
    {
        if (!_immuneState)
            Disable();
    }

    public void Disable()
    {
        IsActive = false;
        _particleSystem.Stop();
    }
}
