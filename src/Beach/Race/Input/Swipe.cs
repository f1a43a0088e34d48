/*
 * Polls the mouse each update and raises static events for presses, holds, swipes and clicks. A
 * press sets the origin, holding it feeds Classify until a direction is found, and the release
 * decides on a click and resets the state. At most one direction is read per press unless
 * StartWatchingSwipe arms the reader again. Up, Down, Left and Right can also be called directly
 * to raise the same events without a drag.
 */
namespace ZideridVelora.Beach.Race.Input;

internal delegate void DoSwipe();

/// <summary>Told of a gesture with the pointer's place on the screen.</summary>
internal delegate void DoSwipePos(Vector3 pointer);

/// <summary>
/// A general gesture reader: a drag becomes up, down, left or right by its angle from the press point, a quick release a
/// fast or long click, and a still hold a long hold.
/// </summary>
internal sealed class Swipe : Component
{
    private const float HoldSeconds = 0.3f;
    private const float DeadPixels = 10;
    /// <summary>
    /// The greatest distance between press and release that still counts as a click, in viewport
    /// units rather than pixels.
    /// </summary>
    private const float ClickViewport = 0.1f;
    private const float Pi = 3.1415927f;

    /// <summary>
    /// Half the width, in degrees, of the sector around the horizontal that reads as a sideways
    /// swipe.
    /// </summary>
    [Authored] internal float rightAngleSens = 45;
    [Authored] internal float leftAngleSens = 45;

    private float _clickTimer;
    /// <summary>
    /// The origin that drags are measured from, not the pointer's latest place. StartWatchingSwipe
    /// can move it during a press, while startPos keeps the press point for the click test.
    /// </summary>
    private Vector2 currentPos;
    private Vector2 startPos;
    /// <summary>
    /// True while a direction may still be read; finding one clears it, so the rest of the drag
    /// raises no second swipe.
    /// </summary>
    private bool activeInput;
    private bool OnHoldLongBeforeSwipeCalled;

    /// <summary>
    /// Static events outlive the components that subscribe, so the reset drops their handlers
    /// together with the instance.
    /// </summary>
    static Swipe() => GameLoop.WasReset += () =>
    {
        instance = null;
        OnSwipeUp = OnSwipeDown = OnSwipeLeft = OnSwipeRight = null;
        OnSwipeAnyDir = OnSwipeMouseDown = OnMouseUPRelease = OnMouseClickUpLong = OnMouseClickUpFast = null;
        OnUpdateLongHoldBeforeSwipe = OnHoldLongBeforeSwipe = null;
    };

    public static Swipe? instance { get; private set; }

    public static event DoSwipe? OnSwipeUp;
    public static event DoSwipe? OnSwipeDown;
    public static event DoSwipe? OnSwipeLeft;
    public static event DoSwipe? OnSwipeRight;
    public static event DoSwipePos? OnSwipeAnyDir;
    public static event DoSwipePos? OnSwipeMouseDown;
    public static event DoSwipePos? OnMouseUPRelease;
    public static event DoSwipePos? OnMouseClickUpLong;
    public static event DoSwipePos? OnMouseClickUpFast;
    public static event DoSwipePos? OnUpdateLongHoldBeforeSwipe;
    public static event DoSwipePos? OnHoldLongBeforeSwipe;

    /// <summary>
    /// The arctangent of the slope lies between -90 and 90 degrees, so opposite drags share an
    /// angle: (1, 1) and (-1, -1) both give 45. Classify therefore needs the sign of the offset as
    /// well.
    /// </summary>
    public static float GetAngle(Vector2 from, Vector2 to) => RadToDegree(MathF.Atan((to.Y - from.Y) / (to.X - from.X)));

    public static float RadToDegree(float radians) => radians * 180 / Pi;

