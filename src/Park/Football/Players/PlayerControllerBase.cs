/*
 * Moves one footballer and times its contact with the ball. Subclasses set HorizontalAxis and call
 * the protected kick and jump methods; OnPhysicsStep turns the axis into speed, and OnUpdate picks
 * the gait, finds the ground and turns the body. InitPlayer must come first: until then the frame
 * methods return early and Character throws. The zones of the skillet keep the flags that delayed
 * kicks read at the moment of contact. The animation state doubles as the state of the movement,
 * so changing an animation can change what the body may do.
 */
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Pitch;
using static ZideridVelora.Park.Football.Figures.FootballAnimCharacterState;

namespace ZideridVelora.Park.Football.Players;

/// <summary>A footballer's body: it walks, jumps, kicks and heads the ball, and shows what it feels.</summary>
internal abstract class PlayerControllerBase : Component
{
    private const float DelayToKickBallAnimation = 0.28f;
    private const float DelayToKickBallHeadAnimation = 0.1f;
    private const float DistanceToLandOnGround = 0.75f;
    private const float LandingShareOfJump = 0.4f;
    private const float AirSpeedFactor = 1.1f;
    private const float StompImpulse = 30;
    private const float ShortestEndReaction = 2;
    private const float LongestEndReaction = 5;

    [Authored] internal float checkGroundPointRadius = 0.1f;
    [Authored] internal Ball ball;
    [Authored] internal RigidBody _rigidbody2D;
    [Authored] internal Collider groundBorderCollider;

    /// <summary>In fiftieths of a unit a second.</summary>
    [Authored] internal float speedMove;
    [Authored] internal Node oppositePlayer;
    [Authored] internal float oppositePlayerOffsetX = 1.45f;
    [Authored] internal KickBallParameters kickBallUp = new();
    [Authored] internal KickBallParameters kickBallForward = new();
    [Authored] internal KickBallParameters kickBallHead = new();
    [Authored] internal float jumpForce;
    [Authored] internal Node normalizedGroundPoint;
    private readonly List<Collider> _underfoot = [];
    private FootballCharacter? _character;
    /// <summary>
    /// While this is set, the gait doesn't overwrite a reaction. MoveToPoint clears it.
    /// </summary>
    private bool _isAnimation;
    private bool _isGrounded;
    private bool _isCanKickBall;
    private bool _isCanKickBallHead;
    private bool _isUseFixedAxis;

    public event Action? OnKickBallUp;

    public event Action? OnKickBallForward;

    public FootballCharacter Character => _character ?? throw new InvalidOperationException($"{Node} has no footballer yet.");

    public FootballPlayerSkillet PlayerSkillet => Character.CharacterSkillet;

    /// <summary>The gate that it defends.</summary>
    public FootballGate? TheirFootballGate { get; private set; }

    /// <summary>Towards the other gate.</summary>
    public Direction StartDirection { get; private set; }

    public Direction CurrentDirection => Character.CurrentDirection;

    public bool IsInPlay { get; private set; }

    /// <summary>
    /// Before InitPlayer the state is null, which matches none of these, so the answer is false.
    /// </summary>
    public bool IsJump => _character?.State is JumpStart or JumpFly or JumpFlyDown or JumpEnd;

    /// <summary>The way it is asked to walk: -1, 0 or 1.</summary>
    protected int HorizontalAxis { get; set; }

    private bool IsKicking => Character.State is BallKick or BallKickHead;

    private float Height => Node.Position.Y - normalizedGroundPoint.Position.Y;

    public virtual void InitPlayer(FootballCharacter character, Vector2 position, Direction direction, FootballGate gate)
    {
        (_character, StartDirection, TheirFootballGate) = (character, direction, gate);
        Node.Position2D = position;
        character.Node.SetParent(Node);
        character.Node.LocalPosition = Vector3.Zero;
        character.Activate(true);
        character.SortingGroup.SortingOrder++;
        PlayerSkillet.AllowSkillet();
        PlayerSkillet.OnBallAtLegs += LegsIsCollisionOnBall;
        PlayerSkillet.OnBallAtHead += KickBallHead;
        Face(direction);
        // The body turns dynamic only after it has been placed and given its character.
        _rigidbody2D.Kind = BodyKind.Dynamic;
    }

    public virtual void StartPlay() => IsInPlay = true;

    public virtual void StopPlaying()
    {
        HorizontalAxis = 0;
        IsInPlay = _isCanKickBall = _isCanKickBallHead = false;
    }

