using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Bonuses;

/// <summary>The boat's magnet: a trigger, off until the magnet bonus turns it on for a while, that pulls in magnetic pickups.</summary>
internal class MagnetModule : RoutineHost, IMagnetHandler, ITriggerListener
{
    private DelayCounter _delayCounter = null!;
    private Collider? _collider2D;
    private Node _transform = null!;

    public bool IsActive => _collider2D?.Enabled ?? false;

    /// <summary>On for <paramref name="duration"/> seconds from now; a running magnet starts its full time again.</summary>
    public virtual void Activate(float duration)
    {
        _collider2D?.Enabled = true;
        if (_delayCounter.IsOnDelay)
            _delayCounter.ResetCounting();
        _delayCounter.StartCounting(duration);
    }

    public void Deactivate() => _collider2D?.Enabled = false;

    public void OnTriggerEnter(Collider other) => other.Node.Get<MagneticEntity>()?.MagnetizeTo(_transform);

    protected override void OnCreate()
    {
        _collider2D = Node.Get<Collider>();
        _collider2D?.Enabled = false;
        _transform = Node;
        _delayCounter = new DelayCounter(this);
    }

    protected override void OnEnable() => _delayCounter.OnDelayEnd += Deactivate;

    protected override void OnDisable() => _delayCounter.OnDelayEnd -= Deactivate;
}
