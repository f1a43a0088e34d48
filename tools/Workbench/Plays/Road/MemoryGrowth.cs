namespace Workbench.Plays.Road;

/// <summary>How much a figure read once a party grew from one round of parties to a later round at the same places.</summary>
internal static class MemoryGrowth
{
    /// <summary>
    /// The median of the differences party by party, each against the earlier one at its place: what one place takes more
    /// than another cancels out, and one reading that a moment's work lifted or lowered does not decide it.
    /// </summary>
    public static double Between(IReadOnlyList<double> earlier, IReadOnlyList<double> later)
    {
        ArgumentOutOfRangeException.ThrowIfZero(earlier.Count);
        ArgumentOutOfRangeException.ThrowIfNotEqual(later.Count, earlier.Count);
        var differences = later.Zip(earlier, (now, then) => now - then).Order().ToArray();
        var middle = differences.Length / 2;
        return differences.Length % 2 == 1 ? differences[middle] : (differences[middle - 1] + differences[middle]) / 2;
    }
}
