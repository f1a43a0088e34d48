/*
 * Turns a star count into coins by looking for a row with exactly that count.
 */
namespace ZideridVelora.Common.Win;

/// <summary>The coins paid for a number of stars.</summary>
internal readonly record struct UIWinParam(int starCount, int moneyRewardCount);

/// <summary>A table of rewards.</summary>
internal sealed record UIWinParams(IReadOnlyList<UIWinParam> UIWinParam)
{
    public static UIWinParams Usual { get; } = new([new(0, 5), new(1, 10), new(2, 15), new(3, 20)]);

    /// <summary>
    /// With the usual table 2 stars pay 15; 4 stars match no row, which logs a warning and pays 0.
    /// </summary>
    public int GetCoins(int stars)
    {
        foreach (var row in UIWinParam.Where(row => row.starCount == stars))
            return row.moneyRewardCount;
        Log.Warning($"The reward table has no row for {stars} stars, so nothing is paid.");
        return 0;
    }
}
