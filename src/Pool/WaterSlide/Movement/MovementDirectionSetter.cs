namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>Writes the slide's direction where the racer is into its movement, every physics step.</summary>
internal sealed class MovementDirectionSetter : Component
{
    [Authored] internal Rigidbody2DVelocityMovement _rigidbody2DVelocityMovement;
    private IMovementDirectionCalculation? _movementDirectionCalculation;

    public void SetMovementDirectionCalculation(IMovementDirectionCalculation calculation) => _movementDirectionCalculation = calculation;

    protected override void OnPhysicsStep()
    {
        if (_movementDirectionCalculation is { } calculation)
            _rigidbody2DVelocityMovement.MovementDirection = calculation.CalculateDirection();
    }
}