    /// <summary>The direction that a drag of this offset from the press point makes, or null while it makes none yet.</summary>
    public static SwipeDirection? Classify(Vector2 offset, float rightSens, float leftSens)
    {
        var (dx, dy) = (offset.X, offset.Y);
        var a = GetAngle(Vector2.Zero, offset);
        var (r, l) = (rightSens, leftSens);
        // With a sensitivity of 45, (20, 10) is about 27 degrees and reads right, while (20, 30)
        // is about 56 and reads up. Leftwards the signs turn over: (-20, 30) is about -56 and
        // still up.
        if (dx > DeadPixels)
            return a > -r && a < r ? SwipeDirection.right : a >= 90 - r ? SwipeDirection.up : a <= -(90 - r) ? SwipeDirection.down : null;
        if (dx < -DeadPixels)
            return a > -l && a < l ? SwipeDirection.left : a >= 90 - l ? SwipeDirection.down : a <= -(90 - l) ? SwipeDirection.up : null;
        if (dx == 0)
            return null;
        // From here the sideways offset is at most ten pixels but not zero, which leaves the steep
        // drags: (4, 30) is about 82 degrees and (-4, 30) about -82, and both read up.
        if (dy > DeadPixels)
        {
            if (dx > 0)
                return a > r && a <= 90 ? SwipeDirection.up : a >= -r && a <= r ? SwipeDirection.right : null;
            return a >= -89 && a < -(90 - r) ? SwipeDirection.up : a >= -l ? SwipeDirection.left : null;
        }
        if (dy < -DeadPixels)
        {
            if (dx > 0)
                return a > -89 && a < -(90 - r) ? SwipeDirection.down : a >= -r ? SwipeDirection.right : null;
            return a > l && a < 89 ? SwipeDirection.down : a <= l ? SwipeDirection.left : null;
        }
        return null;
    }

    public void StartWatchingSwipe(float delay)
    {
        Log.Info("<color=black>StartWatchingSwipe</color>");
        // The pointer is read when the delay ends, not when the call is made, so movement in
        // between doesn't count towards the next swipe.
        CallLater(() => (currentPos, activeInput, _clickTimer) = (Mouse.Position, true, 0), delay, realTime: true);
    }

    public void Up() => Raise(OnSwipeUp);

    public void Down() => Raise(OnSwipeDown);

    public void Left() => Raise(OnSwipeLeft);

    public void Right() => Raise(OnSwipeRight);

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate() => DirectionAngleInput();

    private static Vector3 Pointer => new(Mouse.Position, 0);

    private void DirectionAngleInput()
    {
        if (Mouse.WasPressed())
        {
            currentPos = startPos = Mouse.Position;
            activeInput = true;
            OnSwipeMouseDown?.Invoke(Pointer);
        }
        else if (Mouse.IsHeld())
        {
            _clickTimer += Clock.DeltaTime;
            if (!activeInput)
                return;
            // Hold events come before the direction test, so a frame that ends in a swipe can
            // raise them first.
            if (_clickTimer > HoldSeconds)
            {
                if (!OnHoldLongBeforeSwipeCalled)
                {
                    OnHoldLongBeforeSwipeCalled = true;
                    OnHoldLongBeforeSwipe?.Invoke(Pointer);
                }
                OnUpdateLongHoldBeforeSwipe?.Invoke(Pointer);
            }
            if (Classify(Mouse.Position - currentPos, rightAngleSens, leftAngleSens) is not { } direction)
                return;
            activeInput = false;
            (direction switch { SwipeDirection.up => (Action)Up, SwipeDirection.down => Down, SwipeDirection.left => Left, _ => Right })();
        }
        if (!Mouse.WasReleased())
            return;
        OnMouseUPRelease?.Invoke(Pointer);
        // Without a main camera no click is raised. The timer has run since the press, even after
        // a swipe, and picks between fast and long.
        if (Camera.Main is { } camera
            && Vector2.Distance(camera.ScreenToViewport(new Vector3(startPos, 0)).XY, camera.ScreenToViewport(Pointer).XY) < ClickViewport)
            (_clickTimer < HoldSeconds ? OnMouseClickUpFast : OnMouseClickUpLong)?.Invoke(Pointer);
        activeInput = OnHoldLongBeforeSwipeCalled = false;
        _clickTimer = 0;
    }

    /// <summary>
    /// The argument is null when nobody listens to that direction; OnSwipeAnyDir is still raised,
    /// after the specific event.
    /// </summary>
    private static void Raise(DoSwipe? direction)
    {
        direction?.Invoke();
        OnSwipeAnyDir?.Invoke(Pointer);
    }
}
