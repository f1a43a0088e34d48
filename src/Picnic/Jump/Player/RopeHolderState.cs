/*
 * Takes the character from wherever it stands onto the rope's holder, as one timed routine.
 * StartState launches IeRope, which stops the walk, waits out a jump, hands the body from physics
 * to scripted moves and ends by raising OnPlayerRedy. EndState undoes this: it detaches the node
 * and makes the body dynamic again.
 */
namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>At the rope the character lands, waits a moment and hops up onto the holder.</summary>
internal sealed class RopeHolderState : PlayerJumpBaseState
{
    private Tween? _tween;
    private Routine? _routine;

    /// <summary>The character hangs on the holder, ready to be carried.</summary>
    public static event Action? OnPlayerRedy;

    public override void StartState() => UsedRopeHolder();

    public override void EndState()
    {
        playerJump.Node.SetParent(null);
        playerJump.MoveJumper.Rigidbody.Kind = BodyKind.Dynamic;
        playerJump.CharacterAnimations.StopLoopAction();
        playerJump.CharacterAnimations.PlayAnimation(AnimType.Jump_to_holder_end);
    }

    public void UsedRopeHolder()
    {
        // Stopping the earlier routine first keeps two of them from moving the same node at once.
        StopRoutine(_routine);
        _routine = StartRoutine(IeRope());
    }

    protected override void OnDestroy() => _tween?.Kill();

    private IEnumerator IeRope()
    {
        var animations = playerJump.CharacterAnimations;
        var jumper = playerJump.MoveJumper;
        playerJump.StopMove();
        if (jumper.IsJump)
            animations.PlayAnimation(AnimType.Jump_Fly_Down);
        // Polled every 0.2 seconds, so a landing may be noticed that much late.
        while (jumper.IsJump)
            yield return Wait.Seconds(0.2f);
        animations.ResetTrigger();
        yield return Wait.Seconds(1);
        jumper.Rigidbody.Kind = BodyKind.Kinematic;
        var points = playerJump.JumpPoints;
        playerJump.CharacterMovement.MoveTo(points.RopeStartPoint, 0.4f);
        yield return Wait.Seconds(0.6f);
        // Set outright, so the hop starts exactly at the point however far the walk has come.
        playerJump.Node.Position = points.RopeStartPoint;
        _tween = playerJump.Node.MoveTo(points.JumpToRopePoint.Position, 0.4f).OwnedBy(this);
        playerJump.SetAnimationSpeed(0);
        animations.PlayAnimation(AnimType.Jump_to_holder_start);
        yield return Wait.Seconds(animations.GetAnimDuration(AnimType.Jump_to_holder_start));
        animations.ResetTrigger();
        // The character hangs by its hands while it is carried.
        animations.PlayAnimation(AnimType.Jump_to_holder_fly, loop: true);
        OnPlayerRedy?.Invoke();
    }
}
