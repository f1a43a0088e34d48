/*
 * StartState plays the ladder clip, and the clip's finish event hands over to
 * MoveToUpTreePosition, which makes the body solid and walks it to the point in the tree. Arrive
 * then restores what a fall had switched off and raises OnInTree. It picks no next state itself.
 */
namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The character climbs a ladder back into the tree and steps onto the course again.</summary>
internal sealed class GetUpVerticalStairState : PlayerJumpBaseState
{
    private const float StepInSpeed = 2;

    private Tween? _tween;

    /// <summary>The character is back in the tree.</summary>
    public static event Action? OnInTree;

    public override void StartState()
    {
        PlayerJumpAnimationEvents.OnFinishGetUpVerticalStairs += MoveToUpTreePosition;
        playerJump.SetAnimationSpeed(0);
        playerJump.CharacterAnimations.PlayAnimation(AnimType.ClimbStairs_Rope_Ladder);
        var animations = playerJump.CharacterAnimations;
        Tween.Delay(0.1f, animations.ResetTrigger).OwnedBy(this);
    }

    public override void EndState() => Leave();

    public void MoveToUpTreePosition()
    {
        playerJump.SetAnimationSpeed(1);
        // Undoes FallDownState, which made the collider a trigger and the body kinematic.
        playerJump.IsTriggerCollider(false);
        playerJump.MoveJumper.Rigidbody.Kind = BodyKind.Dynamic;
        _tween = playerJump.CharacterMovement.MoveToBySpeed(
            playerJump.JumpPoints.MovePositionAfterGetUpVerticalStairInTree.Position, StepInSpeed, Arrive);
    }

    protected override void OnDisable() => Leave();

    private void Arrive()
    {
        playerJump.IsFelDown(true);
        playerJump.MoveJumper.Rigidbody.Kind = BodyKind.Dynamic;
        playerJump.SetAnimationSpeed(0);
        playerJump.StopMove();
        // A fall can cut a jump short with this flag still set, and PlayerJump.Jump refuses each
        // press while it is.
        playerJump.SetJumpState(false);
        OnInTree?.Invoke();
    }

    private void Leave()
    {
        // Keeps Arrive from running once the state has been left or disabled.
        _tween?.Kill();
        PlayerJumpAnimationEvents.OnFinishGetUpVerticalStairs -= MoveToUpTreePosition;
    }
}
