namespace ZideridVelora.Common.Utilities;

/// <summary>Walking and cycling through sequences.</summary>
internal static class EnumerableExtensions
{
    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var item in sequence)
            action(item);
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        foreach (var (index, item) in sequence.Index())
            action(item, index);
    }

    public static IEnumerable<T> Randomize<T>(this IEnumerable<T> enumerable) => enumerable.ShuffleIE();

    public static T? GetRandomElement<T>(this IEnumerable<T> enumerable) => enumerable.Randomize().FirstOrDefault();

    /// <summary>Advances the index, wrapping after the last element, and returns what it then points at.</summary>
    public static T GetNext<T>(this IEnumerable<T> source, ref int index)
    {
        if (++index == source.Count())
            index = 0;
        return source.ElementAt(index);
    }
}
