using ZideridVelora.Pool.HitRings.Effects;

namespace ZideridVelora.Pool.HitRings.Obstacles;

/// <summary>A side of the pool or a float: rings bounce off it with a splash.</summary>
internal sealed class PoolHitableWall : Component, IHitable
{
    [Authored] internal PoolRingOnHitPFXSettings _hitSettings;

    public event Action<Hit, PoolRingOnHitPFXSettings>? OnCollisionHit;

    public void OnTriggerHit() { }

    public void CollisionHit(Hit hit) => OnCollisionHit?.Invoke(hit, _hitSettings);
}
