/*
 * Plays the puff and the burst in answer to the events of Frisbee, for as long as this component
 * is enabled. Lifts come from the Frisbee on the same node, crashes from a static event.
 */
namespace ZideridVelora.Picnic.Frisbee;

/// <summary>A puff at each lift and a burst at the crash.</summary>
internal sealed class FrisbeeParticleController : Component
{
    [Authored] internal ParticleEmitter _particleOnFall;
    [Authored] internal ParticleEmitter _particleOnJump;
    private Frisbee? _frisbee;

    public void JumpParticle()
    {
        // Stopped first so that a lift during a running puff starts it anew.
        _particleOnJump.Stop();
        _particleOnJump.Play();
    }

    public void CrashedParticle() => _particleOnFall.Play();

    protected override void OnEnable()
    {
        _frisbee = Node.Get<Frisbee>();
        if (_frisbee is not null)
            _frisbee.OnJump += JumpParticle;
        // A static event outlives the scene's nodes, so OnDisable must take this handler off
        // again.
        Frisbee.OnCrashed += CrashedParticle;
    }

    protected override void OnDisable()
    {
        if (_frisbee is not null)
            _frisbee.OnJump -= JumpParticle;
        Frisbee.OnCrashed -= CrashedParticle;
    }
}
