/*
 * Keeps the match ball within its speed limit and works out what it touches. While it is active,
 * each frame gathers the overlapping colliders into one shared list, which CheckBorders and
 * CheckFootballers then read, so the overlap query must come first. The results are kept in
 * IsCollisionGround and IsJumpable for the footballers' jumps and landings. Kick is called from
 * outside and adds an impulse; SetActivity switches the frame work on or off and clears the trail.
 */
using ZideridVelora.Common.BallGames;

namespace ZideridVelora.Park.Football.Pitch;

/// <summary>The match ball: it sounds when it is touched, and pops out when both footballers squeeze it.</summary>
internal sealed class Ball : Component
{
    private const float TrailSpeed = 5;
    private const float JumpableHeight = 0.9f;
    private const float JumpableSpeed = 5;

    /// <summary>Divides the vector of a kick.</summary>
    [Authored] internal float kickForce = 40;
    [Authored] internal float maxVelocity = 25;
    [Authored] internal LockFootballPlayer playerLock = new();
    [Authored] internal LockFootballPlayer enemyAiPlayerLock = new();
    [Authored] internal Node groundPoint;
    /// <summary>
    /// The two corrections are opposite corners of a range: X is drawn from -25 to 45, and Y from
    /// 25 to 65, so the ball pops upwards.
    /// </summary>
    [Authored] internal Vector2 minCorrection = new(-25, 25);
    [Authored] internal Vector2 maxCorrection = new(45, 65);
    [Authored] internal float overlapSize = 0.4f;
    [Authored] internal RigidBody _rigidbody2D;
    [Authored] internal TrailRenderer trailRenderer;
    private readonly List<Collider> _overlapColliders = [];
    private bool _isActivity;
    private bool _isCollisionCharacter;

    public event Action? OnIsKick;

    public RigidBody Rigidbody2D => _rigidbody2D;

    /// <summary>Whether the ball is in play, and does its work each frame.</summary>
    public bool IsActivity => _isActivity;

    /// <summary>Whether it touches any border.</summary>
    public bool IsCollisionGround { get; private set; }

    /// <summary>Whether it is low and calm enough to be jumped over.</summary>
    public bool IsJumpable { get; private set; }

    public Ball AllowActivity() => SetActivity(true);

    public Ball DisallowActivity() => SetActivity(false);

    public Ball ResetPhysicForce()
    {
        (_rigidbody2D.Velocity, _rigidbody2D.AngularVelocity) = (Vector2.Zero, 0);
        return this;
    }

    public void Kick(Vector2 shoot, Action? onKicked = null)
    {
        OnIsKick?.Invoke();
        // With the default values, a kick of (850, 2000) becomes an impulse of (21.25, 50). It
        // adds to the present speed, so callers that want a clean shot reset the ball first.
        _rigidbody2D.AddImpulse(shoot / kickForce);
        AudioController.PlaySound(FootballAudioMaterials.RandomBallHit);
        onKicked?.Invoke();
    }

    public float DistanceToGround() => MathF.Abs(Node.Position.Y - groundPoint.Position.Y);

    protected override void OnUpdate()
    {
        // IsCollisionGround and IsJumpable keep their last values while the ball is inactive.
        if (!_isActivity)
            return;
        Physics2D.OverlapCircleAll(Node.Position2D, overlapSize, triggers: false, into: _overlapColliders);
        // Each axis is limited by itself, so with a limit of 25 a diagonal flight can still reach
        // about 35.
        var velocity = _rigidbody2D.Velocity = Vector2.Clamp(_rigidbody2D.Velocity, new(-maxVelocity), new(maxVelocity));
        trailRenderer.IsEmitting = MathF.Abs(velocity.X) >= TrailSpeed || MathF.Abs(velocity.Y) >= TrailSpeed;
        CheckBorders();
        CheckFootballers();
        IsJumpable = DistanceToGround() < JumpableHeight && MathF.Abs(_rigidbody2D.Velocity.Y) < JumpableSpeed;
    }

    private Ball SetActivity(bool isActive)
    {
        _isActivity = isActive;
        trailRenderer.IsEmitting = playerLock.isChecked = enemyAiPlayerLock.isChecked = false;
        trailRenderer.Clear();
        return this;
    }

    private void CheckBorders()
    {
        Border? border = null;
        foreach (var collider in _overlapColliders)
            border ??= collider.Node.Get<Border>();
        if (border is not null && !IsCollisionGround)
        {
            // Only the first border found in the list picks the sound.
            var isLanding = border.BorderType == BorderType.Ground;
            AudioController.PlaySound(isLanding ? FootballAudioMaterials.RandomBallLanding : FootballAudioMaterials.RandomBallHit);
        }

        // Remembering the touch lets the sound play only on the frame where contact begins;
        // rolling along a border stays silent until the ball has left it.
        IsCollisionGround = border is not null;
    }

    private void CheckFootballers()
    {
        // Both checks run before either result is used, so that each lock's isChecked is renewed
        // every frame.
        var (byPlayer, byBot) = (playerLock.Check(_overlapColliders), enemyAiPlayerLock.Check(_overlapColliders));
        if ((byPlayer || byBot) && !_isCollisionCharacter)
            AudioController.PlaySound(FootballAudioMaterials.RandomBallHit);
        _isCollisionCharacter = byPlayer || byBot;
        if (byPlayer && byBot)
        {
            // The old speed is dropped so that the random push alone decides where the ball goes.
            // This push isn't divided by kickForce, and repeats on each frame in which both bodies
            // still touch the ball.
            ResetPhysicForce();
            _rigidbody2D.AddImpulse(new(Dice.Range(minCorrection.X, maxCorrection.X), Dice.Range(minCorrection.Y, maxCorrection.Y)));
        }
    }
}

/// <summary>A footballer's body, and whether it touches the ball.</summary>
internal sealed class LockFootballPlayer
{
    [Authored] internal Collider? footballPlayer;
    internal bool isChecked;

    /// <summary>
    /// A lock with no collider set counts as not touching.
    /// </summary>
    public bool Check(List<Collider> touching) => isChecked = footballPlayer is not null && touching.Contains(footballPlayer);
}
