/*
 * Shows and hides the game's panels on request and leaves the timing to its callers. The counter
 * and the time bar switch together.
 */
namespace ZideridVelora.Picnic.Hiden;

/// <summary>Switches the game's panels: the choice, the counter and the time bar, the coins, and the shade at the end.</summary>
internal sealed class PicnicHidenUIController : Component
{
    [Authored] internal UIPanelBase _timer;
    [Authored] internal Node _fadeScreen;
    [Authored] internal PanelCharacterSelector _charactersPanel;
    [Authored] internal UIPanelBase _couterPanel;
    private UIPanelBase? _coinsPanel;

    public void ShowFadeScreen() => _fadeScreen.Active = true;

    /// <summary>
    /// The coins come back as the counter and bar leave. ShowMainUIPanel does not undo that, so
    /// HideCoinsPanel has to be called as well.
    /// </summary>
    public void HideMainUIPanel()
    {
        _couterPanel.Hide();
        _coinsPanel?.Show();
        _timer.Hide();
    }

    public void ShowMainUIPanel()
    {
        _couterPanel.Show();
        _timer.Show();
    }

    public void HideCharacterPanel() => _charactersPanel.Hide();

    public void HideCoinsPanel() => _coinsPanel?.Hide();

    public void ShowWellDone(int stars, int caught) =>
        UIPanelWin.Instance.ShowPanel(BackToMeadow).SetStarsAndCoinsAuto(stars)
            .AddContentOnPanel<CrystalCountsWinPanel>()?.SetCountCrystals(caught);

    /// <summary>
    /// Stays null when there is no coins system, and the calls on the coins panel then do nothing.
    /// </summary>
    protected override void OnStart() => _coinsPanel = CoinsSystem.Instance.OrNull()?.Node.Get<UIPanelBase>();

    private static void BackToMeadow() => SceneLoader.SwitchToScene(Scenes.PicnicMainLocation);
}
