namespace ZideridVelora.Common.Movables;

/// <summary>Lets a finger carry a rectangle of a canvas. Its owner decides about the drop, and sends it back.</summary>
internal class MoveUIItem : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag
{
    private const float ReturnSeconds = 0.7f;

    /// <summary>The rectangle that moves; this node, unless set.</summary>
    [Authored] internal RectNode _myTransform;

    [Authored] internal Camera? _camera;
    [Authored] internal DragClamp? _dragClamp;

    /// <summary>Holds the rectangle at <see cref="_dragShiftSet"/> from the finger, wherever it was taken.</summary>
    [Authored] internal bool _fixedDragUse;

    [Authored] internal Vector2 _dragShiftSet = new(-400, -150);
    [Authored] internal bool _isDragEnabled = true;
    private Vector2 _startPos;
    private Tween? _tween;

    public event Action? OnStartDrag;

    public event Action? OnDragItem;

    public event Action? OnTapUp;

    public event Action? OnTapDown;

    public event Action? OnReturned;

    public event Action? OnStartReturning;

    public RectNode MyTransfrom => _myTransform;

    public float DragCameraAspect => (_camera ?? Camera.Main)?.Aspect ?? Screen.Aspect;

    /// <summary>True until a return arrives; catching the item on its way doesn't clear it.</summary>
    public bool IsReturn { get; private set; }

    /// <summary>True from the start of a drag until the item is back.</summary>
    public bool IsDrag { get; private set; }

    public bool IsDragEnable => _isDragEnabled;

    public void UpdateStartPosition() => _startPos = _myTransform.AnchoredPosition;

    public void EnableDrag() => _isDragEnabled = true;

    public void DisableDrag() => _isDragEnabled = false;

    public virtual void MoveToStartPos()
    {
        OnStartReturning?.Invoke();
        IsReturn = true;
        _tween = _myTransform.AnchoredMoveTo(_startPos, ReturnSeconds).OwnedBy(this).OnComplete(() =>
        {
            IsReturn = IsDrag = false;
            OnReturned?.Invoke();
        });
    }

    public void ReturnInStartPosFast() => (_myTransform.AnchoredPosition, IsDrag) = (_startPos, false);

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        _tween?.Kill();
        OnTapDown?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent eventData) => OnTapUp?.Invoke();

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        IsDrag = true;
        OnStartDrag?.Invoke();
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (!_isDragEnabled)
            return;
        if (_fixedDragUse)
            _myTransform.AnchoredPosition = ((_myTransform.Parent as RectNode)?.ScreenToLocal(eventData.Position) ?? default) + _dragShiftSet;
        else
            _myTransform.AnchoredPosition += eventData.Delta / (_myTransform.Canvas?.ScaleFactor ?? 1);
        OnDragItem?.Invoke();
        _dragClamp?.ClampDragRelativeToBanner();
    }

    protected override void OnComposed() => _myTransform ??= (Node as RectNode)!;

    protected override void OnCreate() => UpdateStartPosition();
}
