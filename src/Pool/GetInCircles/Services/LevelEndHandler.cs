/*
 * Joins three signals into OnLevelCompleted: the timer and the boat trigger call EndLevel
 * directly, while the third star goes through DelayEndLevel and its routine. Enable and Disable
 * also switch the conditions handler's own subscriptions, so scoring reaches the progress bar only
 * between them.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>Ends the level at the first of: the time running out, the boat reaching the end, or a moment after the third star.</summary>
internal sealed class LevelEndHandler(ICoroutineRunner coroutineRunner, Timer timer, LevelCompleteConditionsHandler completeConditionsHolder)
{
    public const float CompleteDelay = 1.5f;

    private readonly LevelCompleteConditionsHandler _completeConditionsHolder = completeConditionsHolder;
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly Timer _timer = timer;
    private IBoatEnterTrigger? _boatEnterTrigger;
    private Routine? _delayedEndLevelCoroutine;

    public event Action? OnLevelCompleted;

    /// <summary>
    /// Call before Enable, which skips a trigger that is still null. A condition of 100 points
    /// makes the bar full at 300.
    /// </summary>
    public void Init(float starReachCondition, IBoatEnterTrigger boatEnterTrigger)
    {
        _completeConditionsHolder.Init(starReachCondition);
        _boatEnterTrigger = boatEnterTrigger;
    }

    public void Enable()
    {
        _completeConditionsHolder.OnAllConditionsReached += DelayEndLevel;
        _boatEnterTrigger?.OnBoatEntered += EndLevel;
        _timer.OnCompleted += EndLevel;
        _completeConditionsHolder.Enable();
    }

    public void Disable()
    {
        _completeConditionsHolder.OnAllConditionsReached -= DelayEndLevel;
        _boatEnterTrigger?.OnBoatEntered -= EndLevel;
        _timer.OnCompleted -= EndLevel;
        _completeConditionsHolder.Disable();
    }

    public void EndLevel()
    {
        // Cancels a pending delayed end, so a timeout or arrival within 1.5 seconds after the
        // third star is not followed by a second completion from that routine.
        _coroutineRunner.StopCoroutine(_delayedEndLevelCoroutine);
        OnLevelCompleted?.Invoke();
    }

    private void DelayEndLevel() =>
        _delayedEndLevelCoroutine = _coroutineRunner.StartCoroutine(Common.Utilities.CoroutineExtensions.IeCallAfter(MonoExtensions.GetWait(CompleteDelay), EndLevel));
}
