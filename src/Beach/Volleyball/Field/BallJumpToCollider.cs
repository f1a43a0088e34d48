/*
 * Sends a ball that touches this collider to a random target, in the half chosen by
 * _playerTrigger. A trigger or a collision, whichever _isTrigger selects, leads to TryHit, which
 * checks the state of the match and starts IeHit. That routine picks the target, announces it
 * through OnHitBall and throws the ball a moment later. Targets come from BallFieldsContainer.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.Match;
using ZideridVelora.Beach.Volleyball.Spawning;

namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>A hit collider: the ball that touches it in a rally is thrown onto a random target of the other half.</summary>
internal sealed class BallJumpToCollider : Component, ITriggerListener, ICollisionListener
{
    private const float HitDelaySeconds = 0.05f;

    [Authored] internal BallPositions? _ballPositions;
    /// <summary>
    /// True aims at the enemy's half, false at the player's.
    /// </summary>
    [Authored] internal bool _playerTrigger = true;
    /// <summary>
    /// Picks the one callback that counts, so a touch can't be handled as both a trigger and a
    /// collision.
    /// </summary>
    [Authored] internal bool _isTrigger = true;
    [Authored] internal Collider _collider;
    private Routine? _hitRoutine;
    private BallPosition? _pos;

    public event Action<BallPosition>? OnHitBall;

    public Collider Collider => _collider;

    /// <summary>
    /// Switches the collider only; HitController uses this pair to rest it after a hit.
    /// </summary>
    public void Enable() => _collider.Enabled = true;

    public void Disable() => _collider.Enabled = false;

    public void OnTriggerEnter(Collider other)
    {
        if (_isTrigger)
            TryHit(other);
    }

    public void OnCollisionEnter(Contact contact)
    {
        if (!_isTrigger)
            TryHit(contact.Other);
    }

    protected override void OnEnable() => EnemySpawner.OnSetEnemy += TakePlayersHalf;

    protected override void OnDisable() => EnemySpawner.OnSetEnemy -= TakePlayersHalf;

    // The opponent's colliders come with the opponent, so one that starts after it was set takes its targets now.
    protected override void OnStart()
    {
        Enable();
        if (BallFieldsContainer.Instance is { } field)
            _ballPositions = _playerTrigger ? field.BallPositionsEnemy : field.BallPositionsPlayer;
    }

    /// <summary>
    /// Covers an opponent set after this collider started; the player's own colliders keep their
    /// targets.
    /// </summary>
    private void TakePlayersHalf(EnemyAI enemy)
    {
        if (!_playerTrigger && BallFieldsContainer.Instance is { } field)
            _ballPositions = field.BallPositionsPlayer;
    }

    private void TryHit(Collider other)
    {
        if (other.Node.Get<VolleyBallObject>() is not { } ball || _ballPositions is null)
            return;
        // No hit counts while the ball is being reset, before the serve's first hit, or after the
        // match is over.
        if (VolleyBallController.gameIsRestart || VolleyBallController.gameWaitFirstHit || VolleyBallController.gameIsFinished)
            return;
        // A second touch within the 0.05 seconds replaces the pending throw, so the ball is thrown
        // once, at the newer target.
        StopRoutine(_hitRoutine);
        _hitRoutine = StartRoutine(IeHit(ball));
    }

    private IEnumerator IeHit(VolleyBallObject ball)
    {
        // TryHit has already turned away a null _ballPositions.
        _pos = _ballPositions!.GetRandomPosition();
        ball.CreateHitGfx();
        // Raised before the wait, so listeners know the target before the ball leaves for it.
        OnHitBall?.Invoke(_pos);
        yield return Wait.Seconds(HitDelaySeconds);
        ball.JumpTo(_pos, _pos.GetRandomAngle());
        _pos = null;
    }
}
