/*
 * Gives itself to a collector that touches it, and flies to a magnet when activated by one.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.WaterSlide.CollectSystem;

/// <summary>A diamond on the water: worth its count in coins to whoever collects it, and pulled by a magnet.</summary>
internal sealed class DiamondCollectable : Component, IMagnetizable, ITriggerListener
{
    private const float FlightSeconds = 0.5f;

    [Authored] internal ParticleEmitter? _takeParticle;
    [Authored] internal string _pickUpSoundName = "";
    [Authored] internal float _volume = 1;

    [Authored] internal int Count { get; set; } = 1;

    public void OnCollect() => Node.Active = false;

    public void Activate(Node magnet)
    {
        var start = Node.Position;
        // The magnet's position is read at each step, so the diamond ends on a moving magnet too.
        this.LerpUpdate(FlightSeconds, t => Node.Position = start + t * (magnet.Position - start), static t => t);
    }

    public void OnTriggerEnter(Collider other)
    {
        // An inactive diamond is already collected, so a second touch cannot count it twice.
        if (!Node.Active || other.Node.Get<ICollector<DiamondCollectable>>() is not { } collector)
            return;
        collector.Collect(this);
        if (_takeParticle is { } sparkle)
        {
            // Collecting has just switched the diamond off, and a sparkle left under it would be
            // switched off too.
            sparkle.Node.SetParent(Node.Parent);
            sparkle.Play();
        }
        AudioController.PlaySound(_pickUpSoundName, StreamGroup.FX, _volume);
    }
}
