/*
 * Carries one piece from the shelf to the board. The mover's press and release events drive the
 * scaling and the test of big pieces, while small ones react to the trigger instead. Both ways end
 * in PutOn, which tells the shelf, hands the picture to the place and destroys the piece. The
 * place decides through IsDue, which needs the piece's number to equal both the place's number and
 * the count already set.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>
/// A kite piece on the shelf. It fits only the place of its own number, and only when that place is due: a big piece is let
/// go over it, a small one flies onto it at the first touch.
/// </summary>
internal sealed class FlysnakeUIItem : Component, ITriggerListener
{
    private const float FlySeconds = 0.5f;

    [Authored] internal FlysnakeItemType _type;
    [Authored] internal int _index;
    [Authored] internal MoveFlySnakeUIItem _moveItem;
    [Authored] internal Collider _myCollider;
    [Authored] internal Image _myImage;
    [Authored] internal Node _parent;
    [Authored] internal RectNode _myRect;
    [Authored] internal FlysnakeItem[] _items = [];
    /// <summary>Whose drop shadow goes while the piece is held, as it is lifted off the shelf.</summary>
    [Authored] internal Graphic? _shadow;
    private Color _shadowColor;
    private Vector3 _mainSpriteScale = Vector3.One;
    private Tween? _moveTween;

    public event Action? OnSetItem;

    public int Index => _index;

    public void TryGetOverlappingTargetCollider()
    {
        if (_type != FlysnakeItemType.Big || !Node.Active)
            return;
        foreach (var other in _myCollider.Overlapping())
        {
            // Piece 2 is accepted only on place 2 with two pieces already on; other overlaps are
            // passed over.
            if (other.Node.Get<FlysnakeItem>() is { } place && place.IsDue(_index))
            {
                PutOn(place);
                return;
            }
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // A flight already begun blocks a second one, so further touches on the way cannot put the
        // piece on twice.
        if (_type != FlysnakeItemType.Small || _moveTween is not null || !_moveItem.IsUsedItem)
            return;
        if (other.Node.Get<FlysnakeItem>() is not { } place || !place.IsDue(_index))
            return;
        // The mover is stopped before the tween starts, so that the two do not pull at the same
        // node.
        _moveItem.StopUsedItem();
        var target = place.Node.Position with { Z = Node.Position.Z };
        _moveTween = Node.MoveTo(target, FlySeconds).OwnedBy(this).OnComplete(() => PutOn(place));
    }

    public void ScaleItem()
    {
        _shadow?.ShadowColor = Color.Clear;
        _myRect.LocalScale = _mainSpriteScale;
    }

    public void UnScaleItem()
    {
        _shadow?.ShadowColor = _shadowColor;
        _myRect.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Places send this when they are enabled, so the held size comes from the board that is
    /// switched on.
    /// </summary>
    public void SetMainScale(Vector3 scale) => _mainSpriteScale = scale;

    public void SetImage(Sprite? sprite) => _myImage.Sprite = sprite;

    public void ForceStartMovable() => _moveItem.StartUsedItem();

    public void DestroyItem()
    {
        _parent.Destroy();
        Node.Destroy();
    }

    /// <summary>
    /// Taken before any press, as ScaleItem overwrites the colour with clear and UnScaleItem has to
    /// put it back.
    /// </summary>
    protected override void OnCreate() => _shadowColor = _shadow?.ShadowColor ?? Color.Clear;

    protected override void OnEnable()
    {
        _moveItem.OnTapUp += TryGetOverlappingTargetCollider;
        _moveItem.OnTapUp += UnScaleItem;
        _moveItem.OnTapDown += ScaleItem;
        _items.ForEach(place => place.OnInitFlysnake += SetMainScale);
    }

    protected override void OnDisable()
    {
        _moveItem.OnTapUp -= TryGetOverlappingTargetCollider;
        _moveItem.OnTapUp -= UnScaleItem;
        _moveItem.OnTapDown -= ScaleItem;
        _items.ForEach(place => place.OnInitFlysnake -= SetMainScale);
    }

    protected override void OnDestroy() => _moveTween?.Kill();

    /// <summary>
    /// The picture must be handed over before DestroyItem. SetItem also raises the board's count,
    /// which makes the next number due.
    /// </summary>
    private void PutOn(FlysnakeItem place)
    {
        OnSetItem?.Invoke();
        place.SetItem(_myImage.Sprite);
        DestroyItem();
    }
}
