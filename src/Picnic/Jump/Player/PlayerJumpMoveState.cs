namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The player steers: the body falls freely and the jump button comes back.</summary>
internal sealed class PlayerJumpMoveState : PlayerJumpBaseState
{
    public override void StartState()
    {
        playerJump.MoveJumper.Rigidbody.Kind = BodyKind.Dynamic;
        playerJump.CanJump();
    }
}
