/*
 * Tells a tap on a decoration from a scroll of the list that begins on it. A pointer press records
 * the start position, and OnUpdate then follows the mouse until release. If no scroll was seen,
 * the item's usable is asked, and OnChooseDecor is raised from the callback given to it.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>A decoration in the scrolling list; a tap that does not scroll chooses it.</summary>
internal sealed class IceCreamDecorUI : BaseIceCreamItem, IUsableParamsHandler, IPointerDown
{
    [Authored] internal UsableParams _itemParams = UsableParams.Free();
    private IUsable? _usable;
    private Vector2 _dragStartPosition;
    private bool _isScrolling;
    private bool _objectIsClicked;

    public event Action<IngridientIceCreamSO>? OnChooseDecor;

    public IUsableItem GetParams() => _itemParams;

    public void Refresh() => _usable?.Refresh(static () => { }, static () => { }, static () => { });

    public override void CollisionOnIceCream() { }

    public override void NotCollisionOnIceCream() { }

    public void ChooseDecor() { }

    public void OnPointerDown(PointerEvent eventData) => (_objectIsClicked, _dragStartPosition) = (true, eventData.Position);

    protected override void OnCreate() => _usable = Node.Get<IUsable>();

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (!_objectIsClicked)
            return;
        // Release is polled here, so it is noticed even when the pointer has left this item.
        if (Mouse.WasReleased())
        {
            if (!_isScrolling)
                _usable?.TryToUse(() => OnChooseDecor?.Invoke(_ingridientSo!));
            (_objectIsClicked, _isScrolling) = (false, false);
            return;
        }
        // Once seen, a scroll counts until release: dragging away and back to the start still
        // chooses nothing.
        _isScrolling |= IceCreamSpoonUI.IsScroll(_dragStartPosition, Mouse.Position);
    }
}
