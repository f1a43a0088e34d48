using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A raft that the racer lands on from a jump; its mask keeps the water under it hidden at a fixed height.</summary>
internal sealed class BarricadePlatform : Component, IBarricade, IExitBonus
{
    [Authored] internal BarricadeType _type = BarricadeType.platform;
    [Authored] internal BarricadeLoadType _loadType = BarricadeLoadType.platform;
    [Authored] internal SpriteRenderer _barricad_sprite;
    [Authored] internal Node? _maskPivot;
    [Authored] internal float _fixedYPosition = -3;

    public BarricadeLoadType GetBarricadetLoadType() => _loadType;

    public BarricadeType GetBarricadeType() => _type;

    public void Hited(float volume, Action? onComplete) { }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position)
    {
        Node.Position = position;
        HoldMask();
    }

    public void SetSortinGroup(int order)
    {
        _barricad_sprite.SortingOrder = order;
        HoldMask();
    }

    public void InitShadow(float waterline) { }

    public BonusType GetBonus() => BonusType.none;

    public void SetbonusOn(bool on) { }

    public bool IsHaveBonus() => false;

    /// <summary>The height of its deck.</summary>
    public float GetYPosition(Vector3 position) => Node.Position.Y;

    private void HoldMask() => _maskPivot?.Position = _maskPivot.Position.WithY(_fixedYPosition);
}
