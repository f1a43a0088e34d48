/*
 * Follow compares the carried thing with the camera's middle and, near an edge, has
 * MoveInDirection shift this component's node, which must therefore be the camera's own.
 * CameraBorder supplies the floor's ends that the view may not pass.
 */
namespace ZideridVelora.Party.Hub.Viewing;

/// <summary>Scrolls the camera on its node while something is carried near the left or the right edge of the view.</summary>
internal sealed class CameraFollowCharacterDirection : Component
{
    [Authored] internal Camera mainCamera;
    [Authored] internal float distanceToMoveCamera = 3;
    [Authored] internal float defaultDragSpeed = 14;
    [Authored] internal CameraBorder _cameraBorder;

    public enum Direction { Left = -1, Right = 1 }

    public FloorCameraMoveBorders MoveBorders => _cameraBorder.CameraMoveBorders;

    public void MoveInDirection(Direction direction, float? speed = null)
    {
        var (x, half) = (Node.Position.X, mainCamera.GetHalfWidth());
        // Aims at most one unit ahead, so speed is roughly units per second: 8 over 0.02 seconds
        // moves 0.16. On a floor narrower than the view, the left limit wins.
        var target = MathF.Max(MathF.Min(x + (int)direction, MoveBorders.XMax - half), MoveBorders.XMin + half);
        Node.Position = Node.Position.WithX(float.Lerp(x, target, Scalar.Clamp01(Clock.DeltaTime * (speed ?? defaultDragSpeed))));
    }

    protected override void OnEnable() => MouseDrag.OnSTouchDragFixedUpdate += Follow;

    protected override void OnDisable() => MouseDrag.OnSTouchDragFixedUpdate -= Follow;

    private void Follow(MouseDrag drag)
    {
        var aside = drag.Node.Position.X - mainCamera.Node.Position.X;
        // With a half width of 9 and a distance of 2, scrolling begins 7 units from the middle.
        if (MathF.Abs(aside) < mainCamera.GetHalfWidth() - distanceToMoveCamera)
            return;
        MoveInDirection(aside < 0 ? Direction.Left : Direction.Right);
    }
}
