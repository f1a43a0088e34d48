namespace ZideridVelora.Common.Feedback;

/// <summary>The confetti at the end of a game, which the win panel asks for.</summary>
internal sealed class GameOverParticles : Component
{
    [Authored] internal ParticleEmitter _finishParticle;
    private UIPanelWin? _panel;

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

    protected override void OnStart() => (_panel = UIPanelWin.Instance.OrNull())?.OnShowParticle += PlayParticle;

    protected override void OnDisable() => _panel?.OnShowParticle -= PlayParticle;
}
