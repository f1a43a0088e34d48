/*
 * Takes a sauce bottle from its shelf to the finished pour. Show brings it in and allows dragging;
 * a tap or a drop leads to Choose, which prepares the stroke for this sauce, flies the bottle over
 * the serving and triggers the pouring clip. The clip calls SyrupAnimEvent, which starts the
 * drawing and reports the end. ShowSyrup then removes the bottle and raises OnShowSyrup.
 * SetPosToIceCream has to be called before Choose, since the flight goes to the stored point.
 */
using ZideridVelora.Common.Sauce;

namespace ZideridVelora.Pool.IceCream;

/// <summary>
/// A new value needs its own arm in GetLine; otherwise that returns null and Choose sets no stroke.
/// </summary>
internal enum SyrupType
{
    Chocolate = 0,
    Caramel = 1,
    Honey = 2,
    Pink = 3,
}

/// <summary>
/// A sauce bottle. Dropped on the serving (or tapped, where taps stand in for drags) it flies over the ice cream, turns upside
/// down and pours lines of sauce while its animation plays.
/// </summary>
internal sealed class IceCreamSauce : BaseIceCreamItem
{
    public const string ShowTrigger = "Show";
    private const float MoveSeconds = 0.7f;
    private const float FlySeconds = 0.5f;

    [Authored] internal MoveSprite _moveSprite;
    [Authored] internal Node _showPos;
    [Authored] internal LineDraw _lineDraw;
    [Authored] internal SyrupType _syrupType;
    [Authored] internal Animator _sourceAnimation;
    [Authored] internal SyrupAnimEvent _sourceAnimEvent;
    private Vector3 _posInIceCream;
    private Vector3 _hidePos;
    /// <summary>
    /// Set by the first accepted Choose and not cleared, so a bottle pours once.
    /// </summary>
    private bool _isChooseMe;
    private bool isABPoolPartyFixEnabled;
    /// <summary>
    /// True from touch-down until a drag starts or the touch ends, and only where taps are enabled;
    /// still true at touch-up, it means a tap.
    /// </summary>
    private bool isPressed;
    private Tween? _tween;

    public event Action<IceCreamSauce>? OnChooseSyrup;

    public event Action? OnShowSyrup;

    public IngridientIceCreamSO? IngridientSO => _ingridientSo;

    public LineDraw Line => _lineDraw;

    public bool IsChooseMe => _isChooseMe;

    /// <summary>
    /// True only for a bottle that has arrived on the shelf and has been neither chosen nor hidden.
    /// </summary>
    public bool IsWaiting => _moveSprite.IsMove && !_isChooseMe;

    public void Show()
    {
        _tween?.Kill();
        _tween = Node.MoveTo(_showPos.Position, MoveSeconds).OwnedBy(this).OnComplete(() =>
        {
            // The start position is renewed before movement is allowed, so a drag begins from the
            // shelf and not from the hidden place.
            _moveSprite.UpdateStartPosition(Node.Position);
            _moveSprite.IsMove = true;
        });
    }

    public void Hide()
    {
        EnableCollider(false);
        _moveSprite.IsMove = false;
        _tween?.Kill();
        _tween = Node.MoveTo(_hidePos, MoveSeconds).OwnedBy(this);
        // Closes a stroke that may still be open when the bottle is sent away.
        _lineDraw.MouseDragOnDragEnd();
    }

    public void SetPosToIceCream(Vector3 position) => _posInIceCream = position;

    public void Choose()
    {
        // Ignores a repeated choice, and one made before a serving is known.
        if (_isChooseMe || _iceCream is null)
            return;
        var container = _iceCream.Container;
        if (container.GetLine(_syrupType) is { } stroke)
            _lineDraw.SetDraw(stroke, container.PlatePivote, container.PlatePivote);
        // Movement is locked before the flight, so the player cannot pull the bottle against the
        // tween.
        _moveSprite.IsMove = false;
        _isChooseMe = true;
        OnChooseSyrup?.Invoke(this);
        _tween?.Kill();
        _tween = Tween.Sequence().OwnedBy(this)
            .Append(Node.MoveTo(_posInIceCream, FlySeconds).Eased(Ease.Linear))
            .Join(Node.RotateTo(180, FlySeconds))
            .AppendCallback(() =>
            {
                _sourceAnimation.SetTrigger(ShowTrigger);
                AudioLauncher.PlaySound(SoundNames.PutToppingToIceCream);
            });
    }

