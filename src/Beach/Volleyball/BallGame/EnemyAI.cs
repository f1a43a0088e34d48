namespace ZideridVelora.Beach.Volleyball.BallGame;

/// <summary>
/// A computer opponent: its difficulty, a short hold at its starting place when it appears, a jump that re-arms after a
/// delay, and the chase after the ball that the football game plays by.
/// </summary>
internal class EnemyAI : BallGameCharacter, ICollisionListener
{
    private const float StartUpSeconds = 0.75f;
    private const float BallPush = 0.5f;
    private const float WalkBlendPerUnit = 10;

    [Authored] internal Difficulty _difficulty;
    [Authored] internal List<SocсerEnemyParams> _socсerEnemyParams = [];
    [Authored] internal int selectedCpuAvatar;
    [Authored] internal float startingX = 5;
    [Authored] internal Vector3 startingPosition;
    [Authored] internal bool canMove = true;
    [Authored] internal float moveSpeed;
    [Authored] internal float accuracy;
    [Authored] internal float adjustingPosition;
    [Authored] internal float _rightLimit = 12;
    [Authored] internal float _leftLimit = -0.5f;
    [Authored] internal float minJumpDistance;
    [Authored] internal bool _jumpEnabled = true;
    [Authored] internal BallController? _ball;
    [Authored] internal float jumpSpeed;
    [Authored] internal bool canJump = true;
    [Authored] internal bool preventDoubleJump = true;
    [Authored] internal float jumpDelay;
    private Vector3 _prevPos;
    private Routine? _startUp;

    public BallController? Ball => _ball;

    /// <summary>Takes the speeds and reach of the first setting of that difficulty.</summary>
    public void SetCpuLevel(Difficulty difficulty)
    {
        var settings = _socсerEnemyParams.First(candidate => candidate.Difficulty == difficulty);
        (moveSpeed, jumpSpeed, minJumpDistance, accuracy, jumpDelay) =
            (settings.MoveSpeed, settings.JumpSpeed, settings.MinJumpDistance, settings.Accuracy, settings.JumpDelay);
    }

    /// <summary>Holds the opponent at its starting place for a moment, as when it first appears.</summary>
    public void RestartStartUp()
    {
        StopRoutine(_startUp);
        _startUp = StartRoutine(IeStartUp());
    }

    public override void TryMoveRight()
    {
    }

    public override void TryMoveLeft()
    {
    }

    public override void HitBall()
    {
    }

    public override void TryJump(string animation)
    {
        if (_jumpEnabled)
            StartRoutine(IeRearmJump());
    }

    public virtual void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Get<BallController>() is { } ball)
            ball.Rigidbody2D.AddImpulse(BallPush * (ball.Node.Position2D - Node.Position2D).Normalized);
        else if (other.Name.Contains("Ground") && preventDoubleJump)
            TryJump("");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _startUp = StartRoutine(IeStartUp());
        SetCpuLevel(_difficulty);
    }

    protected override void OnPhysicsStep()
    {
        if (canMove && _isControlsEnabled)
            UpdateLogic();
        UpdateWalkBlend();
    }

    /// <summary>Sets the walk to the distance covered since the last step.</summary>
    protected void UpdateWalkBlend()
    {
        var position = Node.Position;
        Character.CharacterAnimations.SetVelocity(Vector3.Distance(position, _prevPos) * WalkBlendPerUnit);
        _prevPos = position;
    }

    /// <summary>Follows the ball while it is on this side, and jumps at it when it is near.</summary>
    protected virtual void UpdateLogic()
    {
        if (_ball is null)
            return;
        var ballX = _ball.Node.Position.X;
        var position = Node.Position;
        if (ballX < _leftLimit)
        {
            Node.Position = position with { X = position.X + (startingPosition.X - position.X) * Clock.DeltaTime };
            return;
        }

        if (ballX > _leftLimit && ballX < _rightLimit)
        {
            var goal = ballX + adjustingPosition;
            Node.Position = position with { X = position.X + (goal - position.X) * Clock.DeltaTime };
            if (Vector3.Distance(Node.Position, _ball.Node.Position) < minJumpDistance && canJump && _jumpEnabled)
            {
                canJump = false;
                Rigid.AddImpulse(new Vector2(0, jumpSpeed));
            }
        }
    }

    private IEnumerator IeStartUp()
    {
        canMove = false;
        Node.Position = startingPosition;
        Rigid.Velocity = Vector2.Zero;
        Rigid.AngularVelocity = 0;
        yield return Wait.Seconds(StartUpSeconds);
        canMove = true;
    }

    private IEnumerator IeRearmJump()
    {
        preventDoubleJump = false;
        yield return Wait.Seconds(jumpDelay);
        canJump = true;
        preventDoubleJump = true;
    }
}
