/*
 * Presents a finished step with its headline, picture and coins. Callers choose these first and
 * then show the panel: PanelStartShowing shrinks headline and coin area to nothing, and PanelShown
 * lets them grow.
 */
using ZideridVelora.Party.Orders;

namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>A headline, the picture of a finished step and, if asked for, the coins won.</summary>
internal sealed class TabletProgressPanelResult : UIPanelBase
{
    private const float GrowSeconds = 1;

    [Authored] internal List<TabletProgressResultItem> _resultItems = [];
    [Authored] internal List<Node> _coinsObjects = [];
    [Authored] internal Label _textCoins;
    [Authored] internal Image _imageMainMessage;
    [Authored] internal TabletProgressImageLocalizedSO _localizedSO;
    [Authored] internal Node _coinArea;
    /// <summary>
    /// Read only in PanelShown, so ShowCoinsText has to come before the panel is shown for the coin
    /// area to grow.
    /// </summary>
    private bool _showCoinsOnShown;

    public void ShowItem(OrderType orderType)
    {
        // All are switched off first, so at most one picture is left; a step without a picture
        // leaves none.
        _resultItems.ForEach(item => item.Node.Active = false);
        _resultItems.Find(item => item.OrderType == orderType)?.Node.Active = true;
    }

    public void ShowCoinsText(int count)
    {
        _coinsObjects.ForEach(node => node.Active = true);
        _textCoins.Text = $"{count}";
        _showCoinsOnShown = true;
    }

    public void HideCoinsText()
    {
        _coinsObjects.ForEach(node => node.Active = false);
        _showCoinsOnShown = false;
        _coinArea.ScaleTo(0, GrowSeconds).Eased(Ease.Linear);
    }

    public void SetMainMessageText(TextMessageEnum textMessage)
    {
        // The English headline stands in for a missing one. If that is missing too, the image
        // keeps its former sprite and size, and an error is logged.
        if ((_localizedSO.GetPair(textMessage) ?? _localizedSO.GetPairEnglish(textMessage)) is { } pair)
            (_imageMainMessage.Sprite, _imageMainMessage.RectNode.SizeDelta) = (pair.sprite, pair.sizeDelta);
        else
            Log.Error($"There is no headline for {textMessage}.");
    }

    /// <summary>
    /// Both start at zero here because the growth in PanelShown runs from the current scale.
    /// </summary>
    protected override void PanelStartShowing() => _imageMainMessage.Node.LocalScale = _coinArea.LocalScale = Vector3.Zero;

    protected override void PanelShown()
    {
        _imageMainMessage.Node.ScaleTo(1, GrowSeconds).Eased(Ease.OutElastic);
        if (_showCoinsOnShown)
            _coinArea.ScaleTo(1, GrowSeconds).Eased(Ease.Linear);
    }
}
