/*
 * Holds at most one current decoration and runs its arrival. PlaceDecoration swaps the item in,
 * raises OnDecorationPlaced, hands over to the overridable PlacingProcess and then tells the item.
 * PlacingProcess must end in PlacingFullyCompleted, at once or when a tween is done, since the
 * second event comes only from there. Companions on the same node listen to both events.
 */
namespace ZideridVelora.Party.Decoration.Places;

/// <summary>A slot for one decoration. Saved sets find it by its node's name.</summary>
internal class DecorPlace : Component, IPlaceForMouseDrag
{
    private const float MoveSeconds = 1;
    private const float HelperAlpha = 0.4f;
    private const float HelperFadeSeconds = 1;

    /// <summary>The outline that shows where a dragged item can go.</summary>
    [Authored] internal SpriteRenderer? _mainSprite;

    [Authored] internal bool _useMyParent;
    [Authored] internal bool _useMyPosition = true;
    [Authored] internal bool _useMyScale;
    [Authored] internal Collider? _collider2D;
    [Authored] internal DecorItemGameObject? _decorItemGameObject;
    private Tween? _helperFade;

    public delegate void DelPlaced(DecorPlace place, DecorItemGameObject item, bool immediate);

    /// <summary>Raised before the item moves.</summary>
    public event DelPlaced? OnDecorationPlaced;

    public event DelPlaced? OnDecorationPlacingFullyCompleted;

    /// <summary>An item that was once put here is gone; the place may hold its successor.</summary>
    public event Action<DecorPlace>? OnDecorDeleted;

    public string Name => Node.Name;

    public DecorItemGameObject? DecorItemGameObject => _decorItemGameObject.OrNull();

    public virtual void PlaceDecoration(DecorItemGameObject item, bool immediate)
    {
        // An item that is lifted and put back stays.
        if (DecorItemGameObject != item)
        {
            // The predecessor goes before the new item is stored. Placing the same item again
            // skips this block, so Forget isn't subscribed twice in a row.
            DecorItemGameObject?.Delete();
            _decorItemGameObject = item;
            item.OnDeleted += Forget;
        }

        OnDecorationPlaced?.Invoke(this, item, immediate);
        PlacingProcess(item, immediate);
        // An arrival without a move has already raised the completed event by now, so PlacedFully
        // reaches the item before Placed does. With a move the order is the reverse.
        item.Placed(this);
    }

    public void ShowHelper(bool show, bool immediate = false)
    {
        // A fade still running would go on pulling the alpha towards its old target.
        _helperFade?.Kill();
        var alpha = show ? HelperAlpha : 0;
        if (immediate)
            _mainSprite?.Alpha = alpha;
        else
            _helperFade = _mainSprite?.FadeTo(alpha, HelperFadeSeconds).OwnedBy(this);
    }

    /// <summary>Whether drops find the place.</summary>
    public void Enable(bool enable) => _collider2D?.Enabled = enable;

    protected virtual void PlacingProcess(DecorItemGameObject item, bool immediate)
    {
        // The item becomes a sibling of the place, not its child, so the place's local scale means
        // the same for both.
        if (_useMyParent)
            item.Node.SetParent(Node.Parent);
        if (_useMyPosition && !immediate)
        {
            item.Node.MoveTo(Node.Position, MoveSeconds).OwnedBy(this).OnComplete(() => PlacingFullyCompleted(item, immediate));
        }
        else
        {
            if (_useMyPosition)
                item.Node.Position = Node.Position;
            // Reached for an immediate placing, and also when the place leaves the position alone
            // and there is no move to wait for.
            PlacingFullyCompleted(item, immediate);
        }

        if (_useMyScale)
            item.Node.ScaleTo(Node.LocalScale, MoveSeconds).OwnedBy(this);
    }

    protected void PlacingFullyCompleted(DecorItemGameObject item, bool immediate)
    {
        item.PlacedFully(this, immediate);
        OnDecorationPlacingFullyCompleted?.Invoke(this, item, immediate);
    }

    protected override void OnComposed()
    {
        _mainSprite ??= Node.GetInChildren<SpriteRenderer>();
        _collider2D ??= Node.Get<Collider>();
    }

    private void Forget(IDecorItem item)
    {
        OnDecorDeleted?.Invoke(this);
        // If the notice comes after a successor was stored, the successor must stay.
        if (item == _decorItemGameObject)
            _decorItemGameObject = null;
    }
}

/// <summary>A place for one kind of decoration.</summary>
internal class DecorTPlace<T> : DecorPlace where T : struct, Enum
{
    [Authored] internal T _type;

    public T CurrentType => _type;
}
