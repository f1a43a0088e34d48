using ZideridVelora.Common.Taps;

namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>The ring waits to be picked as the target of a bonus: a tap on it says so.</summary>
internal sealed class RingStateSelectedMode : RingStateBase
{
    [Authored] internal BBQTap _bbqtap;

    public event Action<RingStateBase>? OnTapOnMe;

    public override void Enter()
    {
        _bbqtap.OnTap -= TapOnMe;
        _bbqtap.OnTap += TapOnMe;
    }

    public override void Exit() => Leave();

    protected override void OnDisable() => Leave();

    private void Leave() => _bbqtap.OnTap -= TapOnMe;

    private void TapOnMe() => OnTapOnMe?.Invoke(this);
}
