using ZideridVelora.Pool.WaterSlide.CollectSystem;

namespace ZideridVelora.Pool.WaterSlide.MagnetBonus;

/// <summary>A field round the player that, for a while after a pickup, pulls diamonds in; each at most once.</summary>
internal sealed class Magnet : Component
{
    [Authored] internal OnTriggerEnter2DComponent _onTriggerEnter2DComponent;
    [Authored] internal Collider _collider2D;
    [Authored] internal float _duration = 5;
    private readonly List<IMagnetizable> _magnetizes = [];
    private Routine? _switchOff;

    public event Action? OnActivate;

    public float Duration => _duration;

    public bool IsOn => _collider2D.Enabled;

    /// <summary>A second pickup while the field is on starts its time again, as the bar that shows it does.</summary>
    public void Activate()
    {
        _collider2D.Enabled = true;
        StopRoutine(_switchOff);
        _switchOff = this.DelayedCall(_duration, () => _collider2D.Enabled = false);
        OnActivate?.Invoke();
    }

    public void TryToMagnetizeEntity(Collider other)
    {
        if (other.Node.Get<IMagnetizable>() is not { } magnetizable || _magnetizes.Contains(magnetizable))
            return;
        magnetizable.Activate(Node);
        _magnetizes.Add(magnetizable);
    }

    protected override void OnCreate() => _onTriggerEnter2DComponent.OnEnter += TryToMagnetizeEntity;

    protected override void OnDestroy() => _onTriggerEnter2DComponent.OnEnter -= TryToMagnetizeEntity;
}
