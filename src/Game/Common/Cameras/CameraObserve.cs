namespace ZideridVelora.Common.Cameras;

/// <summary>The camera of a wide scene: panned by a finger, gliding after a swipe, springing back from its edges, or following a node.</summary>
internal sealed class CameraObserve : Component
{
    private const float SmallestPan = 0.01f;
    private const float ShortestSwipe = 0.1f;
    private const float LongestSwipeSeconds = 0.25f;
    private const float SlowestGlide = 0.2f;

    /// <summary>The area that the view stays inside, by the four offsets.</summary>
    [Authored] internal SpriteRenderer Borders;
    [Authored] internal float LeftOffset = 2;
    [Authored] internal float RightOffset = 2;
    [Authored] internal float UpOffset = 2;
    [Authored] internal float DownOffset = 2;
    [Authored] internal bool UseInertia = true;

    /// <summary>What is left of the glide's speed after a frame.</summary>
    [Authored] internal float InertiaReduse = 0.8f;
    [Authored] internal bool onlyXScroll;
    [Authored] internal bool isCameraInMoveByScript;
    [Authored] internal Node? target;
    [Authored] internal float speedScriptMove = 1;
    [Authored] internal float scriptDeltaX;
    [Authored] internal float scriptDeltaY;
    [Authored] internal float dragBackSpringFactor = 10;

    /// <summary>The band inside the range from which the camera springs back.</summary>
    [Authored] internal float camOverdragMargin = 5;

    private Vector2 _beginPressWordPos;
    private Vector2? _beginPressViewportPos;
    private float _timeStartSwipe;
    private Vector2 _swipeDirection;
    private float _acceleration;
    private Tween? _zoomer;

    public event Action? OnDragStarted;

    public static CameraObserve? instance { get; private set; }

    [Authored]
    public bool IsEnableMoving { get; set; } = true;

    /// <summary>The finger has moved the camera since it came down.</summary>
    public bool IsScrollingNow { get; private set; }

    /// <summary>The range of the camera's centre.</summary>
    public Vector2 CamPosMin { get; private set; }

    public Vector2 CamPosMax { get; private set; }

    /// <summary>How far the view may go below its area, and must keep below its top: for a banner over the bottom of the screen.</summary>
    public float Lowered { get; set; }

    private Camera Camera => field ??= Node.Require<Camera>();

    private bool IsZooming => _zoomer is { IsActive: true };

    private float FollowShare => Clock.DeltaTime * speedScriptMove;

    public void EnableDisable(bool enable)
    {
        Enabled = enable;
        if (enable)
            (_beginPressViewportPos, IsScrollingNow) = (null, false);
    }

    /// <summary>Follows a node until the player's next press on the scene.</summary>
    public CameraObserve SetTarget(Node? followed, float speed = 1)
    {
        (target, speedScriptMove, isCameraInMoveByScript) = (followed, speed, true);
        return this;
    }

    public CameraObserve SetScriptMoveDelta(float x, float y)
    {
        (scriptDeltaX, scriptDeltaY) = (x, y);
        return this;
    }

    /// <summary>Zooms while following the target. A press on the scene stops it, and then it never completes.</summary>
    public CameraObserve Size(float size, float duration, Action? onComplete = null, Ease ease = Ease.Linear)
    {
        _zoomer?.Kill();
        _zoomer = Camera.SizeTo(size, duration).Eased(ease).OnUpdate(FollowWhileZooming).OnComplete(onComplete).OwnedBy(this);
        return this;
    }

