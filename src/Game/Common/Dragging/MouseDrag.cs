namespace ZideridVelora.Common.Dragging;

/// <summary>Lets a finger pick up the collider on its node. On release the object slides home, unless it was told to stay.</summary>
internal sealed class MouseDrag : Component
{
    private const int NoFinger = -1;
    private const int MouseFinger = 0;
    private const float SlideBackSeconds = 0.6f;
    private const float HomeDistance = 0.01f;
    private const float OffsetRate = 10;

    [Authored] internal bool isDragEnabled;

    /// <summary>Only a press on which this is the front-most collider counts, so that one press lifts one object.</summary>
    [Authored] internal bool isCastOnlyUpperCollider;
    [Authored] internal bool isStay;

    /// <summary>How far the object eases out from under the finger, to stay visible.</summary>
    [Authored] internal Vector2 dragDelta = new(-1, 0);
    [Authored] internal Camera? _mainCam;

    private Node? defPosition;
    private bool isBack;
    private float _backLerp;
    private Vector2 _updateDelta;
    private Vector2 _clickCorrector;
    private bool _pause;

    public delegate void Action(MouseDrag drag);

    /// <summary>The hits are the colliders under the dropped object, front-most first, its own among them.</summary>
    public delegate void Action2(MouseDrag drag, IReadOnlyList<Collider> hits);

    public delegate void DelEnableDisable(MouseDrag drag, bool enable);

    public static event Action? OnSTouchDown;
    public static event Action? OnSToushDragTryToDrag;
    public static event Action? OnSTouchDrag;
    public static event Action? OnSTouchDragInPause;
    public static event Action? OnSTouchDragFixedUpdate;
    public static event Action? OnSStationary;
    public static event Action2? OnSTouchUp;

    /// <summary>A drag is over, however it ended: also by a silent drop, or with its object.</summary>
    public static event Action? OnSDragOver;
    public static event Action? OnSStay;
    public static event Action? OnSReturnedBack;

    public event Action? OnDragStart;

    /// <summary>After each step; a listener may correct the position.</summary>
    public event Action? OnTouchDragUpdate;
    public event Action2? OnDragEnd;
    public event Action? OnReturnedBack;
    public event DelEnableDisable? OnEnableDisableDrag;

    public bool IsDragEnabled => isDragEnabled;

    public bool IsDraggingNow { get; private set; }

    public bool IsStay => isStay;

    public int TouchId { get; private set; } = NoFinger;

    private Camera View => _mainCam.OrNull() ?? Camera.Main!;

    public bool IsBack() => isBack;

    public bool IsDragNow() => IsDraggingNow;

    /// <summary>The node that the object slides back to.</summary>
    public Node GetDefaultPosition() => defPosition.OrNull() ?? StoreAgainDefaultPosition().defPosition!;

    /// <summary>Makes the present place the object's home.</summary>
    public MouseDrag StoreAgainDefaultPosition()
    {
        var home = EnsureHome();
        home.SetParent(Node.Parent);
        home.LocalPosition = Node.LocalPosition;
        return this;
    }

    public MouseDrag SetForceDefaultPosition(Vector3 worldPosition)
    {
        EnsureHome().Position = worldPosition;
        return this;
    }

    /// <summary>Hands the newest finger to this object, as for one that was just made under it.</summary>
    public void SimulateMouseDown()
    {
        if (!_pause && Touches.Count > 0)
            Press(Touches.All[^1]);
    }

    /// <summary>Disabling drops the object, even one at rest; silently if <paramref name="isUseMouseUpEvents"/> is off.</summary>
    public MouseDrag SetEnableDisableDrag(bool enabled, bool isUseMouseUpEvents = true)
    {
        isDragEnabled = enabled;
        if (!enabled)
            Drop(isUseMouseUpEvents);
        OnEnableDisableDrag?.Invoke(this, enabled);
        return this;
    }

    public MouseDrag SetStay(bool stay)
    {
        isStay = stay;
        isBack &= !stay;
        return this;
    }

    public MouseDrag SetBack(bool back = true)
    {
        isBack = back;
        return this;
    }

    public void SetPause(bool on) => _pause = on;

