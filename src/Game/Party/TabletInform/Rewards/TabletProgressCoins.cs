using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;
using ZideridVelora.Party.TabletInform.Progress;

namespace ZideridVelora.Party.TabletInform.Rewards;

/// <summary>Drops coins from the result's count onto a step of the row. They are for show, and credit nothing.</summary>
internal sealed class TabletProgressCoins : Component
{
    [Authored] internal TabletProgressPanelProgress _panelProgress;
    [Authored] internal Node _canvas;
    [Authored] internal Label _textCounter;
    [Authored] internal TabletProgressCoin _srcCoin;
    private readonly List<TabletProgressCoin> _coins = [];

    public IEnumerator IePlay(int count, float spawnDuration, OrderType orderType)
    {
        if (_panelProgress.GetItem(orderType) is { } item)
            yield return IePlay(count, spawnDuration, item.Node);
    }

    public IEnumerator IePlay(int count, float spawnDuration, Node target)
    {
        yield return Wait.Seconds(1);
        for (var i = 0; i < count; i++)
        {
            var coin = GetCoin();
            coin.Node.Position = _textCounter.Node.Position;
            coin.MoveWithFall(target);
            yield return Wait.Seconds(spawnDuration / count);
        }
    }

    public TabletProgressCoin GetCoin() => _coins.TakeFree(_srcCoin, _canvas);

    /// <summary>Only lays coins on the count; nothing sets them going.</summary>
    public void Play(int count)
    {
        for (var i = 0; i < count; i++)
            _srcCoin.Copy(Node).Node.Position = _textCounter.Node.Position;
    }
}
