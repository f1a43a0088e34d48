namespace ZideridVelora.Picnic.Hiden;

/// <summary>A trail of stars that flies ahead of a caught butterfly to the counter.</summary>
internal sealed class StarTrailParticles : Component
{
    [Authored] internal Node _finishPosition;
    [Authored] internal ParticleEmitter _particleSystem;
    private Tween? _moveTween;

    public void MoveTo(float seconds)
    {
        _particleSystem.Play();
        _moveTween = Node.MoveTo(new Vector3(_finishPosition.Position2D, 0), seconds).Eased(Ease.Linear).OwnedBy(this);
    }

    protected override void OnDestroy() => _moveTween?.Kill();
}
