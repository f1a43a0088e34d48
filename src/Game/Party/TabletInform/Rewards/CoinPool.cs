using ZideridVelora.Common.Win;

namespace ZideridVelora.Party.TabletInform.Rewards;

/// <summary>A list of coins as a pool that grows on demand.</summary>
internal static class CoinPool
{
    public static TabletProgressCoin TakeFree(this List<TabletProgressCoin> coins, TabletProgressCoin template, Node parent)
    {
        if (coins.Find(coin => !coin.Busy) is { } free)
            return free;
        coins.Add(template.Copy(parent));
        return coins[^1];
    }
}
