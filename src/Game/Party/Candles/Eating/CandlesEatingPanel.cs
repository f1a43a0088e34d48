namespace ZideridVelora.Party.Candles.Eating;

/// <summary>A sliding tray that lays the items out in shuffled slots. No scene has one at present.</summary>
internal sealed class CandlesEatingPanel : Component
{
    [Authored] internal List<EatingItem> _eatingItems = [];
    [Authored] internal List<Node> _itemsPosition = [];
    [Authored] internal DefaultMovePanel _movePanel;

    public void ShufleItems()
    {
        _eatingItems = [.. _eatingItems.Shuffle()];
        foreach (var (item, slot) in _eatingItems.Zip(_itemsPosition))
        {
            item.Node.SetParent(slot);
            item.Node.LocalPosition = Vector3.Zero;
            item.SetNewPos();
        }
    }

    public void ShowPanel() => _movePanel.Show();

    public void HidePanel() => _movePanel.Hide();
}
