using ZideridVelora.Pool.WaterSlide.Movement;

namespace ZideridVelora.Pool.WaterSlide;

/// <summary>The slide: where the racers start, the span their progress is measured over, the finish and the first direction.</summary>
internal sealed class Track : Component
{
    [Authored] internal Node _startPoint;
    [Authored] internal Node _endPoint;
    [Authored] internal Node _playerSpawnPoint;
    [Authored] internal Node _enemySpawnPoint;
    [Authored] internal Vector2 _initialDirection = Vector2.UnitX;
    private IMovementDirectionCalculation? _movementDirectionCalculation;

    [Authored] internal FinishChecker FinishChecker { get; set; }

    public Vector3 PlayerSpawnPosition => _playerSpawnPoint.Position;

    public Vector3 EnemySpawnPosition => _enemySpawnPoint.Position;

    public float StartXPosition => _startPoint.Position.X;

    public float EndXPosition => _endPoint.Position.X;

    /// <summary>One for both racers.</summary>
    public IMovementDirectionCalculation BeginMovementDirectionCalculation =>
        _movementDirectionCalculation ??= new ConstantMovementDirectionCalculation(_initialDirection);
}
