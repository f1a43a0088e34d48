/*
 * Gathers the hits of the listed colliders into one static event, and switches all of them off for
 * a second after each. Hit raises the event first, then starts the cool-down.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Field;

/// <summary>Tells of each hit of the player, and rests the player's hit colliders for a second after it.</summary>
internal sealed class HitController : Component
{
    private const float CoolDownSeconds = 1;

    [Authored] internal List<BallJumpToCollider> _ballJumpToPlayerColliders = [];
    private Routine? _coolDown;

    /// <summary>
    /// Drops listeners left from the previous run, which a static event would otherwise keep.
    /// </summary>
    static HitController() => GameLoop.WasReset += () => OnPlayerHitBall = null;

    public static event Action? OnPlayerHitBall;

    protected override void OnEnable() => _ballJumpToPlayerColliders.ForEach(collider => collider.OnHitBall += Hit);

    protected override void OnDisable() => _ballJumpToPlayerColliders.ForEach(collider => collider.OnHitBall -= Hit);

    private void Hit(BallPosition target)
    {
        OnPlayerHitBall?.Invoke();
        // A further hit restarts the rest, so the colliders return a full second after the last
        // one.
        StopRoutine(_coolDown);
        _coolDown = StartRoutine(IeCoolDown());
    }

    private IEnumerator IeCoolDown()
    {
        // The whole list rests, not just the collider that was touched, or a neighbouring one
        // could hit the same ball again.
        _ballJumpToPlayerColliders.ForEach(collider => collider.Disable());
        yield return Wait.Seconds(CoolDownSeconds);
        _ballJumpToPlayerColliders.ForEach(collider => collider.Enable());
    }
}