    /// <summary>Heads a ball that comes to the head while rising towards the other gate.</summary>
    public void KickBallHead(bool isBallAtHead)
    {
        // The flag is stored before any early return, because the delayed header below must learn
        // that the ball has left.
        _isCanKickBallHead = isBallAtHead;
        if (!isBallAtHead || CurrentDirection != StartDirection || Character.State != JumpFly)
            return;
        // The ball is halted at once and struck 0.1 seconds later, if it is still at the head.
        ball.ResetPhysicForce();
        Character.SetAnimation(BallKickHead);
        CallLater(() =>
        {
            if (_isCanKickBallHead)
                ball.Kick(kickBallHead.RandomKickDirection(CurrentDirection));
        }, DelayToKickBallHeadAnimation, realTime: true);
    }

    /// <summary>Stops playing and walks there; the routine ends on arrival.</summary>
    public Routine MoveToPoint(Node target)
    {
        // This zeroes the axis, so it must run before WalkTo sets it again.
        StopPlaying();
        _isAnimation = false;
        return StartRoutine(WalkTo(target.Position.X));
    }

    public void PlayStartReaction()
    {
        _isAnimation = true;
        Character.SetAnimation(Dice.Pick(Character.StartPlayReactions));
    }

    public void ReactionOnGoalHappy() => StartRoutine(React(Character.SuccessGoalReactions));

    public void ReactionOnGoalSad() => StartRoutine(React(Character.FailGoalReactions));

    /// <summary>Winner and loser are glad alike.</summary>
    public void GameIsEndReaction() =>
        StartRoutine(KeepReacting([.. Character.SuccessGoalReactions, .. Character.StartPlayReactions]));

    protected KickBallParameters ParametersOf(KickType type) => type == KickType.Up ? kickBallUp : kickBallForward;

    protected void KickBallWithType(KickType type)
    {
        // JumpFly isn't in this list, so a kick is possible while rising, but not at take-off or
        // on the way down.
        if (!IsInPlay || Character.State is BallKick or JumpStart or JumpFlyDown or JumpEnd)
            return;
        Character.SetAnimation(BallKick, ShowGait);
        CallLater(() =>
        {
            // Contact is judged when the foot arrives, not when the kick is ordered; without the
            // ball only the animation is seen. Clearing the flag allows one strike until the zone
            // reports the ball again.
            if (!_isCanKickBall)
                return;
            _isCanKickBall = false;
            var onKicked = type == KickType.Up ? OnKickBallUp : OnKickBallForward;
            ball.Kick(ParametersOf(type).RandomKickDirection(CurrentDirection), onKicked);
        }, DelayToKickBallAnimation, realTime: true);
    }

    protected void StartJump()
    {
        if (!IsInPlay || !_isGrounded || IsJump)
            return;

        // Without its trunk the footballer clears a ball at the feet, and doesn't carry it along.
        if (ball.IsJumpable)
            PlayerSkillet.Body.Active = false;
        // The upward speed comes from Fly, which is handed over as the follow-up to the take-off
        // animation.
        Character.SetAnimation(JumpStart, () => StartRoutine(Fly()));
    }

    protected void Stand()
    {
        HorizontalAxis = 0;
        Face(StartDirection);
        Character.SetAnimation(Idle);
    }

    protected override void OnPhysicsStep()
    {
        if (_character is null)
            return;
        var velocity = _rigidbody2D.Velocity;
        // During a jump or a ground kick the facing is held, and asking to go backwards leaves the
        // present speed alone. Otherwise X is set outright: with a step of 0.02, a speedMove of
        // 300 gives 6 on the ground and 6.6 in the air, and axis 0 stops it.
        if (!_isUseFixedAxis || HorizontalAxis != -(int)CurrentDirection)
            velocity.X = Clock.PhysicsStep * speedMove * HorizontalAxis * (_isGrounded ? 1 : AirSpeedFactor);
        // A footballer this near the other can't advance towards the other gate, but can still
        // retreat.
        if (HorizontalAxis == (int)StartDirection && MathF.Abs(oppositePlayer.Position.X - Node.Position.X) < oppositePlayerOffsetX)
            velocity.X = 0;
        _rigidbody2D.Velocity = velocity;
    }

    protected override void OnUpdate()
    {
        if (_character is null)
            return;
        if (_isGrounded && !IsJump && !IsKicking && !_isAnimation)
            ShowGait();
        CheckGround();
        SnapToGround();
        _isUseFixedAxis = IsJump || Character.State == BallKick;
        if (!_isUseFixedAxis && HorizontalAxis == -(int)CurrentDirection)
            Face((Direction)HorizontalAxis);
    }

    protected override void OnDisable()
    {
        // The character may be missing if the component is disabled before InitPlayer.
        _character?.CharacterSkillet.OnBallAtLegs -= LegsIsCollisionOnBall;
        _character?.CharacterSkillet.OnBallAtHead -= KickBallHead;
    }

