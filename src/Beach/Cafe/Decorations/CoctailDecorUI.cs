/*
 * Handles a decoration icon from touch to placement. OnPointerDown asks the IUsable rules for
 * permission, and when granted lifts the icon so OnDrag can move it. OnPointerUp adds the
 * decoration to a glass when the drop or tap qualifies, then puts the icon back under its panel
 * parent and schedules ReternPosition. The flags _isCanTouch, _isDragable and _isBuyedItem carry
 * the state between these events, and subclasses share the last two.
 */
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Decorations;

/// <summary>
/// A decoration on the panel: dragged onto the glass (or tapped, with taps on) it sets that decoration. A locked one hands
/// the touch to its unlock rules. After a release it ignores touches until it is back in place.
/// </summary>
internal class CoctailDecorUI : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag, IUsableParamsHandler
{
    public const string Sound = "SFX_add_decoration";
    private const float ReturnDelay = 0.1f;
    private static readonly Vector3 DragScale = new(2.5f, 2.5f, 0);

    [Authored] internal DecorType decorType;
    [Authored] internal int _index;
    [Authored] internal Image _myImage;
    [Authored] internal Sprite? _fullMySprite;
    [Authored] internal UsableParams _itemParams;
    [Authored] internal RectNode? _parentDragTransform;
    [Authored] internal RectNode? _parentUnDragTransform;
    [Authored] internal DragClamp? _dragClamp;
    [Authored] internal bool _isCanTouch = true;
    protected bool _isBuyedItem;
    protected bool _isDragable;
    protected bool wasDragged;
    private bool isABBeachPartyFixEnabled;
    private IUsable? _usable;
    private Sprite? _uiSprite;
    private Vector2 _startPosition;

    public event Action? OnSetDecorUI;

    public event Action? OnNeedShowHelper;

    public event Action? OnNeedHideHelper;

    public int Index => _index;

    public DecorType Type => decorType;

    protected RectNode Rect => (RectNode)Node;

    public IUsableItem GetParams() => _itemParams;

    public void Refresh() => _usable?.Refresh(static () => { }, static () => { }, static () => { });

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (!_isCanTouch)
            return;
        wasDragged = false;
        var used = false;
        // Permission arrives through the callback, and the flag is read on the next line, so the
        // touch is granted only if the callback runs before TryToUse returns.
        _usable?.TryToUse(() => used = true);
        if (used)
        {
            OnNeedShowHelper?.Invoke();
            _myImage.Sprite = _fullMySprite ?? _uiSprite;
            _isBuyedItem = true;
            Lift();
            _isDragable = true;
            DisableMask();
        }
        else
        {
            OnPointerUp(eventData);
            _isBuyedItem = false;
            _isDragable = false;
        }
    }

    public virtual void OnBeginDrag(PointerEvent eventData) => wasDragged = true;

    public virtual void OnDrag(PointerEvent eventData)
    {
        // Movement needs both flags: ReternPosition sets _isDragable again after each release, so
        // that flag alone does not show that the rules granted the touch.
        if (!_isDragable || !_isBuyedItem)
            return;
        Lift();
        _myImage.Sprite = _fullMySprite ?? _uiSprite;
        DisableMask();
        Follow(eventData);
    }

    public virtual void OnPointerUp(PointerEvent? eventData)
    {
        // With the config key on, a touch that never became a drag goes to the MainGlass found on
        // the stage. A drag instead needs a glass under the release point, so dropping it
        // elsewhere adds nothing.
        if (isABBeachPartyFixEnabled && _isBuyedItem && !wasDragged && Stage.Find<MainGlass>() is { } first)
            AddToCocktail(first);
        else if (_isBuyedItem && wasDragged && eventData is not null && GlassUI.GlassUnder(eventData.Position) is { } glass)
            AddToCocktail(glass);
        // Adding the decoration raises OnSetDecorUI, whose handlers may destroy this node; the
        // rest would then touch a dead object.
        if (!Node.IsAlive())
            return;
        _isDragable = false;
        // AddToCocktail has already called ReternPosition, which allows touches, so this blocks
        // them again until the delayed call 0.1 seconds later.
        _isCanTouch = false;
        if (_parentUnDragTransform is not null)
            Node.SetParent(_parentUnDragTransform, keepWorldPose: true);
        OnNeedHideHelper?.Invoke();
        _myImage.Sprite = _uiSprite;
        Node.LocalScale = new(1, 1, 0);
        // Drops a return already queued, so a single one is pending after the release.
        CancelCalls(ReternPosition);
        CallLater(ReternPosition, ReturnDelay, realTime: true);
    }

    public void AddToCocktail(MainGlass glass)
    {
        OnNeedHideHelper?.Invoke();
        // Stopping first restarts the sound when decorations are added in quick succession.
        AudioController.StopSound(Sound, StreamGroup.FX);
        AudioController.PlaySound(Sound, StreamGroup.FX);
        // Raised before the glass changes, so a handler that looks at the glass still sees the
        // previous decoration.
        OnSetDecorUI?.Invoke();
        glass.SetDecor(_index, decorType);
        ReternPosition();
        _myImage.Maskable = true;
    }

    public void ReternPosition()
    {
        _isDragable = true;
        Rect.AnchoredPosition = _startPosition;
        _isCanTouch = true;
    }

    /// <summary>
    /// Lets the icon draw outside its panel's mask while it is carried; AddToCocktail makes it
    /// maskable again.
    /// </summary>
    public void DisableMask() => _myImage.Maskable = false;

    protected IUsable? GetUsable() => _usable;

    protected void RaiseShowHelper() => OnNeedShowHelper?.Invoke();

    protected void Follow(PointerEvent eventData)
    {
        // Pointer movement is in screen pixels and the anchor in canvas units: 30 pixels at a
        // scale factor of 1.5 move the icon 20 units.
        Rect.AnchoredPosition += eventData.Delta / Rect.Canvas!.ScaleFactor;
        if (_dragClamp is not null)
        {
            _dragClamp.ClampDragRelativeToBanner();
            // Flattens the depth after clamping, leaving the clamped X and Y as they are.
            Node.LocalPosition = Node.LocalPosition with { Z = 0 };
        }
    }

    protected override void OnCreate()
    {
        isABBeachPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Beach_party_fix);
        _usable = Node.Get<IUsable>();
        Refresh();
        // Read after Refresh, so if the rules change the image there, the changed sprite is the
        // one restored on release.
        _uiSprite = _myImage.Sprite;
        _startPosition = Rect.AnchoredPosition;
    }

    protected override void OnDisable() => CancelCalls(ReternPosition);

    private void Lift()
    {
        if (_parentDragTransform is not null)
            Node.SetParent(_parentDragTransform, keepWorldPose: true);
        // Set after reparenting, because keeping the world pose can rewrite the local scale.
        Node.LocalScale = DragScale;
    }
}
