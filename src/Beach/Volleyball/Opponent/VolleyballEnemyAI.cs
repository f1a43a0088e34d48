using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Players;

namespace ZideridVelora.Beach.Volleyball.Opponent;

/// <summary>
/// The volleyball opponent: after each hit of the player it runs to where the ball will land, give or take a little, and
/// jumps when the ball comes over it. It returns the first five hits of a rally for sure, and later ones only now and then.
/// </summary>
internal sealed class VolleyballEnemyAI : EnemyAI
{
    public const int MaxHit = 5;
    public const string Movement = "Movement";

    private const float SlowAcceleration = 0.1f;
    private const float FastAcceleration = 0.2f;
    private const float FarBallX = -7;
    private const float FarFromGoal = 1.2f;
    private const float Arrived = 0.1f;
    private const int JumpVariation = 50;

    [Authored] internal EnemyTriggerZone _upZone;
    [Authored] internal EnemyTriggerZone _papaCollider;
    [Authored] internal List<BallJumpToCollider> _ballJumpToCollidersPlayer = [];
    [Authored] internal float _hitProbability = 0.2f;
    [Authored] internal Animator _animator;
    [Authored] internal bool _startMoveBack;
    private float _speed;
    private float _speedIncreasing = 0.09f;
    private float _reboundProbability;
    private int _countOfHit;
    private bool _hitBall;
    private BallPosition? _ballPositions;

    public int CountOfHit => _countOfHit;

    /// <summary>Whether the player's last hit is one that the opponent will send back.</summary>
    public bool ReturnsThisHit => _upZone._hitBallSusessed;

    public override void ResetFoDefault(Node place, Action? onComplete)
    {
        _startMoveBack = true;
        _animator.SetBool(Movement, true);
        base.ResetFoDefault(place, onComplete);
    }

    public void StopMovement() => _animator.SetBool(Movement, false);

    public void SetMovementAnimation(bool moving) => _animator.SetBool(Movement, moving);

    public void SetBall(BallController ball) => _ball = ball;

    /// <summary>Learns the player's hit colliders and ball, and hears of every hit of the player.</summary>
    public void PlayerSpawner_OnCharacterCreated(Character player) => InitPlayer(player);

    public void InitPlayer(Character player)
    {
        var controller = player.Node.Require<PlayerVolleyBallController>();
        _ballJumpToCollidersPlayer = controller.BallJumpToCollider;
        _ball = controller.Ball;
        PlayerColliderEnabler.OnHitColliderPos -= EnableMove;
        PlayerColliderEnabler.OnHitColliderPos += EnableMove;
        foreach (var collider in _ballJumpToCollidersPlayer)
        {
            collider.Node.Active = true;
            collider.OnHitBall -= EnableMove;
            collider.OnHitBall += EnableMove;
        }
    }

    /// <summary>A hit of the player, at that target: run there, and decide whether this one comes back.</summary>
    public void EnableMove(BallPosition target)
    {
        _hitBall = false;
        _reboundProbability = Dice.Value;
        _ballPositions = target;
        adjustingPosition = Dice.Range(-adjustingPosition, adjustingPosition);
        var returns = ReturnsHit(_countOfHit, _reboundProbability, _hitProbability);
        _upZone._hitBallSusessed = _papaCollider._hitBallSusessed = returns;
    }

    /// <summary>The first hits of a rally always come back; later ones only when the draw falls below the chance.</summary>
    public static bool ReturnsHit(int hitsSoFar, float draw, float probability) => hitsSoFar < MaxHit || draw < probability;

    public override void OnCollisionEnter(Contact contact) => base.OnCollisionEnter(contact);

    protected override void OnEnable()
    {
        HitController.OnPlayerHitBall += CountHit;
        VolleyBallController.OnRestart += ClearCount;
        VolleyBallController.OnHit += StandAfterOwnPoint;
        VolleyBallObject.OnHit += EnableMove;
    }

    protected override void OnDisable()
    {
        HitController.OnPlayerHitBall -= CountHit;
        VolleyBallController.OnRestart -= ClearCount;
        VolleyBallController.OnHit -= StandAfterOwnPoint;
        VolleyBallObject.OnHit -= EnableMove;
        PlayerColliderEnabler.OnHitColliderPos -= EnableMove;
        _ballJumpToCollidersPlayer.ForEach(collider => collider.OnHitBall -= EnableMove);
    }

    protected override void OnPhysicsStep()
    {
        if (canMove && _isControlsEnabled)
        {
            _animator.SetBool(Movement, false);
            UpdateLogic();
        }

        if (VolleyBallController.gameIsRestart && !_startMoveBack)
            _animator.SetBool(Movement, false);
        UpdateWalkBlend();
    }

    protected override void UpdateLogic()
    {
        if (VolleyBallController.gameWaitFirstHit || _hitBall || _ballPositions is null)
        {
            _animator.SetBool(Movement, false);
            return;
        }

        var goalX = _ballPositions.Node.Position.X + adjustingPosition;
        var position = Node.Position;
        var ballX = _ball?.Node.Position.X ?? 0;
        _speedIncreasing = ballX > FarBallX && MathF.Abs(position.X - goalX) > FarFromGoal ? FastAcceleration : SlowAcceleration;
        _speed += _speedIncreasing;
        if (_jumpEnabled)
        {
            canJump = false;
            Rigid.AddImpulse(new Vector2(0, jumpSpeed - Dice.Range(0, JumpVariation)));
            _jumpEnabled = false;
            _upZone._triggerEnter = false;
            return;
        }

        _jumpEnabled = _upZone._triggerEnter;
        if (MathF.Abs(position.X - goalX) > Arrived)
        {
            _speed = Math.Clamp(_speed, 0, moveSpeed);
            var x = Scalar.MoveTowards(position.X, goalX, Clock.DeltaTime * _speed);
            Node.Position = new Vector3(x, position.Y, 0);
            _animator.SetBool(Movement, true);
            return;
        }

        _speed = 0;
        _animator.SetBool(Movement, false);
    }

    private void CountHit()
    {
        _hitBall = false;
        _countOfHit++;
    }

    private void ClearCount(bool restart) => _countOfHit = 0;

    private void StandAfterOwnPoint(VolleyBallField field, int score)
    {
        if (field == VolleyBallField.PlayerField)
            _hitBall = true;
    }
}
