namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>A knocked-out ring: it reacts to nothing.</summary>
internal sealed class RingStateDead : RingStateBase
{
    public override void OnTriggerComponent(Collider other) { }

    public override void Enter() { }

    public override void Exit() { }
}
