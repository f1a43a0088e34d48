/*
 * Shows and hides the panels of the flight on request and keeps no state of its own.
 * ShowProgressBar belongs to the start, HideProgressBar and ShowWellDone to the end.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>The flight's panels: the time and star bars while flying, the coins and the win panel at the end.</summary>
internal sealed class FlySnakeUIController : Component
{
    [Authored] internal WellDoneFlysnakePanel _wellDonePanel;
    [Authored] internal Node? _fadeScreen;
    [Authored] internal UIProgressbar _progressStars;
    [Authored] internal PanelCoinsSystem _coinsPanel;
    [Authored] internal DefaultMovePanel _timer;

    public void ShowProgressBar()
    {
        _timer.Show();
        _progressStars.ShowProgressbar();
    }

    public void HideProgressBar()
    {
        _coinsPanel.Show();
        _timer.Hide();
        _progressStars.Hide();
    }

    public void ShowWellDone(int stars, int crystals)
    {
        UIPanelWin.Instance.ShowPanel(BackToTheMeadow).SetStarsAndCoinsAuto(stars);
        // The crystal count is left out if the panel gives no such content; the stars are set
        // either way.
        UIPanelWin.Instance.AddContentOnPanel<CrystalCountsWinPanel>()?.SetCountCrystals(crystals);
        // The shade is optional, and without one the time is still shown.
        _fadeScreen?.Active = true;
        _wellDonePanel.ShowTime();
    }

    private static void BackToTheMeadow() => SceneLoader.SwitchToScene(Scenes.PicnicMainLocation, -1);
}
