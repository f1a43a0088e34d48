/*
 * Maps the phase of the first touch to one of the base class's reports on each HandleInput call,
 * then stores the touch's world position.
 */
namespace ZideridVelora.Common.SceneInput;

/// <summary>Reads the first finger; a drag begins with its first move.</summary>
internal sealed class MobileInput(Camera renderCamera) : InputService(renderCamera)
{
    private static Touch? First => Touches.Count > 0 ? Touches.Get(0) : null;

    public override void HandleInput()
    {
        if (!EnableInput || First is not { } touch)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ReportPress();
                break;
            case TouchPhase.Moved:
                ReportDrag();
                break;
            case TouchPhase.Stationary:
                ReportRest();
                break;
            case TouchPhase.Ended:
                ReportRelease();
                break;
            case TouchPhase.Canceled:
                // A cancelled touch raises no release event; clearing the flag lets the next drag
                // raise holding again.
                IsDragging = false;
                break;
        }
        // Runs after the reports, so a handler that reads TouchPosition gets the earlier point,
        // while GetCurrentInput refreshes it at once.
        Track(touch.Position);
    }

    public override Vector2 GetCurrentInput() => First is { } touch ? Track(touch.Position) : TouchPosition;

    public override Vector3 GetTouchPosition() => First?.Position.WithZ(0) ?? Vector3.Zero;

    public override bool IsPointerOverUIGameObject() => First is { Phase: TouchPhase.Began } touch && Pointers.UiAt(touch.Position) is not null;
}
