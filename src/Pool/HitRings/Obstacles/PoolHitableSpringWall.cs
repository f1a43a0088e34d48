using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Obstacles;

/// <summary>A springy bumper: a ring that passes its trigger is flung on faster, up to a top speed.</summary>
internal sealed class PoolHitableSpringWall : Component, IHitable, IReactable
{
    [Authored] internal PoolRingOnHitPFXSettings _hitSettings;
    [Authored] internal bool _isSpringWallActive = true;
    [Authored] internal float _maxSpeed = 20;
    [Authored] internal float _speedMultiplietr = 2;

    public event Action<Hit, PoolRingOnHitPFXSettings>? OnCollisionHit;

    public bool HaveRaction() => _isSpringWallActive;

    public void OnTriggerHit() { }

    public void OnTriggerHit(IHitable hitable) { }

    public void CollisionHit(Hit hit) => OnCollisionHit?.Invoke(hit, _hitSettings);

    public void AddReactionOnMe(PoolRing ring)
    {
        if (_isSpringWallActive)
            ring.MyRigidbody2D.Velocity = Sped(ring.MyRigidbody2D.Velocity, _maxSpeed, _speedMultiplietr);
    }

    /// <summary>Multiplies a slow speed, and raises a faster one to the top speed; what is at the top already stays.</summary>
    internal static Vector2 Sped(Vector2 velocity, float max, float factor)
    {
        var speed = velocity.Length();
        if (speed >= max)
            return velocity;
        return speed <= max / factor ? velocity * factor : velocity * (max / speed);
    }
}
