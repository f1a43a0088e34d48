namespace ZideridVelora.Pool.IceCream;

/// <summary>The spoon that is pulled out of the list and carried to the serving.</summary>
internal sealed class IceCreamSpoonObject : BaseIceCreamItem
{
    [Authored] internal MouseDrag _mouseDrag;
    [Authored] internal SpriteRenderer _mySprite;
    private Action? _endDragAction;

    public event Action? OnReturnItem;

    /// <summary>The spoon may be carried, and follows the finger that is down now until it lets go.</summary>
    public void EnableDrag()
    {
        if (!_mouseDrag.IsDraggingNow && Touches.Count > 0)
        {
            // It comes out of the list right under the finger, and goes back there.
            Node.Position = Camera.Main!.ScreenToWorld(Mouse.Position).WithZ(0);
            _mouseDrag.StoreAgainDefaultPosition();
        }
        _mouseDrag.SetEnableDisableDrag(true, isUseMouseUpEvents: true);
        _mouseDrag.SimulateMouseDown();
    }

    /// <summary>Drops the spoon, as a release, and sends it back.</summary>
    public void DisableDrag()
    {
        _mouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: true);
        _mouseDrag.SetBack(true);
    }

    public void EnableCollider() => EnableCollider(true);

    public void SetEndDragAction(Action action) => _endDragAction = action;

    public void EnableSprite(bool shown) => _mySprite.Enabled = shown;

    /// <summary>Puts the spoon straight into the first chosen serving that has none.</summary>
    public void Click()
    {
        if (IceCream.FirstActive() is not { IsSpoonSet: false } serving)
            return;
        _iceCream = serving;
        CollisionOnIceCream();
    }

    public override void CollisionOnIceCream()
    {
        if (_iceCream is null || _ingridientSo is null)
            return;
        EnableSprite(false);
        _mouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false).SetBack(false);
        _iceCream.SetSpoon(_ingridientSo);
    }

    /// <summary>The drag slides it back by itself.</summary>
    public override void NotCollisionOnIceCream() { }

    protected override void OnCreate() => EnableSprite(false);

    protected override void OnEnable()
    {
        _mouseDrag.OnDragEnd += DragEnded;
        _mouseDrag.OnReturnedBack += Returned;
    }

    protected override void OnDisable()
    {
        _mouseDrag.OnDragEnd -= DragEnded;
        _mouseDrag.OnReturnedBack -= Returned;
    }

    private void DragEnded(MouseDrag drag, IReadOnlyList<Collider> hits)
    {
        _endDragAction?.Invoke();
        TryGetOverlappingTargetCollider();
        if (_mouseDrag.IsDragEnabled)
            _mouseDrag.SetEnableDisableDrag(false, isUseMouseUpEvents: false);
    }

    private void Returned(MouseDrag drag)
    {
        OnReturnItem?.Invoke();
        EnableSprite(false);
    }
}
