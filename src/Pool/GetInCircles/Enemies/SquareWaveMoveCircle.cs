/*
 * Switches between a horizontal and a vertical state, kept in _direction, and pushes the body
 * accordingly in Move. The delay counter's end starts a vertical stretch; passing _targetY or an
 * edge touch starts a horizontal one, which starts the counter again. OnAwakeCustom must run
 * before InitMove and OnEnableCustom, because both use the counter it makes with this circle as
 * coroutine runner.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;

namespace ZideridVelora.Pool.GetInCircles.Enemies;

/// <summary>
/// A circle that goes in square steps: along its way for a while, then up or down by its semi-amplitude (the other way
/// from last time), then along again. Touching the pool's edge during a vertical stretch turns it along at once.
/// </summary>
internal sealed class SquareWaveMoveCircle : EnemyCircle, ICoroutineRunner
{
    [Authored] internal float _yMoveSpeedMultiplier = 1;
    [Authored] internal float _horizontalMoveTime = 1;
    [Authored] internal float _semiAmplitude = 1;
    [Authored] internal TopDownCollideService? _collideService;

    private bool _isMovingUp;
    private float _targetY;
    private DelayCounter _delayCounter;
    private MoveDirection _direction;
    private Vector2 _moveDirection;
    private Vector2 _cachedForce;

    private enum MoveDirection
    {
        Horizontal,
        Vertical,
    }

    public bool IsMovingVertically => _direction == MoveDirection.Vertical;

    public bool IsMovingUp => _isMovingUp;

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => StopRoutine(routine);

    protected override void InitMove(Vector2 direction)
    {
        // Stays ahead of the draw below, which may start a new count.
        _delayCounter.ResetCounting();
        _moveDirection = direction;
        _isMovingUp = RandomExtensions.boolean;
        if (RandomExtensions.boolean)
        {
            _direction = MoveDirection.Vertical;
            _isMovingUp = !_isMovingUp;
        }
        else
            StartHorizontalMove();
        // Counts only if the first stretch is vertical; otherwise StartVerticalMove sets the
        // target again from the height reached by then.
        CalculateNewTargetY();
    }

    protected override void Move(float timeAlign)
    {
        if (_direction == MoveDirection.Horizontal)
            ProcessXMove(timeAlign);
        else
            ProcessYMove(timeAlign);
        _cachedForce = Normalise(_cachedForce);
        // Adds to the force that ProcessXMove or ProcessYMove has just applied, so
        // _yMoveSpeedMultiplier scales only that earlier part.
        Body.AddForce(MassIndependentSpeed * _cachedForce);
    }

    protected override void OnAwakeCustom() => _delayCounter = new DelayCounter(this);

    protected override void OnEnableCustom()
    {
        _collideService?.OnActiveTriggerEntered += StartHorizontalMove;
        _delayCounter.OnDelayEnd += StartVerticalMove;
    }

    protected override void OnDisableCustom()
    {
        _collideService?.OnActiveTriggerEntered -= StartHorizontalMove;
        _delayCounter.OnDelayEnd -= StartVerticalMove;
    }

    private void ProcessXMove(float timeAlign)
    {
        _cachedForce = new(_moveDirection.X * timeAlign, 0);
        Body.AddForce(new(MassIndependentSpeed * _moveDirection.X * timeAlign, 0));
    }

    private void ProcessYMove(float timeAlign)
    {
        var y = Body.Position.Y;
        var step = _isMovingUp ? timeAlign : -timeAlign;
        _cachedForce = new(0, step);
        Body.AddForce(new(0, step * MassIndependentSpeed * _yMoveSpeedMultiplier));
        _collideService?.CheckForTriggerSwitchAccordTo(step);
        // Starting at height 2 with a semi-amplitude of 1, an upward stretch has its target at 3
        // and ends once the body is above it. If that is at 3.05, the next downward target is 2.05
        // when the height has not changed meanwhile: targets follow the body, not a fixed middle
        // line.
        if (_isMovingUp ? y > _targetY : y < _targetY)
            StartHorizontalMove();
    }

    private void StartVerticalMove()
    {
        _direction = MoveDirection.Vertical;
        // Flipped before the target is worked out, since the flag decides its sign.
        _isMovingUp = !_isMovingUp;
        CalculateNewTargetY();
    }

    private void StartHorizontalMove()
    {
        _direction = MoveDirection.Horizontal;
        _delayCounter.StartCounting(_horizontalMoveTime);
    }

    private void CalculateNewTargetY() => _targetY = Body.Position.Y + (_isMovingUp ? _semiAmplitude : -_semiAmplitude);
}
