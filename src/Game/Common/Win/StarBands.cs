namespace ZideridVelora.Common.Win;

/// <summary>Star bands: the widths of consecutive ranges of points, the first of which earns one star, the next two, and so on.</summary>
internal static class StarBands
{
    /// <summary>
    /// The band that holds the points, counted from one; no points at all are in the first. Points beyond every band are more
    /// than the top count asks for, so they earn the top count too; without bands there are no stars.
    /// </summary>
    public static int StarsFor(IReadOnlyList<int> bands, int points)
    {
        for (var i = 0; i < bands.Count; i++)
        {
            if (bands[i] >= points)
                return i + 1;
            points -= bands[i];
        }
        return bands.Count;
    }
}
