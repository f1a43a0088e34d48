namespace ZideridVelora.Party.Candles.Blowing.TimingBar;

/// <summary>The needle's tip, which knows when it is over the good zone.</summary>
internal sealed class BlowingOutCandleHandle : Component, ITriggerListener
{
    [Authored] internal Image _blowingOutHandle;
    [Authored] internal Collider _collisionCollider;

    public bool IsGoodZone { get; private set; }

    public void OnTriggerEnter(Collider other) => IsGoodZone |= other == _collisionCollider;

    public void OnTriggerExit(Collider other)
    {
        if (other == _collisionCollider)
            (IsGoodZone, _blowingOutHandle.Color) = (false, Color.White);
    }
}
