using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Common.Services;

namespace ZideridVelora.Beach.Diver.Shooting;

/// <summary>
/// Finds the sea-floor items in a box in front of the diver and lets them be tapped for a shot; those that leave the box stay
/// tappable until the box finds none at all.
/// </summary>
internal sealed class BeachItemDetector : Component, IUpdateListener, IItemDetectorService
{
    /// <summary>The layer of the items, alone.</summary>
    public const int BeachItemLayer = 4096;

    [Authored] internal Rect _box = Rect.FromCenter(Vector2.Zero, new(2, 2));
    [Authored] internal float _distance = 4;
    [Authored] internal Vector2 _direction = Vector2.UnitX;

    private readonly List<RayHit> _hits = [];
    private readonly float _timeTillRayCast = 0.4f;
    private Node? _transform;
    private Node? _diverTransform;
    private IDiverRotationService? _diverRotation;
    private List<ItemShootingButton> _savedHitBeachItems = [];
    private float _timeTillRayCastForGame;
    private bool _handleLastChance;
    private bool _diverNeedToRotate;
    private bool _needToDetect = true;

    /// <summary>With the last-chance hint on, each cast tells whether a shot can be made.</summary>
    public event Action<bool>? OnShootAvailable;

    /// <summary>The items of the last cast, in the order it met them.</summary>
    public List<ItemShootingButton> HitBeachItems { get; private set; } = [];

    public bool CanShoot => HitBeachItems.Count > 0;

    public bool HandleLastChance { set => _handleLastChance = value; }

    public bool NeedToDetect { get => _needToDetect; set => _needToDetect = value; }

    /// <summary>Whether the last test found an item behind the diver.</summary>
    public bool DiverNeedToRotate => _diverNeedToRotate;

    public void Init(IDiverRotationService diverRotation, Node diverTransform)
    {
        (_diverRotation, _diverTransform) = (diverRotation, diverTransform);
        _transform = Node;
        _timeTillRayCastForGame = _timeTillRayCast;
    }

    /// <summary>The dive casts when it wants to; the tick itself does nothing.</summary>
    public void Tick(float deltaTime) { }

    /// <summary>Casts the box ahead of the diver, the way it faces: a diver turned left mirrors the box and its direction.</summary>
    public void DetectItemsByRaycast()
    {
        var detector = _transform ?? Node;
        var mirror = new Vector2(detector.WorldScale.X < 0 ? -1 : 1, 1);
        Physics2D.BoxCastAll(detector.Position2D + _box.Center * mirror, _box.Size, detector.Angle, _direction * mirror, _distance,
            BeachItemLayer, into: _hits);
        HitBeachItems = [.. _hits.Select(hit => hit.Node.Get<ItemShootingButton>()).OfType<ItemShootingButton>()];
        ProcessDetectedItems();
        CheckAvailabilityOfShooting();
    }

    public void ProcessDetectedItems()
    {
        if (HitBeachItems.Count > 0)
        {
            _savedHitBeachItems = HitBeachItems;
            foreach (var item in HitBeachItems)
                item.CanBeClicked = true;
            return;
        }
        foreach (var item in _savedHitBeachItems)
            item.CanBeClicked = false;
    }

    public void CheckAvailabilityOfShooting()
    {
        if (_handleLastChance)
            OnShootAvailable?.Invoke(CanShoot);
    }

    /// <summary>Tests the items for one behind the diver, which would have to turn; the mark is cleared again after the test.</summary>
    public void CheckForDiverNeedToRotate()
    {
        if (HitBeachItems.Count == 0 || _diverTransform is null)
            return;
        foreach (var item in HitBeachItems)
            CalculateIfDiverScaleRotationNeeded(item.Transform.Position, _diverTransform.Position);
        _diverNeedToRotate = false;
    }

    public void CalculateIfDiverScaleRotationNeeded(Vector3 itemPosition, Vector3 diverPosition)
    {
        var ahead = _diverRotation?.IsLookingRight ?? true ? itemPosition.X - diverPosition.X : diverPosition.X - itemPosition.X;
        if (ahead < 0)
            _diverNeedToRotate = true;
    }
}
