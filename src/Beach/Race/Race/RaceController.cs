using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Track;
using ZideridVelora.Beach.Race.Wave;
using Countdown = ZideridVelora.Common.Feedback.StartSignal.Countdown;

namespace ZideridVelora.Beach.Race.Race;

/// <summary>
/// The race from its countdown to its one end: the finish wins stars by the coins collected and saves the track's best, the
/// wave's catch loses after a pause; either way the win panel shows the coins, the time and the best.
/// </summary>
internal sealed class RaceController : BaseGameController
{
    public const string WinSound = "SFX_you_win_panel_whoosh";
    private const float LossPanelDelay = 3;
    private const float InterSeconds = 2;
    private const float InterFreeze = 3;

    [Authored] internal Countdown? _countDown;
    [Authored] internal UITimePanel _uITimePanel;
    [Authored] internal TimerWinPanelElement? _timerWinPanelElement;
    [Authored] internal CrystalCountsWinPanel? _crystalText;
    [Authored] internal CurrentBestScore? _currentBestScoreText;
    [Authored] internal UIPanelWin? _PanelWin;
    [Authored] internal Scenes _nextScene = Scenes.BeachMainLocation;
    [Authored] internal CurrentLevelHolder? _currentLevelHolder;
    [Authored] internal StarsCountCalculator _starsCountCalculator;
    [Authored] internal WaveFollower _waveFollower;

    private bool _raceIsEnded;
    private PlayerDriver? _playerDriver;

    public bool IsEnded => _raceIsEnded;

    private UIPanelWin Panel => _PanelWin ?? UIPanelWin.Instance;

    public void SetCurrentPlayer(PlayerDriver driver)
    {
        _playerDriver = driver;
        driver.OnFinished -= _playerDriver_OnFinished;
        driver.OnFinished += _playerDriver_OnFinished;
        _waveFollower.OnWaveOvertookTheCharacter -= _waveFollower_OnWaveOvertookTheCharacter;
        _waveFollower.OnWaveOvertookTheCharacter += _waveFollower_OnWaveOvertookTheCharacter;
    }

    /// <summary>The race's one end; any later end is ignored.</summary>
    public void GameOver(int stars, bool win)
    {
        if (_raceIsEnded)
            return;
        _raceIsEnded = true;
        var score = _starsCountCalculator.Score;
        OnGameOver?.Invoke();
        var best = score;
        if (_currentLevelHolder?.currentlvl is { } level)
            best = Math.Max(score, LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.BeachRace, level).Gems);
        var time = _uITimePanel.TimeToText();
        if (win)
        {
            SaveProgress(score, stars);
            ShowLines(Panel.ShowPanel(NextScene).SetStarsAndCoinsAuto(stars), score, best, time);
            return;
        }
        AudioController.PlaySound(WinSound, StreamGroup.FX, 0.9f);
        _playerDriver?.WaveOvertookTheCharacter();
        this.Wait(LossPanelDelay, () =>
            ShowLines(Panel.ShowPanel(NextScene).SetResultText(ResultTextVariants.DontGiveUp), score, best, time));
    }

    /// <summary>Keeps the track's best coins and stars, for the map to celebrate; a race on no chosen track saves nothing.</summary>
    public void SaveProgress(int coins, int stars)
    {
        if (_currentLevelHolder?.currentlvl is not { } level)
            return;
        var record = LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.BeachRace, level);
        (record.Gems, record.Stars, record.Completed) = (Math.Max(record.Gems, coins), Math.Max(record.Stars, stars), true);
        LevelSaveManager.SaveCurrentToWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachRace, record);
    }

    public void NextScene() => SceneLoader.SwitchToScene(_nextScene);

    public void ResetScene() => SceneLoader.SwitchToScene(_nextScene);

    /// <summary>A break for an advert, for the players whom the switch picks: the race holds still meanwhile.</summary>
    public void ShowInter()
    {
        if (FBRemoteConfig.GetValue(ConfigKey.AB_More_inter) != 2)
            return;
        Log.Info("AB_More_inter Interstitial");
        Freeze(true);
        SceneLoader.SimulateTransition(on_screen_obscured: null, show_ads: true, InterSeconds);
        this.DelayedCall(InterFreeze, () => Freeze(false));
    }

    protected override void OnStart()
    {
        DeviceInfo.SleepTimeout = DeviceInfo.NeverSleep;
        _countDown?.StartCountDown();
    }

    protected override void OnDisable()
    {
        _playerDriver?.OnFinished -= _playerDriver_OnFinished;
        _waveFollower.OnWaveOvertookTheCharacter -= _waveFollower_OnWaveOvertookTheCharacter;
    }

    // The lines the scene names, or else the win panel's own.
    private void ShowLines(UIPanelWin panel, int score, int best, string time)
    {
        (_crystalText ?? panel.AddContentOnPanel<CrystalCountsWinPanel>())?.SetCountCrystals(score);
        (_currentBestScoreText ?? panel.AddContentOnPanel<CurrentBestScore>())?.SetScores(score, best);
        (_timerWinPanelElement ?? panel.AddContentOnPanel<TimerWinPanelElement>())?.SetTime(time);
    }

    private void Freeze(bool frozen)
    {
        _playerDriver?.IsCanMove = !frozen;
        _waveFollower.MoveUpdate = !frozen;
    }

    private void _playerDriver_OnFinished() => GameOver(_starsCountCalculator.CalculateStarsCount(), true);

    private void _waveFollower_OnWaveOvertookTheCharacter() => GameOver(0, false);
}
