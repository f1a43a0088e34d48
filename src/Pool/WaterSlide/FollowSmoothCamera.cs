/*
 * Moves the camera towards Target plus Offset until CancelMove, which nothing here reverses, and
 * leaves it where it is while the target is missing or dead.
 */
namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Keeps the camera on the player's racer, easing after it every physics step.</summary>
internal sealed class FollowSmoothCamera : Component
{
    [Authored] internal Camera Camera;
    [Authored] internal float SmoothSpeed = 0.125f;
    [Authored] internal Vector3 Offset;
    internal Node? Target;
    private bool _isMove = true;

    public void CancelMove() => _isMove = false;

    protected override void OnPhysicsStep()
    {
        if (!_isMove || Target is null || !Target.IsAlive())
            return;
        var position = Camera.Node.Position;
        // At 0.125 a gap of 8 shrinks to 7 in one step; the clamp stops the camera passing its
        // goal.
        Camera.Node.Position = position + (Target.Position + Offset - position) * Scalar.Clamp01(SmoothSpeed);
    }
}