    protected override void OnEnable()
    {
        _pause = PauseManager.IsPaused();
        PauseManager.OnPause += SetPause;
    }

    protected override void OnStart() => StoreAgainDefaultPosition();

    protected override void OnUpdate()
    {
        if (_pause)
            return;
        ReadTouches();
        if (isBack)
            SlideBack();
        if (isStay)
            OnSStay?.Invoke(this);
    }

    protected override void OnPhysicsStep()
    {
        if (!_pause && IsDraggingNow && isDragEnabled)
            OnSTouchDragFixedUpdate?.Invoke(this);
    }

    protected override void OnDisable()
    {
        PauseManager.OnPause -= SetPause;
        EndDrag();
    }

    protected override void OnDestroy() => defPosition?.Destroy();

    private Node EnsureHome() => defPosition = defPosition.OrNull() ?? Node.Create($"_DefPos_[{Node.Name}]");

    // While its finger is down the object steps every frame, moved or not, so that it eases out to its place beside a finger
    // at rest. The mouse steps from the frame of the press on; a finger on a touch screen from its first frame after it,
    // so that a tap leaves the object where it was.
    private void ReadTouches()
    {
        var isFingerDown = false;
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began && isDragEnabled && IsHit(touch.Position))
                Press(touch);
            if (touch.FingerId != TouchId || !IsDraggingNow)
                continue;
            isFingerDown = !touch.IsOver;
            if (touch.Phase == TouchPhase.Stationary)
                OnSStationary?.Invoke(this);
            if (!touch.IsOver && (touch.Phase != TouchPhase.Began || touch.FingerId == MouseFinger))
                Step(touch.Position);
        }

        // This also lets go of an object whose finger was lifted during a pause.
        if (IsDraggingNow && !isFingerDown)
            Drop(isUseMouseUpEvents: true);
    }

    private bool IsHit(Vector2 screen)
    {
        var point = View.ScreenToWorld(screen);
        return isCastOnlyUpperCollider ? Physics2D.OverlapPoint(point)?.Node == Node : Physics2D.OverlapPointAll(point).IsHit(Node);
    }

    private void Press(Touch touch)
    {
        (TouchId, IsDraggingNow) = (touch.FingerId, true);
        OnSTouchDown?.Invoke(this);
        OnDragStart?.Invoke(this);
        _clickCorrector = Node.Position2D - View.ScreenToWorld(touch.Position);
        _updateDelta = Vector2.Zero;
    }

    private void Step(Vector2 screen)
    {
        OnSToushDragTryToDrag?.Invoke(this);
        if (!isDragEnabled)
            return;
        (isBack, _backLerp) = (false, 0);
        if (_pause)
        {
            OnSTouchDragInPause?.Invoke(this);
            return;
        }
        _updateDelta = _updateDelta.LerpTo(dragDelta, Clock.DeltaTime * OffsetRate);
        Node.Position = (View.ScreenToWorld(screen) + _updateDelta + _clickCorrector).WithZ(0);
        OnSTouchDrag?.Invoke(this);
        OnTouchDragUpdate?.Invoke(this);
    }

    private void Drop(bool isUseMouseUpEvents)
    {
        if (isUseMouseUpEvents)
        {
            var hits = Physics2D.OverlapPointAll(Node.Position2D);
            OnSTouchUp?.Invoke(this, hits);
            OnDragEnd?.Invoke(this, hits);
        }
        isBack |= !isStay;
        EndDrag();
    }

    private void EndDrag()
    {
        if (!IsDraggingNow)
            return;
        (TouchId, IsDraggingNow) = (NoFinger, false);
        OnSDragOver?.Invoke(this);
    }

    private void SlideBack()
    {
        var home = GetDefaultPosition().Position2D;
        _backLerp += Clock.DeltaTime / SlideBackSeconds;
        Node.Position = Node.Position2D.LerpTo(home, _backLerp).WithZ(0);
        if (Vector2.Distance(Node.Position2D, home) >= HomeDistance)
            return;
        isBack = false;
        OnSReturnedBack?.Invoke(this);
        OnReturnedBack?.Invoke(this);
    }
}
