/*
 * Polls the mouse in HandleInput and turns it into the phases of one press. A press raises Began,
 * then Stationary on each held frame, with the move and hold phases mixed in at most once each,
 * and at last Ended. One FingerData record serves the whole press and is refreshed before any
 * phase goes out.
 */
namespace ZideridVelora.Common.InputService;

/// <summary>Follows the mouse, or the first finger, as finger 0. It serves on every device.</summary>
internal sealed class EditorInput(Camera renderCamera) : InputService(renderCamera)
{
    private const float HoldSeconds = 0.2f;

    private bool _moved;
    private float _holdTimer;
    private bool _onHoldOnMoreThanHalfSec;

    public override void HandleInput()
    {
        if (!EnableInput || !(Mouse.IsHeld() || Mouse.WasReleased()))
            return;
        if (Mouse.WasPressed())
        {
            // A release while input was off has left its record behind.
            Fingers.Clear();
            (_moved, _onHoldOnMoreThanHalfSec, _holdTimer) = (false, false, 0);
        }
        var finger = RefreshFinger();
        if (Mouse.WasPressed())
            InvokeEvent(0, CustomTouchPhase.Began, finger);
        if (Mouse.IsHeld())
            Hold(finger);
        else
            Release(finger);
    }

    public override Vector2 GetCurrentInput(int fingerId = 0)
    {
        // There is no record between presses, so the mouse's own position answers then, as it does
        // for any id but 0.
        if (Fingers.Find(finger => finger.fingerId == fingerId) is { } found)
            return found.worldPos;
        Log.Info($"NO SUCH ID {fingerId}");
        return (Camera.Main ?? RenderCamera).ScreenToWorld(Mouse.Position);
    }

    public override Vector3 GetTouchPosition() => Mouse.Position.WithZ(0);

    public override bool IsPointerOverUIGameObject() => Pointers.IsOverUi();

    private FingerData RefreshFinger()
    {
        if (Fingers.Count == 0)
            Fingers.Add(new FingerData(0, default, default, false));
        var finger = Fingers[0];
        finger.screenPos = Mouse.Position;
        finger.worldPos = RenderCamera.ScreenToWorld(Mouse.Position);
        finger.isPointerOverUIGameObject = IsPointerOverUIGameObject();
        return finger;
    }

    private void Hold(FingerData finger)
    {
        // Both axes must change in the same frame: a strictly horizontal drag doesn't count as a
        // move, and its release still raises ClickAsButton.
        if (!_moved && Mouse.Axes is { X: not 0, Y: not 0 })
        {
            _moved = IsDragging = true;
            InvokeEvent(0, CustomTouchPhase.Moved, finger);
            if (_holdTimer > HoldSeconds)
                InvokeEvent(0, CustomTouchPhase.MovedAfterHoldOnMoreThanHalfSec, finger);
        }
        // Resting for 0.25 s and then moving raises the hold phase, later Moved and
        // MovedAfterHoldOnMoreThanHalfSec; moving after 0.1 s raises Moved alone.
        if (!_onHoldOnMoreThanHalfSec)
        {
            _holdTimer += Clock.DeltaTime;
            _onHoldOnMoreThanHalfSec = _holdTimer > HoldSeconds && !_moved;
            if (_onHoldOnMoreThanHalfSec)
                InvokeEvent(0, CustomTouchPhase.OnHoldOnMoreThanHalfSec, finger);
        }
        InvokeEvent(0, CustomTouchPhase.Stationary, finger);
    }

    private void Release(FingerData finger)
    {
        if (!_moved)
            InvokeEvent(0, CustomTouchPhase.ClickAsButton, finger);
        // Raised before the state is cleared, so listeners can still read IsDragging and the
        // finger's point.
        InvokeEvent(0, CustomTouchPhase.Ended, finger);
        (_onHoldOnMoreThanHalfSec, IsDragging, _holdTimer) = (false, false, 0);
        Fingers.Clear();
    }
}
