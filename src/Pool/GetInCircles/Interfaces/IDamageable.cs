namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>What a projectile can hurt: a circle, or a part of an obstacle.</summary>
internal interface IDamageable
{
    event Action? OnDamaged;

    void GetDamage(float damage);
}
