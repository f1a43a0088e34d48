using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>A circle that waves up and down along a sine as it drifts, turning back at the pool's edges.</summary>
internal sealed class SinusMovingCircle : EnemyCircle
{
    private const float HalfOfSinusPeriod = MathF.PI;

    [Authored] internal float _amplitude = 1;
    [Authored] internal float _frequency = 1;
    [Authored] internal TopDownCollideService? _collideService;

    private float _currentDeviation;
    private Vector2 _moveDirection;
    private Vector2 _cachedForce;

    protected override void InitMove(Vector2 direction)
    {
        _currentDeviation = RandomExtensions.seed;
        _moveDirection = direction;
    }

    protected override void Move(float timeAlign)
    {
        var x = _moveDirection.X * MassIndependentSpeed * timeAlign;
        var y = MathF.Sin((Clock.Time + _currentDeviation) * _frequency) * _amplitude * timeAlign;
        _cachedForce = Normalise(new(x, y));
        _collideService?.CheckForTriggerSwitchAccordTo(y);
        Body.AddForce(MassIndependentSpeed * _cachedForce);
    }

    protected override void OnAwakeCustom() { }

    protected override void OnEnableCustom() => _collideService?.OnActiveTriggerEntered += InverseYMoveDirection;

    protected override void OnDisableCustom() => _collideService?.OnActiveTriggerEntered -= InverseYMoveDirection;

    // Half a period on: at a frequency of 1 the vertical part changes sign.
    private void InverseYMoveDirection() => _currentDeviation += HalfOfSinusPeriod;
}
