namespace ZideridVelora.Common.Counters;

/// <summary>Counts live objects against a limit: each count at or above it overflows, and the first fall below releases.</summary>
internal sealed class LimitCounter
{
    private bool _hasBeenOverflowed;
    private int _currentCount;
    private int _limit;

    public event Action? OnLimitReleased;

    public event Action? OnLimitOverflow;

    public bool IsLimitOverflow => _currentCount >= _limit;

    public void Init(int limit) => _limit = limit;

    public void IncreaseCounter()
    {
        _currentCount++;
        if (_currentCount < _limit)
            return;
        _hasBeenOverflowed = true;
        OnLimitOverflow?.Invoke();
    }

    public void DecreaseCounter()
    {
        _currentCount--;
        if (_currentCount >= _limit || !_hasBeenOverflowed)
            return;
        _hasBeenOverflowed = false;
        OnLimitReleased?.Invoke();
    }
}
