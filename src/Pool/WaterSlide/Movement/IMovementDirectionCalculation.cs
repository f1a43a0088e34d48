namespace ZideridVelora.Pool.WaterSlide.Movement;

/// <summary>Tells which way the slide runs where a racer is now.</summary>
internal interface IMovementDirectionCalculation
{
    Vector2 CalculateDirection();
}

/// <summary>A stretch of the slide that runs one way.</summary>
internal sealed class ConstantMovementDirectionCalculation(Vector2 direction) : IMovementDirectionCalculation
{
    private readonly Vector2 _direction = direction;

    public Vector2 CalculateDirection() => _direction;
}
