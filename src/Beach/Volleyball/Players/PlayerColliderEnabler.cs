/*
 * Keeps the foot colliders ready for a hit and raises events when one lands. _hitBall marks the
 * armed time: a Hit press sets it, and IeDisarm clears it one second after the last StartDisarm. A
 * hit through a collider or the end of charging starts that wait; releasing the button, or a hit
 * reported by the ball, only restarts a wait already running. _disarm holds the single pending
 * wait.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Players;

/// <summary>Arms the colliders at the player's feet while the Hit button is pressed, and disarms them a second after.</summary>
internal sealed class PlayerColliderEnabler : Component
{
    private const float DisarmSeconds = 1;

    [Authored] internal List<BallJumpToCollider> _collidersBottom = [];
    [Authored] internal BallGameCharacter _ballGameCharacter;
    private Routine? _disarm;
    private bool _hitBall;

    static PlayerColliderEnabler() => GameLoop.WasReset += () => (OnHitCollider, OnHitColliderPos) = (null, null);

    public static event Action? OnHitCollider;

    public static event Action<BallPosition>? OnHitColliderPos;

    /// <summary>
    /// While _hitBall is set, a press changes nothing here and the pending disarm runs on.
    /// Otherwise that wait is cancelled, so that one started while unarmed can't clear the flag of
    /// the new press.
    /// </summary>
    public void EnableColliders()
    {
        if (_hitBall || VolleyBallController.gameWaitFirstHit)
            return;
        StopRoutine(_disarm);
        _disarm = null;
        _hitBall = true;
        _collidersBottom.ForEach(collider => collider.Enable());
    }

    /// <summary>
    /// Runs after EnableColliders on the same press, as OnEnable subscribes it second. It matters
    /// for a press while still armed, where EnableColliders leaves early: if a collider was
    /// switched off in the meantime, they are turned on again.
    /// </summary>
    public void UIBallGameButtonHit_OnPressed()
    {
        if (VolleyBallController.gameWaitFirstHit)
            return;
        _hitBall = true;
        if (_collidersBottom.Any(collider => !collider.Collider.Enabled))
            _collidersBottom.ForEach(collider => collider.Enable());
    }

    public void UIBallGameButtonHit_OnUnpressed() => RestartPendingDisarm();

    public void Col_OnHitBall(BallPosition target)
    {
        // The position goes out first because OnHitCollider makes HitPowerController zero the
        // charge; listeners of this event can still read it through GetHitPower.
        OnHitColliderPos?.Invoke(target);
        OnHitCollider?.Invoke();
        StartDisarm();
    }

    public void HitPowerController_OnStopIncrease() => StartDisarm();

    public void VolleyBallController_OnHit(BallPosition target)
    {
        OnHitCollider?.Invoke();
        RestartPendingDisarm();
    }

    protected override void OnStart() => _collidersBottom.ForEach(collider => collider.Node.Active = true);

    /// <summary>
    /// The list is walked once, so a collider added to it later would not report its hits here.
    /// </summary>
    protected override void OnCreate() => _collidersBottom.ForEach(collider => collider.OnHitBall += Col_OnHitBall);

    protected override void OnEnable()
    {
        UIBallGameButtonHit.OnPressed += EnableColliders;
        UIBallGameButtonHit.OnPressed += UIBallGameButtonHit_OnPressed;
        UIBallGameButtonHit.OnUnpressed += UIBallGameButtonHit_OnUnpressed;
        HitPowerController.OnStopIncrease += HitPowerController_OnStopIncrease;
        VolleyBallObject.OnHit += VolleyBallController_OnHit;
    }

    protected override void OnDisable()
    {
        UIBallGameButtonHit.OnPressed -= EnableColliders;
        UIBallGameButtonHit.OnPressed -= UIBallGameButtonHit_OnPressed;
        UIBallGameButtonHit.OnUnpressed -= UIBallGameButtonHit_OnUnpressed;
        HitPowerController.OnStopIncrease -= HitPowerController_OnStopIncrease;
        VolleyBallObject.OnHit -= VolleyBallController_OnHit;
    }

    private void RestartPendingDisarm()
    {
        if (_disarm is { IsDone: false })
            StartDisarm();
    }

    private void StartDisarm()
    {
        StopRoutine(_disarm);
        _disarm = StartRoutine(IeDisarm());
    }

    /// <summary>
    /// Clears only the flag after the wait; the colliders' own Enabled is not touched.
    /// </summary>
    private IEnumerator IeDisarm()
    {
        yield return Wait.Seconds(DisarmSeconds);
        _hitBall = false;
        _disarm = null;
    }
}
