using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Boats;

/// <summary>
/// Keeps the boat going forward at its speed, lets it catch up faster while it is behind its place, and carries a speed
/// bonus: the speed changes at a steady rate to the bonus's, holds there for the bonus's time, and comes back.
/// </summary>
internal sealed class BoatHorizontalMoveHandler : IAccelerationHandler
{
    /// <summary>Units a second by which the speed changes, each second.</summary>
    public const float AccelerationActivateSpeedMultiplier = 2.0f;

    private readonly ICoroutineRunner _coroutineRunner;
    private readonly DelayCounter _delayCounter;
    private Node? _defaultPositionPoint;
    private Routine? _accelerationProcess;
    private float _standardSpeed;
    private float _backlogSpeed;
    private float _forceIncome;
    private Vector2 _cachedVelocity;

    public BoatHorizontalMoveHandler(ICoroutineRunner coroutineRunner)
    {
        _coroutineRunner = coroutineRunner;
        _delayCounter = new DelayCounter(coroutineRunner);
    }

    public float CurrentSpeed { get; private set; }

    public void Init(Node defaultPositionPoint, float forceIncome, float standardSpeed, float backlogSpeed)
    {
        _defaultPositionPoint = defaultPositionPoint;
        _forceIncome = forceIncome;
        _standardSpeed = standardSpeed;
        _backlogSpeed = backlogSpeed;
        CurrentSpeed = standardSpeed;
    }

    public void Enable() => _delayCounter.OnDelayEnd += ResetAcceleration;

    public void Disable() => _delayCounter.OnDelayEnd -= ResetAcceleration;

    /// <summary>Towards the speed limit: forward below it, back at or above it. Behind its place the boat may go faster.</summary>
    public float GetXMoveForce(float currentXSpeed, float currentXPosition)
    {
        var limit = CurrentSpeed + (IsUnderDefaultPosition(currentXPosition) ? _backlogSpeed : 0);
        return currentXSpeed < limit ? _forceIncome : -_forceIncome;
    }

    public bool IsUnderDefaultPosition(float xPosition) => _defaultPositionPoint is not null && xPosition < _defaultPositionPoint.Position.X;

    /// <summary>At or ahead of its place the boat goes at exactly its speed; behind it, between standing and its catching-up speed.</summary>
    public Vector2 GetClampedHorizontalVelocity(Vector2 currentVelocity, float currentXPosition)
    {
        var x = IsUnderDefaultPosition(currentXPosition)
            ? Math.Clamp(currentVelocity.X, 0, CurrentSpeed + _backlogSpeed)
            : CurrentSpeed;
        _cachedVelocity = new(x, currentVelocity.Y);
        return _cachedVelocity;
    }

    /// <summary>A new bonus cancels the one before and starts over from the speed of the moment.</summary>
    public void HandleAcceleration(float acceleration, float duration)
    {
        ResetPreviousProcess();
        var target = _standardSpeed * acceleration;
        var end = () => _delayCounter.StartCounting(duration);
        _accelerationProcess = _coroutineRunner.StartCoroutine(CurrentSpeed < target ? Raise(target, end) : Lower(target, end));
    }

    public void ResetAcceleration()
    {
        ResetPreviousProcess();
        _accelerationProcess = _coroutineRunner.StartCoroutine(_standardSpeed > CurrentSpeed ? Raise(_standardSpeed, null) : Lower(_standardSpeed, null));
    }

    private void ResetPreviousProcess()
    {
        if (_accelerationProcess is not null)
            _coroutineRunner.StopCoroutine(_accelerationProcess);
        _accelerationProcess = null;
        _delayCounter.ResetCounting();
    }

    // The speed may pass the target by less than one frame's change.
    private IEnumerator Raise(float target, Action? onEnd)
    {
        while (CurrentSpeed < target)
        {
            yield return Wait.EndOfFrame;
            CurrentSpeed += AccelerationActivateSpeedMultiplier * Clock.DeltaTime;
        }

        Finish(onEnd);
    }

    private IEnumerator Lower(float target, Action? onEnd)
    {
        while (CurrentSpeed > target)
        {
            yield return Wait.EndOfFrame;
            CurrentSpeed -= AccelerationActivateSpeedMultiplier * Clock.DeltaTime;
        }

        Finish(onEnd);
    }

    private void Finish(Action? onEnd)
    {
        _delayCounter.ResetCounting();
        onEnd?.Invoke();
    }
}
