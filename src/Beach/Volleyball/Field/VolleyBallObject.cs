/*
 * Switches the ball between two states: held, as a kinematic child of a hand, and in play, as a
 * dynamic body flying to a target. ResetBallPosition puts it in a hand, and ReleaseTowards lets it
 * go, called by OnFirstHit for the player's serve and by the IeEnemyServe routine for the
 * opponent's. The static flags of VolleyBallController decide which serve may run, and both steps
 * change them in turn.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Opponent;
using ZideridVelora.Beach.Volleyball.Spawning;

namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>
/// The volleyball: held in a server's hand between points, thrown on an arc to a target point by every hit, and served
/// by the player on the match's call or by the opponent on its own.
/// </summary>
internal sealed class VolleyBallObject : BallController
{
    public static readonly Vector3 InPlayScale = new(0.7559501f, 0.7559501f, 1);

    private const float ServeWindUpSeconds = 0.8f;
    private const float ServeSwingSeconds = 0.2f;
    private const int HitSounds = 5;

    [Authored] internal ParticleEmitter? _hit;
    [Authored] internal BallPositions? _ballPositionsEnemy;
    [Authored] internal BallPositions? _ballPositionsPlayer;
    [Authored] internal Node _orvinaHand;
    [Authored] internal Node? _enemyHand;
    [Authored] internal Node? _trail;
    private Routine? _enemyServe;

    /// <summary>
    /// Drops the listeners of both static events on a game-loop reset, since statics outlive the
    /// components that subscribed.
    /// </summary>
    static VolleyBallObject() => GameLoop.WasReset += () => (OnHit, OnMakeHit) = (null, null);

    /// <summary>The player served, at that target.</summary>
    public static event Action<BallPosition>? OnHit;

    /// <summary>The opponent begins its serve.</summary>
    public static event Action? OnMakeHit;

    public override void JumpTo(BallPosition position, float angle)
    {
        base.JumpTo(position, angle);
        AudioController.PlaySound($"SFX_volleyball_ hit_{Dice.Range(1, HitSounds + 1)}");
    }

    public override void CreateHitGfx()
    {
        if (_hit is null)
            return;
        _hit.Node.Position = Node.Position;
        _hit.Play();
    }

    /// <summary>
    /// Empty, so touching the ground scores nothing by itself; VolleyBallController gives points
    /// from its gates' events.
    /// </summary>
    public override void CheckGoal()
    {
    }

    public void JumpUp()
    {
    }

    /// <summary>The player's serve, only when the match waits for it.</summary>
    public void OnFirstHit()
    {
        // ReleaseTowards clears gameWaitFirstHit, so a second call in the same rally stops here.
        if (!VolleyBallController.gameWaitFirstHit || VolleyBallController.gameIsRestart || !VolleyBallController.playerFirstHit)
            return;
        var target = ReleaseTowards(_ballPositionsEnemy!);
        // VolleyballEnemyAI runs to this target, so it must be the very one the ball was thrown
        // at.
        OnHit?.Invoke(target);
        VolleyBallController.SetPlayerHit(false);
    }

    /// <summary>Puts the ball in the next server's hand, once the players are back.</summary>
    public override void ResetBallPosition(Node place, Action? onComplete)
    {
        // A finished match drops onComplete as well, so the controls that it would give back stay
        // off.
        if (VolleyBallController.gameIsFinished)
            return;
        // Matters only when the opponent serves: the player's serve uses _orvinaHand, whatever the
        // place is.
        _enemyHand = place;
        Rigidbody2D.Sleep();
        Rigidbody2D.Kind = BodyKind.Kinematic;
        _trail?.Active = false;
        var playerServes = VolleyBallController.playerFirstHit;
        // An opponent's serve still winding up would otherwise throw the ball out of the player's
        // hand.
        if (playerServes)
            StopRoutine(_enemyServe);
        onComplete?.Invoke();
        Node.SetParent(playerServes ? _orvinaHand : _enemyHand, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        _trail?.Active = true;
        // Ends the restart; until then OnFirstHit refuses to serve and the gates give no points.
        VolleyBallController.RestartToStartPosition(false);
        if (!playerServes)
            _enemyServe = StartRoutine(IeEnemyServe());
    }

    public override void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other.Node;
        if (other.Get<Ground>() is not null)
            CheckGoal();
        else if (other.Get<BallJumpToCollider>() is { _isTrigger: false })
            CreateHitGfx();
    }

    protected override void OnEnable()
    {
        if (ballShadow is null && BallFieldsContainer.Instance is { } field)
        {
            ballShadow = field.BallShadow;
            ballShadow.Active = true;
            _hit = field.Hit;
            _ballPositionsEnemy = field.BallPositionsEnemy;
            _ballPositionsPlayer = field.BallPositionsPlayer;
        }

        EnemySpawner.OnSetEnemy += TakeEnemyHand;
    }

    protected override void OnDisable() => EnemySpawner.OnSetEnemy -= TakeEnemyHand;

    protected override void OnStart() => SetGravity(0);

    private void TakeEnemyHand(EnemyAI enemy) => _enemyHand = enemy.Node.Get<EnemyHandHolder>()?.EnemyHand;

    /// <summary>
    /// OnMakeHit starts the swing at 0.8 s and the ball leaves at 1 s, while the one-second swing
    /// is still playing.
    /// </summary>
    private IEnumerator IeEnemyServe()
    {
        yield return Wait.Seconds(ServeWindUpSeconds);
        OnMakeHit?.Invoke();
        yield return Wait.Seconds(ServeSwingSeconds);
        ReleaseTowards(_ballPositionsPlayer!);
    }

    private BallPosition ReleaseTowards(BallPositions targets)
    {
        // Unparent before scaling: InPlayScale is a local scale, which a hand's own scale would
        // distort.
        Node.SetParent(null);
        Node.LocalScale = InPlayScale;
        // Opens the rally: from here the opponent's zones react to the ball and its AI may run.
        VolleyBallController.gameWaitFirstHit = false;
        Rigidbody2D.Kind = BodyKind.Dynamic;
        SetGravity(1);
        var target = targets.GetRandomPosition();
        CreateHitGfx();
        JumpTo(target, target.GetRandomAngle());
        return target;
    }
}
