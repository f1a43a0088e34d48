/*
 * StartState masks the character and plays the stair clip, then waits for that clip's
 * OnInHorizontalStairs event. The event starts a timed walk to the tree point, and Arrive ends it
 * by announcing the run and asking for the Move state. PlayerJump answers that request by calling
 * EndState here, which drops the handler.
 */
namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The intro climb up the tree's stairs, after which falls are watched and the player takes over.</summary>
internal sealed class GetUpHorizontalStairStae : PlayerJumpBaseState
{
    private const float WalkUpSeconds = 1.2f;

    [Authored] internal Node _upStartTreePoint;
    private Routine? _stairRoutine;
    private Tween? _tween;

    /// <summary>The climb is over and the run can begin.</summary>
    public static event Action? OnFinishMoveToStartRoad;

    public override void StartState()
    {
        PlayerJumpAnimationEvents.OnInHorizontalStairs += MoveToUpTreePoint;
        MoveToUpHorizontalStairs();
    }

    public override void EndState()
    {
        // A walk left running after an early exit would still reach Arrive and force the character
        // into Move.
        _tween?.Kill();
        PlayerJumpAnimationEvents.OnInHorizontalStairs -= MoveToUpTreePoint;
    }

    public void MoveToUpHorizontalStairs()
    {
        // A repeated call replaces the waiting routine, so only one trigger reset is pending.
        StopRoutine(_stairRoutine);
        _stairRoutine = StartRoutine(IeStairs());
    }

    public void MoveToUpTreePoint()
    {
        playerJump.CharacterAnimations.ResetTrigger();
        playerJump.SetAnimationSpeed(1);
        _tween = playerJump.CharacterMovement.MoveTo(_upStartTreePoint.Position, WalkUpSeconds, Arrive);
    }

    protected override void OnDisable()
    {
        StopRoutine(_stairRoutine);
        _tween?.Kill();
    }

    protected override void OnDestroy() => PlayerJumpAnimationEvents.OnInHorizontalStairs -= MoveToUpTreePoint;

    private IEnumerator IeStairs()
    {
        playerJump.CharacterMask.SetMaskInteraction(MaskInteraction.Outside);
        playerJump.CharacterAnimations.PlayAnimation(AnimType.Walk_horizontal_starirs_up);
        yield return Wait.Seconds(0.1f);
        playerJump.CharacterAnimations.ResetTrigger();
    }

    private void Arrive()
    {
        // Until this call FallIntoZone returns early and PlayerJump skips its height check, so
        // standing below FallLine (0.7) during the intro does not count as a fall.
        playerJump.IsFelDown(true);
        OnFinishMoveToStartRoad?.Invoke();
        playerJump.SetAnimationSpeed(0);
        ChangeState(PicnicJumpStateType.Move);
    }
}
