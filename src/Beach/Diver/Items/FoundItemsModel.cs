using ZideridVelora.Common.Observable;

namespace ZideridVelora.Beach.Diver.Items;

/// <summary>How many of a dive's items have reached the counter, out of how many were placed.</summary>
internal sealed class FoundItemsModel(int maxCount)
{
    private const int One = 1;

    public event Action? OnAllItemsFound;

    public IObservableValue<int> CurrentCount { get; } = new ObservableValue<int>(0);

    public IObservableValue<int> MaxCount { get; } = new ObservableValue<int>(maxCount);

    public void IncreaseCurrentCountByOne()
    {
        CurrentCount.Value += One;
        if (CurrentCount.Value == MaxCount.Value)
            OnAllItemsFound?.Invoke();
    }
}
