namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>The racer's forward speed: changed for a while by speed zones and jumps, then back to the usual one.</summary>
internal sealed class MovementMultiplierModifier : Component
{
    [Authored] internal float DefaultMultuplier = 5;
    [Authored] internal Rigidbody2DVelocityMovement _rigidbody2DVelocityMovement;
    private Routine? _modifierCoroutine;
    private float? _targetMultiplierFromModify;

    [Authored] internal float TargetMultiplier { get; set; } = 5;

    /// <summary>The speed that a change last set, or else the speed now, which is kept as that from then on.</summary>
    public float TargetMultiplierFromModify => _targetMultiplierFromModify ??= TargetMultiplier;

    public void Modify(float target, float duration)
    {
        _targetMultiplierFromModify = TargetMultiplier = target;
        StopRoutine(_modifierCoroutine);
        _modifierCoroutine = this.DelayedCall(duration, () => _targetMultiplierFromModify = TargetMultiplier = DefaultMultuplier);
    }

    protected override void OnPhysicsStep() => _rigidbody2DVelocityMovement.MovementDirectionMultiplier = TargetMultiplier;
}
