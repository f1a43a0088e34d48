/*
 * Loops the step sound while a timed move carries the character to the stairs; Arrive stops the
 * sound and passes on to GetUpHorizontalStair.
 */
namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The intro: the chosen character walks over to the foot of the tree's stairs.</summary>
internal sealed class MoveToStartState : PlayerJumpBaseState
{
    [Authored] internal float _moveTime = 3;
    private Tween? _tween;

    public override void StartState()
    {
        AudioController.PlaySound(PlayerJump.StepLoop, StreamGroup.FX, 0.6f, loop: true);
        playerJump.SetAnimationSpeed(1);
        // The time is fixed, not the speed, so a farther point means a faster walk.
        _tween = playerJump.CharacterMovement.MoveTo(playerJump.JumpPoints.PositionForForwardHorizontalStair.Position, _moveTime, Arrive);
    }

    public override void EndState() => _tween?.Kill();

    protected override void OnEnable() => _tween?.Kill();

    private void Arrive()
    {
        AudioController.StopSound(PlayerJump.StepLoop, StreamGroup.FX);
        ChangeState(PicnicJumpStateType.GetUpHorizontalStair);
    }
}
