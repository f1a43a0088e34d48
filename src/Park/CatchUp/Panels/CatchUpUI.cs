using ZideridVelora.Park.CatchUp.Chase;

namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>The stopwatch and the guests' ticks during the chase, and the verdict after it.</summary>
internal sealed class CatchUpUI : Component
{
    [Authored] internal Stopwatch _stopwatch;
    [Authored] internal List<CatchUpCharToggle> _toggles = [];
    [Authored] internal CatchUpCharPanel _characterPanel;

    /// <summary>The most seconds that earn two stars, and three.</summary>
    [Authored] internal int[] _reqierments = [];
    private readonly Dictionary<CatchUpCharacterLogic, CatchUpCharToggle> _dependenciesDictionary = [];
    private int _currentTimeScore;

    /// <summary>Gives each target the toggle of its index; tiles that are left over go away.</summary>
    public void MakeDependencies(CatchUpTarget[] targets)
    {
        foreach (var (target, toggle) in targets.Zip(_toggles))
        {
            _dependenciesDictionary[target.Character!] = toggle;
            toggle.MakeInactive();
        }
        foreach (var spare in _toggles.Skip(targets.Length))
            spare.Node.Parent?.Active = false;
    }

    public void Activate()
    {
        _stopwatch.Launch();
        _characterPanel.Show();
    }

    public void ResponseForCatchedCharacter(CatchUpCharacterLogic guest) => _dependenciesDictionary[guest].MakeActive();

    /// <summary>Also stops the stopwatch.</summary>
    public int GetCurrentTimeScore() => _currentTimeScore = _stopwatch.StopAndGetCurrentTimeScore();

    public (int Stars, ResultTextVariants Caption) Verdict(int seconds) =>
        seconds > _reqierments[0] ? (1, ResultTextVariants.YouCanDoBetter)
        : seconds > _reqierments[1] ? (2, ResultTextVariants.GoodJob)
        : (3, ResultTextVariants.Victory);

    public void TheEnd()
    {
        var (stars, caption) = Verdict(_currentTimeScore);
        var panel = UIPanelWin.Instance;
        panel.AddContentOnPanel<TimerWinPanelElement>()?.SetTime(_stopwatch.GetTime());
        panel.SetResultText(caption).ShowPanel(NextButton).SetStarsAndCoinsAuto(stars);
        _characterPanel.Hide();
    }

    private static void NextButton() => SceneLoader.SwitchToScene(Scenes.ParkMainLocation);
}
