namespace ZideridVelora.Park.Juice.Growing;

/// <summary>Counts to the number of plants, and starts again.</summary>
internal sealed class FruitCounter(int fruitAmountToComplete)
{
    private int _currentFruitCount;

    public event Action? OnReachedAmountToComplete;

    public void AddFruitCount()
    {
        if (++_currentFruitCount != fruitAmountToComplete)
            return;

        _currentFruitCount = 0;
        OnReachedAmountToComplete?.Invoke();
    }
}
