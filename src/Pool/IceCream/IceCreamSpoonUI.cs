namespace ZideridVelora.Pool.IceCream;

/// <summary>
/// A spoon in the scrolling list. Pulled out to the left, its world spoon follows the finger to the serving; a press that
/// moves up or down scrolls the list instead. Where taps stand in for drags, a tap puts the spoon in at once.
/// </summary>
internal sealed class IceCreamSpoonUI : BaseIceCreamItem, IUsableParamsHandler, IPointerDown
{
    private const float PullDistance = 50;
    private const float ScrollDistance = 2;

    [Authored] internal Image _myImage;
    [Authored] internal ScrollView? _scrollRect;
    [Authored] internal UsableParams _itemParams = UsableParams.Free();
    [Authored] internal IceCreamSpoonObject _iceCreamObject;
    private Vector2 _dragStartPosition;
    private IUsable? _usable;
    private bool _objectIsClicked;
    private bool _isDragging;
    private bool _isScrolling;
    private bool isABPoolPartyFixEnabled;

    public event Action? OnStartDrag;

    public event Action? OnNeedHelper;

    /// <summary>Whether a move from the press counts as a pull out of the list, leftwards only.</summary>
    public static bool IsPull(Vector2 press, Vector2 now) => press.X - now.X > PullDistance;

    /// <summary>Whether a move from the press turns it into a scroll of the list.</summary>
    public static bool IsScroll(Vector2 press, Vector2 now) => MathF.Abs(now.Y - press.Y) > ScrollDistance;

    public IUsableItem GetParams() => _itemParams;

    public void Refresh() => _usable?.Refresh(Use);

    public void Use()
    {
        if (isABPoolPartyFixEnabled)
            _iceCreamObject.Click();
        else
            _iceCreamObject.EnableDrag();
    }

    public void HandleDrag()
    {
        DisableMyImage();
        OnNeedHelper?.Invoke();
        _scrollRect?.Enabled = false;
        _iceCreamObject.EnableSprite(true);
        _iceCreamObject.EnableDrag();
    }

    public void DisableMyImage() => _myImage.Enabled = false;

    public void EnableImage() => _myImage.Enabled = true;

    public override void CollisionOnIceCream() { }

    public override void NotCollisionOnIceCream() { }

    public void OnPointerDown(PointerEvent eventData)
    {
        OnStartDrag?.Invoke();
        _objectIsClicked = true;
        _dragStartPosition = eventData.Position;
    }

    protected override void OnCreate()
    {
        isABPoolPartyFixEnabled = IsTapEnabled;
        _usable = Node.Get<IUsable>();
        // Only the lock is brought up to date here: using the spoon now would hand it the next press anywhere.
        _usable?.Refresh();
        _iceCreamObject.EnableCollider();
        _iceCreamObject.SetEndDragAction(HideHelper);
    }

    protected override void OnEnable() => _iceCreamObject.OnReturnItem += EnableImage;

    protected override void OnDisable() => _iceCreamObject.OnReturnItem -= EnableImage;

    protected override void OnUpdate()
    {
        if (!_objectIsClicked)
            return;
        if (Mouse.WasReleased())
        {
            if (!_isScrolling && !_isDragging)
                _usable?.TryToUse(Refresh, _iceCreamObject.DisableDrag);
            (_objectIsClicked, _isScrolling, _isDragging) = (false, false, false);
            _scrollRect?.Enabled = true;
            return;
        }

        var now = Mouse.Position;
        if (!_isDragging && IsPull(_dragStartPosition, now))
        {
            _isDragging = true;
            _usable?.TryToUse(HandleDrag, _iceCreamObject.DisableDrag);
        }

        _isScrolling |= IsScroll(_dragStartPosition, now);
    }
}
