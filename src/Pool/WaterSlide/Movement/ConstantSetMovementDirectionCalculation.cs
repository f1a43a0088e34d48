namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>A zone from which the slide runs straight one way, for every racer that enters.</summary>
internal sealed class ConstantSetMovementDirectionCalculation : Component, ITriggerListener
{
    [Authored] internal Vector2 _direction = Vector2.UnitX;
    private ConstantMovementDirectionCalculation? _movementDirectionCalculation;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<MovementDirectionSetter>() is { } setter)
            setter.SetMovementDirectionCalculation(_movementDirectionCalculation ??= new(_direction));
    }
}
