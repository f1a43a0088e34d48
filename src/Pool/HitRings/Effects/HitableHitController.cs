using ZideridVelora.Pool.HitRings.Obstacles;
using ZideridVelora.Pool.HitRings.Rings;

namespace ZideridVelora.Pool.HitRings.Effects;

/// <summary>Splashes every bump in the level, the harder the bump the bigger the splash.</summary>
internal sealed class HitableHitController : Component
{
    [Authored] internal HitPFXPool _pool;

    private IHitable[] _hitableInLvl = [];

    public void Init(IHitable[] hitables)
    {
        foreach (var hitable in _hitableInLvl)
            hitable.OnCollisionHit -= OnHit;
        _hitableInLvl = hitables;
        foreach (var hitable in _hitableInLvl)
            hitable.OnCollisionHit += OnHit;
    }

    public void OnHit(Hit hit, PoolRingOnHitPFXSettings settings) => _pool.SpawnPFX(hit.Contact.Point, EffectOf(hit.Velocity, settings));

    /// <summary>The kind of the fastest threshold below the impact's speed; slower than all of them is a ripple.</summary>
    internal static HitFXType EffectOf(float speed, PoolRingOnHitPFXSettings settings)
    {
        var (type, best) = (HitFXType.ringLowSpeed, 0f);
        foreach (var entry in settings.HitSettings)
            if (entry.MaxSpeed > best && entry.MaxSpeed < speed)
                (type, best) = (entry.HitType, entry.MaxSpeed);
        return type;
    }

    protected override void OnEnable() => _pool.Init();

    protected override void OnDisable()
    {
        foreach (var hitable in _hitableInLvl)
            hitable.OnCollisionHit -= OnHit;
    }
}
