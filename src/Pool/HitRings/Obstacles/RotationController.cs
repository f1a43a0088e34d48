namespace ZideridVelora.Pool.HitRings.Obstacles;

/// <summary>A float that winds itself up to a turning speed and keeps it against the rings that bump into it.</summary>
internal sealed class RotationController : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored] internal float _targetRotationSpeed = 100;
    [Authored] internal float _rotationForce = 0.1f;
    [Authored] internal float _maxRotationForce = 500;

    private float _torque;
    private RigidBody? rb;

    /// <summary>The torque of the next step, for a body turning at this speed.</summary>
    internal static float NextTorque(float torque, float angularSpeed, float target, float force, float maxForce)
    {
        if (angularSpeed < MathF.Abs(target))
            return MathF.Abs(torque) * (1 + force) <= maxForce ? torque * (1 + force) : torque;
        return angularSpeed > target ? torque * (1 - force) : torque;
    }

    protected override void OnStart()
    {
        rb = Node.Require<RigidBody>();
        _torque = _targetRotationSpeed * 0.1f;
    }

    protected override void OnPhysicsStep()
    {
        if (rb is null)
            return;
        _torque = NextTorque(_torque, MathF.Abs(rb.AngularVelocity), _targetRotationSpeed, _rotationForce, _maxRotationForce);
        rb.AddTorque(_torque);
    }
}
