using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Obstacles;

/// <summary>The speed of a ring as it struck something, and where.</summary>
internal sealed record Hit(float Velocity, Contact Contact);

/// <summary>Something a ring bumps into that reports the bump, for the splash it makes.</summary>
internal interface IHitable
{
    event Action<Hit, PoolRingOnHitPFXSettings>? OnCollisionHit;

    void OnTriggerHit();

    void CollisionHit(Hit hit);
}

/// <summary>Something that acts on a ring passing through it.</summary>
internal interface IReactable
{
    void AddReactionOnMe(PoolRing ring);
}
