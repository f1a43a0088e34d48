/*
 * Moves the player by writing its position and jumps by an impulse on its body. Held A or D go
 * through TryMoveLeft and TryMoveRight to Step, which keeps the player inside the field and sets
 * the walk animation; outside callers of the same methods take the same path. TryJump spends
 * canJump, and touching the ground in OnCollisionEnter gives it back.
 */
namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>The football game's player: steps by the keys or buttons, and jumps from the ground.</summary>
internal sealed class PlayerSoccerController : BallGameCharacter, ICollisionListener
{
    private const float BallPush = 0.15f;

    [Authored] internal float startingX = -5;
    [Authored] internal float moveSpeed = 30;
    [Authored] internal float jumpSpeed = 300;
    [Authored] internal float _moveXLimit = 12;
    [Authored] internal bool canJump = true;
    [Authored] internal Vector3 startingPosition;

    /// <summary>
    /// Clears both velocities along with the position, or the body would carry its old motion on
    /// from the starting place.
    /// </summary>
    public void ResetPosition()
    {
        Node.Position = startingPosition;
        Rigid.Velocity = Vector2.Zero;
        Rigid.AngularVelocity = 0;
    }

    public override void TryMoveLeft() => Step(-1);

    public override void TryMoveRight() => Step(1);

    /// <summary>
    /// Works only while canJump is set, so a second call in the air does nothing. It doesn't look
    /// at _isControlsEnabled; OnUpdate checks that for the keys alone.
    /// </summary>
    public override void TryJump(string animation)
    {
        if (!canJump)
            return;
        canJump = false;
        Rigid.AddImpulse(new Vector2(0, jumpSpeed));
    }

    public void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Get<BallController>() is { } ball)
            ball.Rigidbody2D.AddImpulse(BallPush * (ball.Node.Position2D - Node.Position2D).Normalized);
        else if (other.Name.Contains("Ground"))
            canJump = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _isLookRight = true;
        _returnToPositionsSpeed = 3;
    }

    protected override void OnUpdate()
    {
        if (!_isControlsEnabled)
            return;
        if (Keyboard.IsHeld(Key.A))
            TryMoveLeft();
        else if (Keyboard.IsHeld(Key.D))
            TryMoveRight();
        else
            Character.CharacterAnimations.SetVelocity(0);
        if (Keyboard.WasPressed(Key.W))
            TryJump("");
    }

    // A step of the whole speed each call, whatever the frame's length.
    private void Step(int direction)
    {
        // Clamped to both edges: with a limit of 12, a step of 3 from 11 ends at 12, not 14.
        var x = Math.Clamp(Node.Position.X + direction * moveSpeed, -_moveXLimit, _moveXLimit);
        Node.Position = Node.Position with { X = x, Z = 0 };
        Character.CharacterAnimations.SetVelocity(1);
    }
}
