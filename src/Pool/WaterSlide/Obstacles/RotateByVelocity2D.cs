namespace ZideridVelora.Pool.WaterSlide.Obstacles;

/// <summary>Spins a picture as fast as its body slides sideways, as a ring turns on the water.</summary>
internal sealed class RotateByVelocity2D : Component
{
    [Authored] internal RigidBody _trackTarget;
    [Authored] internal Node _rotateTarget;
    [Authored] internal float _ignoreVelocity = 0.1f;
    [Authored] internal float _rotateSpeedMult = 10;
    private Vector3 _currentRotation;

    public bool IsMoving() => _trackTarget.Velocity.Length() > _ignoreVelocity;

    protected override void OnPhysicsStep()
    {
        if (!IsMoving())
            return;
        _currentRotation.Z = _trackTarget.Velocity.X * _rotateSpeedMult * Clock.PhysicsStep;
        _rotateTarget.LocalRotation *= Quaternion.CreateFromYawPitchRoll(0, 0, float.DegreesToRadians(_currentRotation.Z));
    }
}
