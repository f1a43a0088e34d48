namespace ZideridVelora.Pool.WaterSlide.MagnetBonus;

/// <summary>Shows the magnet's reach round the racer while its field is on.</summary>
internal sealed class MagnetRing : Component
{
    [Authored] internal Collider _field;
    [Authored] internal SpriteRenderer _ring;

    protected override void OnLateUpdate() => _ring.Enabled = _field.Enabled;
}