    public override void CollisionOnIceCream() => Choose();

    public override void NotCollisionOnIceCream() => _moveSprite.ReturnInPosition();

    public void PlayTakeToppingSound() => AudioLauncher.PlaySound(SoundNames.TakeTopping);

    /// <summary>The pouring is over: the bottle goes, and the step with it.</summary>
    public void ShowSyrup()
    {
        // The stroke is ended before the nodes are switched off and before listeners hear that the
        // pour is over.
        _lineDraw.MouseDragOnDragEnd();
        _sourceAnimation.Node.Active = false;
        Node.Active = false;
        OnShowSyrup?.Invoke();
    }

    protected override void OnCreate()
    {
        _hidePos = Node.Position;
        // Read once at creation; a later change of IsTapEnabled does not reach this bottle.
        isABPoolPartyFixEnabled = IsTapEnabled;
        _moveSprite.IsMove = false;
    }

    protected override void OnEnable()
    {
        _moveSprite.OnTouchDown += TouchedDown;
        _moveSprite.OnTouchUp += TouchedUp;
        _moveSprite.OnDragStart += DragStarted;
        _sourceAnimEvent.OnFinisShowSyrup += ShowSyrup;
    }

    protected override void OnDisable()
    {
        _moveSprite.OnTouchDown -= TouchedDown;
        _moveSprite.OnTouchUp -= TouchedUp;
        _moveSprite.OnDragStart -= DragStarted;
        _sourceAnimEvent.OnFinisShowSyrup -= ShowSyrup;
    }

    private void TouchedDown()
    {
        PlayTakeToppingSound();
        isPressed = isABPoolPartyFixEnabled;
    }

    private void DragStarted() => isPressed = false;

    private void TouchedUp()
    {
        if (isPressed)
        {
            // A tap drops the bottle nowhere, so the first active serving is taken as its target;
            // with none active, nothing happens. After a drag, the inherited overlap check is used
            // instead.
            _iceCream = IceCream.FirstActive();
            if (_iceCream is not null)
                CollisionOnIceCream();
        }
        else
        {
            TryGetOverlappingTargetCollider();
        }
        isPressed = false;
    }
}

/// <summary>Each serving's sauce strokes, one look a sauce, and the point they are drawn round.</summary>
internal sealed class IceCreamSouceDrawConteiner : Component
{
    [Authored] internal CreatedLine _chocoLine;
    [Authored] internal CreatedLine _caramelLine;
    [Authored] internal CreatedLine _honeyLine;
    [Authored] internal CreatedLine _pinkLine;
    [Authored] internal Node _platePivote;

    public Node PlatePivote => _platePivote;

    /// <summary>
    /// A value outside the enum gives null, which Choose accepts by leaving the line as it was.
    /// </summary>
    public CreatedLine? GetLine(SyrupType type) => type switch
    {
        SyrupType.Chocolate => _chocoLine,
        SyrupType.Caramel => _caramelLine,
        SyrupType.Honey => _honeyLine,
        SyrupType.Pink => _pinkLine,
        _ => null,
    };
}

/// <summary>Hears the pouring clip: its start, the moment it may draw, and its end.</summary>
internal sealed class SyrupAnimEvent : Component
{
    [Authored] internal LineDraw? _lineDraw;

    public event Action? OnFinisShowSyrup;

    /// <summary>
    /// Called by the clip at the end of the pour, despite its name; the bottle's ShowSyrup hangs on
    /// it, so a clip without this event would leave the step unfinished.
    /// </summary>
    [ClipEvent]
    public void OnShowSyrup() => OnFinisShowSyrup?.Invoke();

    /// <summary>
    /// With no line assigned, the drawing calls do nothing, while the end of the pour is still
    /// reported.
    /// </summary>
    [ClipEvent]
    public void StartDraw() => _lineDraw?.MouseDragOnDragStart();

    [ClipEvent]
    public void ReadyToDraw() => _lineDraw?.SetReadyToDraw();
}
