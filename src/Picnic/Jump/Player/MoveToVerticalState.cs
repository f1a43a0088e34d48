namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>After a fall the character runs back along the ground to the foot of the last ladder.</summary>
internal sealed class MoveToVerticalState : PlayerJumpBaseState
{
    [Authored] internal CharacterMask _characterMask;
    [Authored] internal float _returnSpeed = 2.7f;

    /// <summary>The character stands at the ladder and begins to climb.</summary>
    public static event Action? OnStartGetUpVerticalStairs;

    public override void StartState()
    {
        playerJump.SetAnimationSpeed(1);
        var movement = playerJump.CharacterMovement;
        movement.SetMovementType(MovementType.run_1);
        movement.MoveToBySpeed(playerJump.JumpPoints.DownVerticalStairPoint, _returnSpeed, Arrive);
    }

    private void Arrive()
    {
        var movement = playerJump.CharacterMovement;
        movement.SetMovementType(MovementType.walk_1);
        _characterMask.SetMaskInteraction(MaskInteraction.Outside);
        movement.RefreshRotationLookAt(true);
        playerJump.SetAnimationSpeed(0);
        ChangeState(PicnicJumpStateType.GetUpVerticalStairs);
        OnStartGetUpVerticalStairs?.Invoke();
    }
}
