/*
 * Checks the touches on each update and measures those that have just ended from start to finish.
 * Announce reduces a long enough stroke to its dominant axis, then raises the static event for
 * that direction before the instance event. The DoSwipe methods raise the static events alone.
 */
namespace ZideridVelora.Common.Dragging;

internal enum SwipeDirection { left, right, up, down }

/// <summary>Announces each finished stroke of a finger as one of four directions.</summary>
internal sealed class RaceSwipe : Component
{
    /// <summary>The shortest stroke that counts, in screen pixels.</summary>
    [Authored] internal float _minimalDragDistas = 60;

    public static event Action? OnSwipeUp;
    public static event Action? OnSwipeDown;
    public static event Action? OnSwipeLeft;
    public static event Action? OnSwipeRight;

    public event Action<SwipeDirection>? OnSwipeDirection;

    public void DoSwipeUp() => OnSwipeUp?.Invoke();

    public void DoSwipeDown() => OnSwipeDown?.Invoke();

    public void DoSwipeRight() => OnSwipeRight?.Invoke();

    protected override void OnUpdate()
    {
        foreach (var touch in Touches.All)
        {
            // This is the straight line between the ends, so a finger that circles back to its
            // start counts as no stroke.
            var stroke = touch.Position - touch.StartPosition;
            if (touch.Phase == TouchPhase.Ended && stroke.Length() >= _minimalDragDistas)
                Announce(stroke);
        }
    }

    private void Announce(Vector2 stroke)
    {
        // Ties go to the vertical: (50, -50) is about 70.7 long, passes the default 60 and is
        // announced as down.
        var (direction, listeners) = MathF.Abs(stroke.Y) >= MathF.Abs(stroke.X)
            ? stroke.Y > 0 ? (SwipeDirection.up, OnSwipeUp) : (SwipeDirection.down, OnSwipeDown)
            : stroke.X < 0 ? (SwipeDirection.left, OnSwipeLeft) : (SwipeDirection.right, OnSwipeRight);
        listeners?.Invoke();
        OnSwipeDirection?.Invoke(direction);
    }
}
