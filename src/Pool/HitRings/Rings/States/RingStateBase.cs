using ZideridVelora.Pool.HitRings.Effects;
using ZideridVelora.Pool.HitRings.Obstacles;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>
/// One way a ring can be. The base rule for what a ring touches: a launched ring knocks out the other rings of its colour
/// unless they are iced, and it sets off whatever else reacts to it.
/// </summary>
internal abstract class RingStateBase : Component
{
    private readonly List<Collider> _overlapping = [];

    [Authored] internal StateType _stateType;
    [Authored] internal PoolRingOnHitPFXSettings? _customHitPFXSettings;
    [Authored] internal PoolRing? _myPoolRing;
    [Authored] internal PlayerRingSettingsSO? _settings;

    public StateType stateType => _stateType;

    protected PoolRing Ring => _myPoolRing ??= Node.Require<PoolRing>();

    protected PlayerRingSettingsSO Settings => _settings ??= Ring._playerSettings;

    public virtual void OnTriggerComponent(Collider other)
    {
        if (other.Node.GetInParent<PoolRing>() is { } ring)
        {
            if (ring.StateMachine.CurrentStateType != StateType.ice && ring.RingType == Ring.RingType && ring != Ring)
                Ring.HitOtherSameType(ring);
            return;
        }

        other.Node.GetInParent<IHitable>()?.OnTriggerHit();
        other.Node.GetInParent<IReactable>()?.AddReactionOnMe(Ring);
    }

    public abstract void Enter();

    public abstract void Exit();

    public virtual HitFXType GetDeatType() => HitFXType.dead;

    public bool HaveRorivaPFXSettings() => _customHitPFXSettings is not null;

    public PoolRingOnHitPFXSettings? GetOnHitPFXSettings() => _customHitPFXSettings;

    public RingType GetCurrentColor() => Ring.RingType;

    public void SetPlayerSettings(PlayerRingSettingsSO settings, PoolRing ring) => (_settings, _myPoolRing) = (settings, ring);

    /// <summary>Treats everything that already overlaps the collider as just touched.</summary>
    public void TryGetOverlappingTargetCollider(Collider? collider = null)
    {
        collider ??= Node.Get<Collider>();
        if (collider is null)
            return;
        foreach (var other in collider.Overlapping(into: _overlapping))
            if (!other.Node.IsWithin(Node))
                OnTriggerComponent(other);
    }
}
