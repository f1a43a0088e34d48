/*
 * While enabled, folds the enters and exits of its observers into one shared count, whose steps
 * off zero and back raise the two events.
 */
namespace ZideridVelora.Pool.GetInCircles.Push;

/// <summary>A group of observers that tells when the first thing comes into any of them, and when the last has left them all.</summary>
internal sealed class TriggersContainer : Component
{
    [Authored] internal List<TriggerLayerObserver> _triggers = [];
    /// <summary>
    /// Enter events less exit events: a collider reported by two observers counts as 2 until both
    /// report it gone.
    /// </summary>
    private int _countOfBlockedTriggers;

    public event Action? OnFullyReleased;

    public event Action? OnBlocked;

    public bool HasZeroBlockedTriggers() => _countOfBlockedTriggers == 0;

    protected override void OnEnable()
    {
        foreach (var trigger in _triggers)
        {
            trigger.OnTriggerEnter += IncreaseCountOfBlockedTriggers;
            trigger.OnTriggerExit += DecreaseCountOfBlockedTriggers;
        }
    }

    protected override void OnDisable()
    {
        foreach (var trigger in _triggers)
        {
            trigger.OnTriggerEnter -= IncreaseCountOfBlockedTriggers;
            trigger.OnTriggerExit -= DecreaseCountOfBlockedTriggers;
        }
    }

    private void IncreaseCountOfBlockedTriggers(Collider other)
    {
        // Tested before the increment, so handlers of OnBlocked still see HasZeroBlockedTriggers
        // return true.
        if (_countOfBlockedTriggers == 0)
            OnBlocked?.Invoke();
        _countOfBlockedTriggers++;
    }

    private void DecreaseCountOfBlockedTriggers(Collider other)
    {
        _countOfBlockedTriggers--;
        // Tested after the decrement: from 2, the first exit leaves 1 and stays silent, the second
        // reaches 0 and announces.
        if (_countOfBlockedTriggers == 0)
            OnFullyReleased?.Invoke();
    }
}
