namespace ZideridVelora.Picnic.FlySnake;

/// <summary>A balloon in the kite's way: touched, it bursts and is gone until its sky piece comes round again.</summary>
internal class Barricade : Component
{
    public const string BalloonSound = "SFX_baloon";
    protected const float HitVolume = 0.6f;

    [Authored] internal ParticleEmitter? _particles;

    public virtual void Hit()
    {
        AudioController.PlaySound(BalloonSound, StreamGroup.FX, HitVolume);
        Burst();
        Node.Active = false;
    }

    protected void Burst()
    {
        if (_particles is null)
            return;
        _particles.Play();
        _particles.Node.SetParent(null);
    }

    protected override void OnEnable()
    {
        _particles?.Node.SetParent(Node);
        _particles?.Node.LocalPosition = Vector3.Zero;
    }
}
