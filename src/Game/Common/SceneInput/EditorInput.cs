/*
 * Passes the mouse's state to the inherited reporting methods in the order press, drag, release,
 * then hands its position to Track.
 */
namespace ZideridVelora.Common.SceneInput;

/// <summary>Reads the mouse; a drag begins with the press.</summary>
internal sealed class EditorInput(Camera renderCamera) : InputService(renderCamera)
{
    public override void HandleInput()
    {
        // Disabled input skips the tracking too, though GetCurrentInput still tracks when called.
        if (!EnableInput)
            return;
        if (Mouse.WasPressed())
            ReportPress();
        if (Mouse.IsHeld())
            ReportDrag();
        if (Mouse.WasReleased())
            ReportRelease();
        Track(Mouse.Position);
    }

    public override Vector2 GetCurrentInput() => Track(Mouse.Position);

    public override Vector3 GetTouchPosition() => Mouse.Position.WithZ(0);

    public override bool IsPointerOverUIGameObject() => Pointers.IsOverUi();
}
