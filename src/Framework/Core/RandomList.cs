namespace ZMR.Core;

/// <summary>A list that hands out its elements in a shuffled cycle, so none repeats before all have come.</summary>
public sealed class RandomList<T> : List<T>
{
    private const int NeverShuffled = -3;

    private int last_shuffled = NeverShuffled;
    private int index;

    public RandomList(int capacity = 0)
        : base(capacity)
    {
    }

    public RandomList(IEnumerable<T> source)
        : base(source)
    {
    }

    public T? Get()
    {
        if (Count == 0)
        {
            return default;
        }

        if (Math.Abs(last_shuffled - Count) >= 2)
        {
            this.ShuffleThis();
            last_shuffled = Count;
            index = 0;
        }

        index = (index + 1) % Count;
        return this[index];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
