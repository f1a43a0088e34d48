namespace ZideridVelora.Party.Cake.Tiers;

/// <summary>The sweets round a layer's side, which appear after a shower of them has fallen.</summary>
internal sealed class Decoration : BaseCakeItem
{
    [Authored] internal ParticleEmitter[] _particles = [];
    [Authored] internal float _delay = 1;
    [Authored] internal float _yParticlesAlign = 1.16f;

    public override void SetSprite(int index) => CallLater(() => base.SetSprite(index), _delay, realTime: true);

    public void ShowParticles(int index)
    {
        var shower = _particles[index];
        shower.Node.Position2D += new Vector2(0, _yParticlesAlign);
        shower.Play();
    }
}
