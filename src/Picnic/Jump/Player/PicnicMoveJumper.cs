namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>
/// The character's body on the course: runs at a fixed speed either way, jumps with one push of force, and tests the ground
/// under its feet whenever it touches something.
/// </summary>
internal sealed class PicnicMoveJumper : Component, ICollisionListener
{
    public const float WalkSpeed = 8;
    public const float RunSpeed = 12;
    private const float PushDelay = 0.1f;

    [Authored] internal RigidBody _rigidBody;
    [Authored] internal float _jumpForce;
    [Authored] internal int _groundLayer;
    [Authored] internal float _groundRadius;
    [Authored] internal Node _groundChacker;
    [Authored] internal float maxMovementSpeed = WalkSpeed;
    private float _lastHorizontalValue;

    public RigidBody Rigidbody => _rigidBody;

    /// <summary>A jump's push is on its way and nothing has been touched since.</summary>
    public bool IsJump { get; private set; }

    public bool IsGround { get; private set; }

    /// <summary>Only the direction counts: half the top speed, left or right.</summary>
    public void Movement(float horizontal)
    {
        var direction = horizontal < 0 ? -1 : 1;
        _lastHorizontalValue = direction;
        _rigidBody.Velocity = new(direction * maxMovementSpeed * 0.5f, _rigidBody.Velocity.Y);
    }

    public void StopMovement()
    {
        if (_lastHorizontalValue == 0)
            return;
        _lastHorizontalValue = 0;
        _rigidBody.Velocity = _rigidBody.Velocity with { X = 0 };
    }

    public void SetSpeed(float speed) => maxMovementSpeed = speed;

    public float GetHorizontalSpeedConst(float value) => value * maxMovementSpeed * 0.5f;

    public void Jump()
    {
        IsJump = true;
        StartRoutine(IeJump());
    }

    public void DelayJump()
    {
        IsGround = false;
        _rigidBody.Velocity = _lastHorizontalValue != 0 ? _rigidBody.Velocity with { Y = 0 } : Vector2.Zero;
        _rigidBody.AddForce(new(0, _jumpForce));
    }

    public void CheckGround() =>
        IsGround = Physics2D.OverlapCircle(_groundChacker.Position2D, _groundRadius, Layers.Mask(_groundLayer), triggers: false) is not null;

    public void OnCollisionEnter(Contact contact)
    {
        CheckGround();
        IsJump = false;
    }

    private IEnumerator IeJump()
    {
        yield return Wait.Seconds(PushDelay);
        DelayJump();
    }
}
