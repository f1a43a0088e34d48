/*
 * Reacts to the first touch of a placement: Hited turns the bonus off, sounds, and starts Wobble,
 * which tilts the ring and sets it upright again. The boost is switched through _bonus, which
 * BarricadeReset turns on again. The two halves of the ring are sorted to either side of the order
 * given to SetSortinGroup, and with _hideRing Wobble lowers both while it runs.
 */
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>A ring to jump through for a boost; brushing it tilts it, greys it and takes the boost away until it is laid again.</summary>
internal sealed class BarricadeRing : Component, IBarricade
{
    private const float Settle = 0.1f;
    private const int HiddenDrop = 3;

    [Authored] internal BarricadeLoadType _loadType = BarricadeLoadType.ring;
    [Authored] internal BarricadeType _barricadetype = BarricadeType.ring;
    [Authored] internal SpriteRenderer _spireFront;
    [Authored] internal SpriteRenderer _spireBack;
    [Authored] internal ExitBonus _bonus;
    [Authored] internal Color _hitedColor = Color.Hex("#9AA4AE");
    [Authored] internal int _loadLayer = 3;
    [Authored] internal Node _ringPivot;
    [Authored] internal Node? _shadowPivot;
    [Authored] internal float _ringHitedRotation = 15;
    [Authored] internal float _ringHitedRotationTime = 0.5f;
    [Authored] internal bool _hideRing;

    private bool _hited;

    public BarricadeLoadType GetBarricadetLoadType() => _loadType;

    public BarricadeType GetBarricadeType() => _barricadetype;

    public void Hited(float volume, Action? onComplete)
    {
        if (_hited)
            return;
        _hited = true;
        _bonus.SetbonusOn(false);
        SFXBeachRacePlayer.PlayBarricadeHit(BarricadeHitSoundType.bigBarricade);
        StartRoutine(Wobble());
    }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position)
    {
        _bonus.SetbonusOn(true);
        Node.Position = position;
        _hited = false;
        _spireFront.Color = _spireBack.Color = Color.White;
    }

    public void SetSortinGroup(int order)
    {
        // Order 10 with a layer of 3 puts the front half at 13 and the back half at 7, which
        // leaves room between them for what passes through.
        _spireFront.SortingOrder = order + _loadLayer;
        _spireBack.SortingOrder = order - _loadLayer;
    }

    public void InitShadow(float waterline) => _shadowPivot?.Position = _shadowPivot.Position.WithY(waterline);

    private IEnumerator Wobble()
    {
        _spireFront.Color = _spireBack.Color = _hitedColor;
        // Read before the drop, so that the end of the wobble can put the same orders back.
        var (front, back) = (_spireFront.SortingOrder, _spireBack.SortingOrder);
        _ringPivot.RotateTo(_ringHitedRotation, _ringHitedRotationTime).OwnedBy(this);
        if (_hideRing)
            (_spireFront.SortingOrder, _spireBack.SortingOrder) = (front - HiddenDrop, back - HiddenDrop);
        // Outlasts the tween a little, so that the tilt is over before the turn back begins: 0.5 +
        // 0.1 seconds by default, and 1.2 for the whole wobble.
        yield return Wait.Seconds(_ringHitedRotationTime + Settle);
        _ringPivot.RotateTo(0, _ringHitedRotationTime).OwnedBy(this);
        // The grey goes as the ring starts to turn back, while the boost stays off.
        _spireFront.Color = _spireBack.Color = Color.White;
        yield return Wait.Seconds(_ringHitedRotationTime + Settle);
        if (_hideRing)
            (_spireFront.SortingOrder, _spireBack.SortingOrder) = (front, back);
    }
}
