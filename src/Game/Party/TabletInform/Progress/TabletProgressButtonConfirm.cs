namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>The button that leaves the result. Once it has popped in, it sparkles and throbs.</summary>
internal sealed class TabletProgressButtonConfirm : UIButtonBase
{
    private const float PulseDelay = 1.5f;
    private const float ParticlesDelay = 1;

    [Authored] internal List<ParticleEmitter> _particles = [];

    private ButtonAutoPulse? Pulse => Node.Get<ButtonAutoPulse>();

    public override void ButtonPressed() { }

    public override void AnimateAppear(bool immediate = false, Action? onComplete = null)
    {
        base.AnimateAppear(immediate, onComplete);
        Pulse?.Play(PulseDelay);
        CallLater(() => _particles.ForEach(particles => particles.Play()), ParticlesDelay);
    }

    public override void AnimateHide(bool immediate = false, Action? onComplete = null)
    {
        // A pulse that stops swells back to full size, which would undo the hiding.
        Pulse?.Stop();
        Node.KillTweens();
        base.AnimateHide(immediate, onComplete);
        CancelCalls();
        _particles.ForEach(particles => particles.Stop());
    }
}
