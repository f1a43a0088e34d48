/*
 * Lays a toy by clearing the last strike, moving it and dressing it in a random look, which sets
 * sprite, size, sound and, where given, the collider's outline. Strikes are recorded by the
 * separate BarricadeHit part, so Hited is empty here and GetBonus asks that part whether the toy
 * was touched. A subclass can override the virtual members, as the mine does to be laid without
 * drawing a new look.
 */
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A toy on the water: a new look each time it is laid; clearing it untouched boosts the racer.</summary>
internal class Barricade : Component, IBarricade, IExitBonus
{
    [Authored] internal SpriteRenderer _barricad_sprite;
    [Authored] internal SpriteRenderer? _wave_sprite;
    [Authored] internal Barricade_Preference[] _barricade_collection = [];
    [Authored] internal BarricadeHit? _barricadeHit;
    [Authored] internal BarricadeType _type = BarricadeType.barricade;
    [Authored] internal BarricadeLoadType _loadType;
    [Authored] internal PolygonCollider? _polygonCollider;

    public virtual BarricadeLoadType GetBarricadetLoadType() => _loadType;

    public virtual BarricadeType GetBarricadeType() => _type;

    public virtual void Hited(float volume, Action? onComplete) { }

    public virtual float GetCurrentX() => Node.Position.X;

    public virtual void BarricadeReset(Vector3 position)
    {
        ResetStats();
        Node.Position = position;
        LoadRandomBarricade();
    }

    public virtual void SetSortinGroup(int order)
    {
        _barricad_sprite.SortingOrder = order;
        _wave_sprite?.SortingOrder = order - 1;
    }

    public virtual void InitShadow(float waterline) { }

    /// <summary>
    /// Without a hit part there is nothing to record a touch, so the boost is on offer every time.
    /// </summary>
    public virtual BonusType GetBonus() => _barricadeHit is null || !_barricadeHit.IsHited() ? BonusType.speedUp : BonusType.none;

    public virtual void SetbonusOn(bool on) { }

    public void ResetStats() => _barricadeHit?.BarricadeReset();

    public bool IsHaveBonus() => GetBonus() != BonusType.none;

    public void LoadRandomBarricade()
    {
        // With no looks to choose from, the authored sprite, size and sound stay.
        if (_barricade_collection.Length == 0)
            return;
        var look = Dice.Pick(_barricade_collection);
        _barricad_sprite.Sprite = look.sprite;
        _barricadeHit?.hitClip = look.hitSoundType;
        _barricad_sprite.Node.LocalScale = new Vector3(look.size);
        // An outline needs at least three points to enclose an area; a shorter one is not applied.
        if (_polygonCollider is not null && look.useCustom2DCollider && look.colliderPoints.Length > 2)
            _polygonCollider.Points = look.colliderPoints;
    }

    protected override void OnStart()
    {
        ResetStats();
        LoadRandomBarricade();
    }
}
