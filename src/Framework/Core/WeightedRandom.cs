namespace ZMR.Core;

/// <summary>Picks an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The picked index, or -1 for no weights.</summary>
    public static int RandomW(IReadOnlyList<float> weights) => PrecalculatedRandomW(CalcLookups(weights));

    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : BinarySearch(Dice.Value, lookups);

    /// <summary>The cumulative share of each weight.</summary>
    public static float[] CalcLookups(IReadOnlyList<float> weights)
    {
        var total = weights.Sum();
        var sum = 0f;
        return [.. weights.Select(weight => (sum += weight) / total)];
    }

    /// <summary>The first index whose cumulative share reaches the draw.</summary>
    public static int BinarySearch(float draw, float[] lookups)
    {
        var found = Array.BinarySearch(lookups, draw);
        return lookups.Length < 2 ? 0 : Math.Min(found < 0 ? ~found : found, lookups.Length - 1);
    }
}
