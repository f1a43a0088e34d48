/*
 * Turns press, drag and release on a collider into carrying the node. An accepted press stores the
 * start position, a one-finger drag puts the node at the pointer plus _offset, and a release
 * either raises OnSuccesDragged or calls Return. Return slides the node to the stored position,
 * and presses and drags are refused while _isReturning is set.
 */
namespace ZideridVelora.Party.Cake.Dragging;

/// <summary>A kitchen thing that follows the finger. Dropped in its target box it stays; dropped elsewhere it slides back.</summary>
internal class DragableObject : Component, IColliderDown, IColliderDrag, IColliderUp
{
    [Authored] internal BoxCollider? _target;
    [Authored] internal float _returnSpeed = 10;
    [Authored] internal DragClamp? _dragClamper;

    /// <summary>From the finger to the object's origin.</summary>
    [Authored] internal Vector2 _offset;

    [Authored] internal bool _isDragable = true;
    private Vector3 _startPosition;
    private Tween? _returnTween;
    /// <summary>
    /// Set by the first accepted press and never cleared. Before that _startPosition holds no
    /// recorded place, so SetDraggableWithReturning must not slide the object there.
    /// </summary>
    private bool _hasBeenInterracted;
    private bool _isStartDraging;
    private bool _isReturning;

    public event Action? OnSuccesDragged;

    /// <summary>The thing has begun to do what it is for.</summary>
    public event Action? OnAnimationStart;

    public event Action? OnStartDrag;

    public event Action? OnReturning;

    public event Action? OnReturned;

    public bool IsDragable => _isDragable;

    public bool IsReturning => _isReturning;

    private bool IsHeld => _isDragable && !IsReturning && _isStartDraging;

    /// <summary>
    /// Turning dragging off also ends a hold in progress, so turning it on again doesn't resume the
    /// hold: the player has to press anew.
    /// </summary>
    public virtual void SetDraggable(bool draggable) => (_isDragable, _isStartDraging) = (draggable, draggable && _isStartDraging);

    public void SetDraggableWithReturning(bool draggable)
    {
        SetDraggable(draggable);
        if (draggable && _hasBeenInterracted)
            Return();
    }

    public void StopReturning() => _returnTween?.Kill();

    public void SetAnimationStart() => OnAnimationStart?.Invoke();

    public void Return()
    {
        if (_isReturning)
            return;
        _isReturning = true;
        OnReturning?.Invoke();
        // The flags are reset in the kill callback, so StopReturning frees the object midway
        // without raising OnReturned.
        _returnTween = Node.SlideBack(_startPosition, _returnSpeed).OwnedBy(this)
            .OnComplete(() => OnReturned?.Invoke())
            .OnKill(() => _isReturning = _isStartDraging = false);
    }

    public virtual void OnColliderDown()
    {
        // A second press during a hold is refused, as it would overwrite the start position with a
        // place halfway through the drag.
        if (!_isDragable || IsReturning || _isStartDraging)
            return;
        _hasBeenInterracted = _isStartDraging = true;
        _startPosition = Node.Position;
        OnStartDrag?.Invoke();
    }

    public void OnColliderDrag()
    {
        if (!IsHeld || Touches.Count > 1)
            return;
        Node.Position = ScreenToWorldPointMouse();
        AlignPositionWithDragClamper();
    }

    /// <summary>The finger's place in the kitchen, where the object's origin goes.</summary>
    public Vector3 ScreenToWorldPointMouse() => new(KitchenDrag.Pointer + _offset, 0);

    /// <summary>Keeps the object out of the banner's band.</summary>
    public void AlignPositionWithDragClamper() => _dragClamper?.ClampDragRelativeToBanner();

    public void OnColliderUp() => MouseUp();

    public virtual void MouseUp()
    {
        if (!IsHeld)
            return;
        // The object's origin is tested, not the finger, and without a target each drop slides
        // back.
        if (_target is null || !_target.Takes(Node.Position2D))
        {
            Return();
            return;
        }

        OnSuccesDragged?.Invoke();
        _isStartDraging = false;
    }
}
