/*
 * Takes the vertical direction from the game clock through a triangle wave, shifted for each
 * circle by _currentDeviation, and pushes the body once per Move. An edge touch reported by the
 * collide service adds half a period to that shift, which reverses the direction.
 */
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>A circle that goes in straight slanted legs, half a period each, up and down in turn.</summary>
internal sealed class ZigzagMoveCircle : EnemyCircle
{
    [Authored] internal float _period = 1;
    [Authored] internal float _amplitude = 1;
    [Authored] internal TopDownCollideService? _collideService;

    private float _currentDeviation;
    private float _halfOfPeriod;
    private Vector2 _moveDirection;
    private Vector2 _cachedForce;

    protected override void InitMove(Vector2 direction)
    {
        _moveDirection = direction;
        _currentDeviation = RandomExtensions.seed;
    }

    protected override void Move(float timeAlign)
    {
        var x = _moveDirection.X * MassIndependentSpeed * timeAlign;
        var phase = (Clock.Time + _currentDeviation) / _period;
        // The wave runs from -1 at phase 0 through 0 at 0.25 to 1 at 0.5 and back. Only its sign
        // is used: up from phase 0.25 to 0.75, down for the rest.
        var wave = 2 * MathF.Abs(2 * (phase - MathF.Floor(phase + 0.5f))) - 1;
        var y = wave >= 0 ? _amplitude * timeAlign : -_amplitude * timeAlign;
        _cachedForce = Normalise(new(x, y));
        _collideService?.CheckForTriggerSwitchAccordTo(y);
        Body.AddForce(MassIndependentSpeed * _cachedForce);
    }

    protected override void OnAwakeCustom() => _halfOfPeriod = _period * 0.5f;

    protected override void OnEnableCustom() => _collideService?.OnActiveTriggerEntered += InverseYMoveDirection;

    protected override void OnDisableCustom() => _collideService?.OnActiveTriggerEntered -= InverseYMoveDirection;

    private void InverseYMoveDirection() => _currentDeviation += _halfOfPeriod;
}
