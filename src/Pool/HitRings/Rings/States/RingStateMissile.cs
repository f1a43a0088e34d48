namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>A rocket drives the ring on: for a few seconds every physics step speeds it up towards the missile's top speed.</summary>
internal sealed class RingStateMissile : RingStateBase
{
    public const string DefaultSound = "SFX_rocket_push_player";

    [Authored] internal RingStateMachine? _ringStateMachine;
    [Authored] internal string _soundFXName = DefaultSound;

    private Routine? _stop;
    private bool _inBonus;

    public override void Enter()
    {
        _inBonus = true;
        AudioController.PlayAndForget(_soundFXName);
        StopRoutine(_stop);
        _stop = this.Wait(Settings.missileBonusTime, StopBonus);
    }

    public override void Exit()
    {
        _inBonus = false;
        StopRoutine(_stop);
    }

    public void StopBonus()
    {
        _inBonus = false;
        (_ringStateMachine ??= Ring.StateMachine).SetState(StateType.interactable);
    }

    public void BonusUpdate()
    {
        var body = Ring.MyRigidbody2D;
        body.Velocity = Boosted(body.Velocity, Settings.missileMaxSpeed, Settings.missileSpeedMultiplietr);
    }

    /// <summary>Waits for the ring to come to rest. A ring knocked out on the way takes the wait with it.</summary>
    public void WaitToStop(Action callback) => StartRoutine(WaitToStopFan(callback));

    public IEnumerator WaitToStopFan(Action callback)
    {
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(0.3f);
        while (Ring.GetCurrentVelocity() > 0.1f)
            yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.1f);
        callback();
    }

    /// <summary>Multiplies a slow speed, and holds a fast one at the top speed.</summary>
    internal static Vector2 Boosted(Vector2 velocity, float max, float factor)
    {
        var speed = velocity.Length();
        if (speed >= max - 0.5f)
            return velocity;
        return speed <= max / factor ? velocity * factor : velocity * (max / speed);
    }

    protected override void OnPhysicsStep()
    {
        if (_inBonus)
            BonusUpdate();
    }
}
