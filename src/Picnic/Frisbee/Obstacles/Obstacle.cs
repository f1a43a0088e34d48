/*
 * Answers a hit with a clip, a sound and particles, leaving out whichever is not set. ObstacleTree
 * starts its shadow's clip first and leaves the rest to the base.
 */
namespace ZideridVelora.Picnic.Frisbee.Obstacles;

/// <summary>A tree or a stump: the frisbee that touches it ends its throw, and it shakes and knocks.</summary>
internal class Obstacle : Component
{
    public const string AnimationHit = "hit";

    [Authored] internal TypeObstacleFrisbee _type;
    [Authored] internal SpriteRenderer? _spriteRenderer;
    [Authored] internal ParticleEmitter? _particle;
    [Authored] internal string _nameSoundOnHit = "";
    [Authored] internal SkeletonAnimation? _skeleton;
    private Collider? _collider;

    public TypeObstacleFrisbee Type => _type;

    public virtual void OnHit(Vector3 at)
    {
        _skeleton?.Play(AnimationHit);
        // The collider goes off with the hit, so the obstacle stops taking contacts while it
        // shakes.
        _collider?.Enabled = false;
        if (_nameSoundOnHit.Length > 0)
            AudioController.PlaySound(_nameSoundOnHit, StreamGroup.FX);
        // Empty here: a subclass may override it to act after the sound and before the particles.
        Hide();
        if (_particle is not null)
        {
            // Moved before playing, so that the particles start from the point of contact.
            _particle.Node.Position = at;
            _particle.Play();
        }
    }

    public virtual void Hide() { }

    protected override void OnCreate() => _collider = Node.Get<Collider>();
}

/// <summary>A tree, whose shadow shakes with it.</summary>
internal sealed class ObstacleTree : Obstacle
{
    [Authored] internal SkeletonAnimation? _skeletonShadow;

    public override void OnHit(Vector3 at)
    {
        _skeletonShadow?.Play(AnimationHit);
        base.OnHit(at);
    }
}
