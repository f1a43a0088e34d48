using ZideridVelora.Common.Win;

namespace ZideridVelora.Party.TabletInform.Rewards;

/// <summary>Scatters coins for the player to tap, and then sends the rest to the counter.</summary>
internal sealed class TabletCoinsPage : TabletPage
{
    private const float AppearInterval = 0.1f;
    private const float TapSeconds = 3;
    private const float ArrivalScale = 0.5f;

    [Authored] internal TabletProgressCoin _srcCoin;
    [Authored] internal Node _coinParent;
    [Authored] internal Node _spawnArea;
    [Authored] internal Node _target;
    private readonly List<TabletProgressCoin> _coins = [];

    public IEnumerator IePlay(int count, float spawnDuration, Node? target = null)
    {
        _target = target ?? _target;
        List<TabletProgressCoin> scattered = [];
        for (var i = 0; i < count; i++)
        {
            var coin = GetCoin();
            coin.Node.Position2D = GetRandomPos();
            scattered.Add(coin.Init(_target).Appear());
            yield return Wait.Seconds(AppearInterval);
        }

        yield return Wait.Seconds(TapSeconds);
        foreach (var coin in scattered)
        {
            coin.MoveNoScale(_target, ArrivalScale);
            yield return Wait.Seconds(spawnDuration / count);
        }
    }

    public TabletProgressCoin GetCoin() => _coins.TakeFree(_srcCoin, _coinParent);

    public Vector2 GetRandomPos() => _spawnArea.TransformPoint(new Vector2(Dice.Range(-400, 400), Dice.Range(-199, 21)));
}
