/*
 * Eases the rubber towards the pointer while it is held, and back to its resting place otherwise.
 * It pops up from nothing after a delay, and shrinks and destroys its node when the erasing
 * completes.
 */
namespace ZideridVelora.Party.Invitation.Items;

/// <summary>The rubber that goes with the finger while a picture is rubbed free.</summary>
internal sealed class EraserTool : Component
{
    private const float FollowRate = 25;
    private const float PopSeconds = 0.5f;

    /// <summary>The picture has landed by then.</summary>
    private const float AppearDelay = 1;

    [Authored] internal EraserAction _eraser;

    private Vector2 _rest;
    private Tween? _pop;

    protected override void OnCreate()
    {
        (_rest, var size) = (Node.LocalPosition2D, Node.LocalScale);
        // The authored size has been read before this, as the pop needs it for its target.
        Node.SetLocalScale(0);
        _pop = Node.ScaleTo(size, PopSeconds).Eased(Ease.OutBack).Delayed(AppearDelay).OwnedBy(this);
        _eraser.OnEraseCompleted += Leave;
    }

    protected override void OnUpdate()
    {
        var goal = Mouse.IsHeld() ? _eraser.Node.InverseTransformPoint(Camera.Main!.ScreenToWorld(Mouse.Position)) : _rest;
        // Covers a share of the remaining way per frame: 0.02 s gives 0.5, so half.
        Node.LocalPosition2D = Node.LocalPosition2D.LerpTo(goal, Clock.DeltaTime * FollowRate);
    }

    private void Leave()
    {
        // A pop still running would work against the shrinking.
        _pop?.Kill();
        Node.ScaleTo(0, PopSeconds).OnComplete(Node.Destroy).OwnedBy(this);
    }
}
