/*
 * Lets the player choose a glass by dragging its icon onto the MainGlass holder, or by tapping
 * when the config key is on. OnPointerDown asks the unlock rules and records the answer in
 * _isBayed, which the later drag and release handlers check. OnPointerUp decides between tap, drop
 * and return. SetGlass passes the icon's index to the holder and sends the icon home, so the same
 * icon can be used again.
 */
namespace ZideridVelora.Beach.Cafe.Glasses;

/// <summary>
/// A glass on the panel. Dragged onto the holder it becomes the drink's glass; with taps on, a tap does the same.
/// A locked glass hands the touch to its unlock rules and stays put.
/// </summary>
internal class GlassUI : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag, IUsableParamsHandler
{
    private const float ReturnDelay = 0.1f;

    [Authored] internal Sprite? _helperSprite;
    [Authored] internal int _index;
    [Authored] internal Image _myImage;
    [Authored] internal Vector3 _scaleDrag = new(1.7f);
    [Authored] internal Vector3 _scaleUnDrag = Vector3.One;
    [Authored] internal UsableParams _itemParams;
    [Authored] internal RectNode? _dragParent;
    [Authored] internal RectNode? _defaultParent;
    [Authored] internal DragClamp? _dragClamp;
    private bool _isStopDrag;
    private bool _isBayed;
    private IUsable? _usable;
    private Vector2 _startPosition;
    private bool isABBeachPartyFixEnabled;
    private bool wasDragged;

    public event Action? OnSetGlass;

    public event Action? OnTouchDown;

    public event Action<Sprite?>? OnNeedShowHelper;

    public event Action? OnNeedHideHelper;

    public int Index => _index;

    private RectNode Rect => (RectNode)Node;

    public IUsableItem GetParams() => _itemParams;

    public void Refresh() => _usable?.Refresh(static () => { }, static () => { }, static () => { });

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        wasDragged = false;
        // Cleared before asking, so a refused touch cannot reuse the permission of an earlier one.
        _isBayed = false;
        _usable?.TryToUse(() =>
        {
            _isBayed = true;
            OnNeedShowHelper?.Invoke(_helperSprite);
            OnTouchDown?.Invoke();
        });
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        // A refused touch moves nothing, and wasDragged stays false because it is set below this
        // check.
        if (!_isBayed || _isStopDrag)
            return;
        wasDragged = true;
        // Despite its name, the call sets Maskable to false, so the icon can be drawn outside the
        // panel's mask while dragged.
        EnableMask();
        if (_dragParent is not null)
            Node.SetParent(_dragParent, keepWorldPose: true);
        Node.LocalScale = _scaleDrag;
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (!_isBayed || _isStopDrag)
            return;
        // Converts screen pixels to canvas units: 40 pixels at a scale factor of 2 move the icon
        // 20 units.
        Rect.AnchoredPosition += eventData.Delta / Rect.Canvas!.ScaleFactor;
        if (_dragClamp is not null)
        {
            _dragClamp.ClampDragRelativeToBanner();
            Node.LocalPosition = Node.LocalPosition with { Z = 0 };
        }
    }

    public virtual void OnPointerUp(PointerEvent? eventData)
    {
        // A granted tap ends here: OnBeginDrag never ran, so there is no parent or scale to
        // restore.
        if (isABBeachPartyFixEnabled && _isBayed && !wasDragged)
        {
            if (Stage.Find<MainGlass>() is { } first)
                SetGlass(first);
            return;
        }

        // The parent goes back before any return to the start, because the anchored position is
        // measured relative to the parent.
        if (_defaultParent is not null)
            Node.SetParent(_defaultParent, keepWorldPose: true);
        Node.LocalScale = _scaleUnDrag;
        OnNeedHideHelper?.Invoke();
        // The drop counts when the rules granted the touch, dragging has not been stopped and a
        // holder lies under the release point; otherwise the icon goes home after a short delay.
        if (_isBayed && !_isStopDrag && eventData is not null && GlassUnder(eventData.Position) is { } holder)
        {
            SetGlass(holder);
            return;
        }

        CallLater(ReturnPosition, ReturnDelay, realTime: true);
    }

    public void SetGlass(MainGlass holder)
    {
        OnNeedHideHelper?.Invoke();
        // Raised before the holder switches, so a handler that reads the holder's CurrentGlass
        // still sees the earlier choice.
        OnSetGlass?.Invoke();
        holder.SetGlass(_index);
        ReturnPosition();
        _myImage.Maskable = true;
    }

    public void ReturnPosition() => Rect.AnchoredPosition = _startPosition;

    public void EnableMask() => _myImage.Maskable = false;

    /// <summary>
    /// Nothing in this class clears the flag again; from then on drags are ignored and a drop no
    /// longer sets the glass.
    /// </summary>
    public void StopDrag() => _isStopDrag = true;

    protected override void OnCreate()
    {
        isABBeachPartyFixEnabled = FBRemoteConfig.IsOn(ConfigKey.AB_Beach_party_fix);
        // Taken at creation, before any drag can shift the icon, as the place ReturnPosition uses.
        _startPosition = Rect.AnchoredPosition;
        _usable = Node.Get<IUsable>();
        Refresh();
    }

    /// <summary>The holder under the released glass, found where the finger let go.</summary>
    internal static MainGlass? GlassUnder(Vector2 screen) =>
        Camera.Main is { } camera
            ? Physics2D.OverlapPointAll(camera.ScreenToWorld(screen)).Select(found => found.Node.Get<MainGlass>()).FirstOrDefault(glass => glass is not null)
            : null;
}
