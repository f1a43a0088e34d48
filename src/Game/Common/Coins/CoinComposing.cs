namespace ZideridVelora.Common.Coins;

/// <summary>Puts the coin counter into a scene.</summary>
internal static class CoinComposing
{
    /// <summary>The counter in the top right corner. Unless <paramref name="shown"/>, it waits above the screen.</summary>
    public static PanelCoinsSystem AddCoinPanel(this INodeParent canvas, bool shown = true, bool isMain = true)
    {
        var panel = canvas.AddRect("Coin panel", Anchor.TopRight, new(-170, -96), new(250, 116));
        var counter = panel.AddCounter(UiArt.Coin);
        panel.Add(new CoinsSystem { _coinsText = counter.Label, _coinImage = counter.Icon, _ignoreSingletone = !isMain });
        return panel.AddSliding(new PanelCoinsSystem { _autoShowOnStart = shown, _ignoreSingletone = !isMain }, hideBy: new(0, 220));
    }
}