    private void LegsIsCollisionOnBall(bool isBallAtLegs) => _isCanKickBall = isBallAtLegs;

    private void ShowGait() => Character.SetAnimation(HorizontalAxis == 0 ? Idle : Run);

    private void Face(Direction direction)
    {
        Character.SetDirection(direction);
        PlayerSkillet.FlipColliders(direction);
    }

    private void CheckGround()
    {
        // A footballer who stands needs no new query, and one who heads the ball keeps the last
        // result.
        if ((_isGrounded && !IsJump) || Character.State == BallKickHead)
            return;
        Physics2D.OverlapCircleAll(Node.Position2D, checkGroundPointRadius, triggers: false, into: _underfoot);
        // Coming down on a ball that touches a border shoots it towards the other gate, with its
        // old speed removed.
        if (IsLandingOnBall())
            ball.ResetPhysicForce().Rigidbody2D.AddImpulse(new((int)StartDirection * StompImpulse, 0));

        var wasGrounded = _isGrounded;
        _isGrounded = _underfoot.Contains(groundBorderCollider);
        // Showing the gait ends the jump state. The earlier value is compared because the
        // footballer is still grounded during JumpStart, which would otherwise pass for a landing.
        if (_isGrounded && !wasGrounded && IsJump && !_isAnimation)
            ShowGait();
    }

    private bool IsLandingOnBall() =>
        Character.State is JumpFlyDown or JumpEnd && ball.IsCollisionGround && Node.Position.Y >= ball.Node.Position.Y
        && _underfoot.Exists(collider => collider.Node == ball.Node);

    private void SnapToGround()
    {
        // JumpStart counts as standing, so the body stays pinned in height until Fly releases it.
        var isStanding = _isGrounded && (!IsJump || Character.State == JumpStart) && !IsKicking;
        var freeze = isStanding ? Freeze.Y | Freeze.Rotation : Freeze.Rotation;
        if (_rigidbody2D.Freeze != freeze)
            _rigidbody2D.Freeze = freeze;
        if (!isStanding)
            return;
        Node.Position2D = Node.Position2D.WithY(normalizedGroundPoint.Position.Y);
        // The trunk that StartJump may have switched off returns only when the jump is over.
        if (!IsJump)
            PlayerSkillet.Body.Active = true;
    }

    private IEnumerator Fly()
    {
        (_rigidbody2D.Freeze, _rigidbody2D.Velocity) = (Freeze.Rotation, new(0, jumpForce));
        while (_rigidbody2D.Velocity.Y > 0)
            yield return ShowInFlight(JumpFly);
        // The landing pose begins at 40% of the peak height, but no higher than 0.75: a peak of 1
        // gives 0.4, and a peak of 3 gives 0.75.
        var landingHeight = MathF.Min(Height * LandingShareOfJump, DistanceToLandOnGround);
        while (_rigidbody2D.Velocity.Y < 0 && Height > landingHeight)
            yield return ShowInFlight(JumpFlyDown);
        Character.SetAnimation(JumpEnd);
    }

    private Wait ShowInFlight(FootballAnimCharacterState state)
    {
        // A kick begun in the air keeps its animation, while the flight loop goes on measuring.
        if (!IsKicking)
            Character.SetAnimation(state);
        return Wait.EndOfFrame;
    }

    private IEnumerator WaitLandOnGround()
    {
        yield return Wait.Until(() => _isGrounded && !IsJump);
        Character.SetAnimation(Idle);
        yield return null;
    }

    private IEnumerator WalkTo(float x)
    {
        yield return WaitLandOnGround();
        HorizontalAxis = MathF.Sign(x - Node.Position.X);
        // Going from 3 to 5, the axis is 1 and the product falls from 2 until it is zero or
        // negative, so overshooting ends the walk too. Starting on the spot gives axis 0 and ends
        // at once.
        while ((x - Node.Position.X) * HorizontalAxis > 0)
            yield return Wait.PhysicsStep;
        Stand();
    }

    private IEnumerator React(IReadOnlyList<FootballAnimCharacterState> reactions)
    {
        // Play stops before the wait for the ground, so no new kick or jump can begin meanwhile.
        StopPlaying();
        _isAnimation = true;
        yield return WaitLandOnGround();
        Character.SetAnimation(Dice.Pick(reactions));
    }

    private IEnumerator KeepReacting(IReadOnlyList<FootballAnimCharacterState> reactions)
    {
        // This never ends by itself; each round waits for the reaction to be set, then 2 to 5
        // seconds more.
        while (true)
        {
            yield return React(reactions);
            yield return Wait.Seconds(Dice.Range(ShortestEndReaction, LongestEndReaction));
        }
    }
}
