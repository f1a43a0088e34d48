using ZideridVelora.Common.Coins;

namespace ZideridVelora.Party.TabletInform.Rewards;

/// <summary>The page with the coin counter.</summary>
internal sealed class TabletPageCoinsPanel : TabletPage
{
    [Authored] internal PanelCoinsSystem _panelCoinsSystem;

    public PanelCoinsSystem PanelCoinsSystem => _panelCoinsSystem;

    protected override void ShownLogic() => _panelCoinsSystem.CoinsSystem.Refresh();
}
