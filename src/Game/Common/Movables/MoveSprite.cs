/*
 * Carries a sprite by placing it at the finger on each drag event, and returns it by a glide or a
 * jump. Creation stores the start both in the world and within the parent, and each way back uses
 * one of the two. IsMove gates the drag and the touch events, but not the automatic return. All
 * glides share one tween field, so a new glide, a disable or a press on a movable sprite ends the
 * running one.
 */
using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Common.Movables;

/// <summary>Lets a finger carry a sprite that has a collider, and glides it back to where it started.</summary>
internal class MoveSprite : Component, IPointerDown, IPointerUp, IBeginDrag, IDrag
{
    private const float ReturnSeconds = 1;

    [Authored] internal bool _isMove = true;
    [Authored] internal bool _isUsingCustomInput;
    [Authored] internal bool _isAutoReturn;

    /// <summary>The main camera, unless set.</summary>
    [Authored] internal Camera? _camera;

    /// <summary>
    /// Added to the finger's world position: with 0.5 here and 1 below, a finger at (2, 1) puts the
    /// sprite at (2.5, 2).
    /// </summary>
    [Authored] internal float _positionOutFingerX;
    [Authored] internal float _positionOutFingerY;
    [Authored] internal DragClamp? _dragClamper;
    private Tween? _tween;
    /// <summary>
    /// The two starts change separately: UpdateStartPosition leaves the local one as it was, and
    /// SetReturnPosition leaves this one.
    /// </summary>
    private Vector2 _startPosition;
    private Vector2 _startLocalPosition;
    private IInputService? _customInput;
    private bool _isInitialised;

    public event Action? OnTouchUp;

    public event Action? OnTouchDown;

    /// <summary>Raised by <see cref="MoveLocalBack"/> only.</summary>
    public event Action? OnReturning;

    /// <summary>
    /// Raised when either kind of glide completes, after the caller's own callback; the instant
    /// returns don't raise it.
    /// </summary>
    public event Action? OnReturned;

    /// <summary>Raised even while the sprite may not move.</summary>
    public event Action? OnDragStart;

    public bool IsMove { get => _isMove; set => _isMove = value; }

    /// <summary>Takes the present place as the start.</summary>
    public void Init()
    {
        _isInitialised = true;
        _camera ??= Camera.Main;
        if (_isUsingCustomInput)
            _customInput = new InputServiceInitializer().GetInputService(_camera!);
        (_startPosition, _startLocalPosition) = (Node.Position2D, Node.LocalPosition2D);
    }

    public void SetEnableDisableDrag(bool enable) => _isMove = enable;

    public void SetAutoReturn(bool isAutoReturnEnabled) => _isAutoReturn = isAutoReturnEnabled;

    /// <summary>Where <see cref="MoveBack(Action)"/> goes, in the world.</summary>
    public void UpdateStartPosition(Vector3 newPosition) => _startPosition = new(newPosition.X, newPosition.Y);

    /// <summary>Where <see cref="MoveLocalBack"/> goes, within the parent.</summary>
    public void SetReturnPosition(Vector3 position) => _startLocalPosition = new(position.X, position.Y);

    public virtual void MoveBack(Action? action = null) => MoveBack(ReturnSeconds, action);

    public virtual void MoveBack(float duration, Action? action = null) =>
        Glide(Node.MoveTo(new Vector3(_startPosition, 0), duration), action);

    public void MoveLocalBack(Action? onComplete = null, float duration = ReturnSeconds)
    {
        OnReturning?.Invoke();
        Glide(Node.LocalMoveTo(new Vector3(_startLocalPosition, 0), duration), onComplete);
    }

    public void ReturnInPosition()
    {
        // Until Init has run, the present place is taken as the start, replacing one set earlier
        // through UpdateStartPosition.
        if (!_isInitialised)
            Init();
        Node.Position = new(_startPosition, 0);
    }

    public void ReturnInLocalPosition()
    {
        if (!_isInitialised)
            Init();
        Node.LocalPosition = new(_startLocalPosition, 0);
    }

    public void KIllTween() => _tween?.Kill();

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (!IsMove)
            return;
        OnTouchDown?.Invoke();
        KIllTween();
    }

    public virtual void OnPointerUp(PointerEvent? eventData)
    {
        // Comes before the IsMove check, so a sprite locked during the hold still glides home. The
        // event is null when MoveSpritePausableWithMouseUp calls this, so nothing here may read
        // it.
        if (_isAutoReturn)
            MoveLocalBack();
        if (IsMove)
            OnTouchUp?.Invoke();
    }

    public void OnBeginDrag(PointerEvent eventData) => OnDragStart?.Invoke();

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (!IsMove)
            return;
        var onScreen = _customInput?.GetTouchPosition() is { } touch ? new(touch.X, touch.Y) : eventData.Position;
        var finger = (_camera ?? Camera.Main)!.ScreenToWorld(onScreen);
        Node.Position = new(finger.X + _positionOutFingerX, finger.Y + _positionOutFingerY, 0);
        // Clamps last, since the line above sets the position afresh on each drag.
        _dragClamper?.ClampDragRelativeToBanner();
    }

    protected override void OnCreate() => Init();

    protected override void OnDisable() => KIllTween();

    private void Glide(Tween move, Action? onComplete)
    {
        KIllTween();
        _tween = move.OwnedBy(this).OnComplete(() =>
        {
            onComplete?.Invoke();
            OnReturned?.Invoke();
        });
    }
}