    public Vector3 GetClampToBoundaries(Vector3 newPosition, bool includeSpringBackMargin = false) =>
        Clamp(newPosition.XY, includeSpringBackMargin ? camOverdragMargin : 0).WithZ(newPosition.Z);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        MeasureRange();
        PutAt(Node.Position2D);
    }

    protected override void OnUpdate()
    {
        MeasureRange();
        var position = Node.Position2D;
        var spring = Clamp(position, camOverdragMargin) - position;
        Node.Position2D = Clamp(position + spring * Clock.DeltaTime * dragBackSpringFactor);
    }

    protected override void OnLateUpdate()
    {
        // A view that pans only across keeps its height whatever else moves it, such as a tour; the height may change meanwhile.
        if (onlyXScroll)
            Node.Position = Node.Position.WithY(Clamp(Node.Position2D).Y);
        if (!IsEnableMoving)
            return;
        MeasureRange();
        if (Touches.Count == 1)
        {
            if (!Pointers.IsOverUi())
                HoldFinger(Touches.Get(0).Position);
        }
        else if (Touches.Count != 2)
        {
            if (_beginPressViewportPos is { } pressed)
                Release(pressed);
            else
                Glide();
            if (isCameraInMoveByScript && target.IsAlive() && !IsZooming)
                PutAt(Node.Position2D.LerpTo(Clamp(GoalAt(target)), FollowShare));
        }
    }

    private void MeasureRange()
    {
        var (area, half, down) = (Borders.Bounds.Rect, new Vector2(Camera.Aspect, 1) * Camera.Size, new Vector2(0, Lowered));
        CamPosMin = area.Min + half + new Vector2(LeftOffset, DownOffset) - down;
        CamPosMax = area.Max - half - new Vector2(RightOffset, UpOffset) - down;
    }

    // An axis with no room rests at its middle; clamping to each end in turn would make the view shake.
    private Vector2 Clamp(Vector2 point, float margin = 0)
    {
        var (middle, inset) = ((CamPosMin + CamPosMax) / 2, new Vector2(margin));
        return Vector2.Clamp(point, Vector2.Min(CamPosMin + inset, middle), Vector2.Max(CamPosMax - inset, middle));
    }

    private void PutAt(Vector2 point) => Node.Position = Clamp(onlyXScroll ? point.WithY(Node.Position.Y) : point).WithZ(Camera.UsualZ);

    private Vector2 GoalAt(Node followed) => followed.Position2D + new Vector2(scriptDeltaX, scriptDeltaY);

    private Vector2 ViewportOf(Vector2 screen) => Camera.ScreenToViewport(screen.WithZ(0)).XY;

    private void HoldFinger(Vector2 screen)
    {
        _zoomer?.Kill();
        if (_beginPressViewportPos is null)
        {
            isCameraInMoveByScript = false;
            (_beginPressViewportPos, _beginPressWordPos, _timeStartSwipe) = (ViewportOf(screen), Camera.ScreenToWorld(screen), Clock.Time);
            OnDragStarted?.Invoke();
        }
        else if (Vector2.Distance(Camera.ScreenToWorld(screen), _beginPressWordPos) > SmallestPan)
        {
            IsScrollingNow = true;
            Pan(screen);
        }
    }

    private void Pan(Vector2 screen) => PutAt(Node.Position2D + _beginPressWordPos - Camera.ScreenToWorld(screen));

    private void Release(Vector2 pressed)
    {
        Pan(Mouse.Position);
        var (swipe, seconds) = (ViewportOf(Mouse.Position) - pressed, Clock.Time - _timeStartSwipe);
        var isQuick = swipe.Length() >= ShortestSwipe && seconds is > 0 and <= LongestSwipeSeconds;
        (_acceleration, _swipeDirection) = (isQuick ? 2 * swipe.Length() / seconds : 0, -swipe.Normalized);
        (_beginPressViewportPos, IsScrollingNow) = (null, false);
    }

    private void Glide()
    {
        if (!UseInertia || _acceleration <= SlowestGlide)
            return;
        PutAt(Node.Position2D + _swipeDirection * _acceleration * Clock.DeltaTime);
        _acceleration *= InertiaReduse;
    }

    // The range shrinks as the view grows, so a goal beyond it is taken at once rather than approached.
    private void FollowWhileZooming()
    {
        MeasureRange();
        var goal = target.IsAlive() ? GoalAt(target) : Node.Position2D;
        var (allowed, approached) = (Clamp(goal), Node.Position2D.LerpTo(goal, FollowShare));
        Node.Position = new(allowed.X == goal.X ? approached.X : allowed.X, allowed.Y == goal.Y ? approached.Y : allowed.Y, Camera.UsualZ);
    }
}
