/*
 * Follows trigger contacts with one chosen collider and keeps the answer ready for
 * BlowingOutButton, which reads it at the moment of a press.
 */
namespace ZideridVelora.Party.Candles.Blowing.TimingBar;

/// <summary>The needle's tip, which knows when it is over the good zone.</summary>
internal sealed class BlowingOutCandleHandle : Component, ITriggerListener
{
    [Authored] internal Image _blowingOutHandle;
    [Authored] internal Collider _collisionCollider;

    private bool _isGoodZone;

    public bool IsGoodZone => _isGoodZone;

    /// <summary>
    /// The "or" keeps the flag set when some other collider enters while the needle is inside the
    /// zone.
    /// </summary>
    public void OnTriggerEnter(Collider other) => _isGoodZone |= other == _collisionCollider;

    public void OnTriggerExit(Collider other)
    {
        if (other == _collisionCollider)
            (_isGoodZone, _blowingOutHandle.Color) = (false, Color.White);
    }
}
