namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>A target that the bomb picked: it bursts half a second later.</summary>
internal sealed class RingStateBomb : RingStateBase
{
    private const float Fuse = 0.5f;

    public override void OnTriggerComponent(Collider other) { }

    public override void Enter() => StartRoutine(Burst());

    public override void Exit() { }

    private IEnumerator Burst()
    {
        yield return Wait.Seconds(Fuse);
        if (!Ring.HasCharacter)
            Ring.KillMe();
    }
}
