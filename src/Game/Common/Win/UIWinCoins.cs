namespace ZideridVelora.Common.Win;

/// <summary>The reward: all of it is credited at once, and then a handful of coins flies to the counter.</summary>
internal sealed class UIWinCoins : Component
{
    private const int MostFlyingCoins = 10;
    private const float SecondsBetweenCoins = 0.1f;

    [Authored] internal Label _textCoins;
    [Authored] internal Node _startPos;
    [Authored] internal Node _coinParent;
    [Authored] internal TabletProgressCoin _srcCoin;
    /// <summary>Where a panel that is out of sight pays from; the coins' parent unless given.</summary>
    [Authored] internal Node? _payOutOfSight;
    private readonly List<TabletProgressCoin> _coins = [];

    public int Count { get; private set; }

    public void SetCoins(int count) => (Count, _textCoins.Text) = (count, $"{count}");

    public IEnumerator IePlay() => IePay(SecondsBetweenCoins, static (coin, counter) => coin.MoveWithFall(counter));

    /// <summary>Straight flights, for a game that pays without showing the panel.</summary>
    public IEnumerator IeFastPlay(float spawnDuration) =>
        IePay(spawnDuration / Math.Max(Count, 1), static (coin, counter) => coin.MoveFast(counter));

    private IEnumerator IePay(float interval, Action<TabletProgressCoin, Node> fly)
    {
        if (CoinsSystem.Instance.OrNull() is not { } counter)
        {
            CoinsDataStore.AddCoins(Count);
            yield break;
        }
        counter.AddCoins(Count);
        for (var i = 0; i < Math.Min(Count, MostFlyingCoins); i++)
        {
            var coin = _coins.Find(pooled => !pooled.Busy) ?? MakeCoin();
            // A panel that is out of sight pays from the middle of the screen.
            coin.Node.Position = Node.Get<UIPanelBase>() is { IsShown: false } ? (_payOutOfSight ?? _coinParent).Position : _startPos.Position;
            fly(coin, counter.CoinImage.Node);
            yield return Wait.Seconds(interval);
        }
    }

    private TabletProgressCoin MakeCoin()
    {
        _coins.Add(_srcCoin.Copy(_coinParent));
        return _coins[^1];
    }
}
