/*
 * Decides which track the loader receives before the race is laid. StateStartedLogic either skips
 * the choice, takes the tutorial track, or shows the level panel and starts a timer that chooses
 * if the player does not. These paths meet in OnEndSelect, whose routine hides the panel, waits
 * briefly and completes the step. When the loader is given no track, it generates one.
 */
using ZideridVelora.Beach.Race.Follow;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.State;

/// <summary>
/// Chooses the track: the tutorial's on the first race, else one from the map, which takes its next level by itself after
/// a few seconds; with the step skipped, no track, so that one is generated.
/// </summary>
internal sealed class BeachRaceSelectLvlState : LevelStateBase
{
    public const string TUTORIAL_COMPLITED = "JetSki_Tutorial";
    private const float CloseSeconds = 0.5f;

    [Authored] internal UIPanelBase? _panelToHide;
    [Authored] internal LevelButtonsPanel? _levelButtonsPanel;
    [Authored] internal CurrentLevelHolder _currentLevelHolder;
    [Authored] internal RaceTrackLoader _loader;
    [Authored] internal bool _skipState = true;
    [Authored] internal RaceTrackSO? _tutorialRaceTrackSO;
    [Authored] internal Node? _playerSpawnPoint;
    [Authored] internal RaceCameraFollower? _cameraFollow;
    [Authored] internal float _autoSelectTimer = 4;

    private bool _lvlSelected;
    private bool _listening;

    public void OnPlayableLevelSelected(LevelBaseSO level)
    {
        // Listening stops first, so a second press while the panel closes cannot choose again or
        // start another closing routine.
        Listen(false);
        _currentLevelHolder.SetCurrentLevel(level);
        // A level that is not a RaceTrackSO becomes null here, which leaves the loader without a
        // track but still ends the step.
        OnRaceTrackSelected(level as RaceTrackSO);
        _lvlSelected = true;
    }

    public void OnRaceTrackSelected(RaceTrackSO? track)
    {
        if (track is not null)
            _loader.SetLvlTrack(track);
        OnEndSelect();
    }

    public void AutoSelect()
    {
        if (_levelButtonsPanel?.GetNextLevelBaseSO() is { } next)
            OnPlayableLevelSelected(next);
        else
            OnRaceTrackSelected(null);
    }

    public void OnEndSelect() => StartRoutine(Close());

    public override void EndStateLogic()
    {
        // Stopping the routines also ends a pending auto-select or close, so neither acts after
        // the step is over.
        _lvlSelected = true;
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        if (_playerSpawnPoint is not null)
            _cameraFollow?.SetFollowTarget(_playerSpawnPoint);
    }

    protected override void OnDisable() => Listen(false);

    protected override void StateStartedLogic()
    {
        if (_skipState)
        {
            OnEndSelect();
            return;
        }
        // A missing preference reads as 0, so a new player gets the tutorial track. This class
        // only reads the key.
        if (Prefs.GetInt(TUTORIAL_COMPLITED) == 0)
        {
            OnRaceTrackSelected(_tutorialRaceTrackSO);
            return;
        }
        if (_panelToHide is null || _levelButtonsPanel is null)
        {
            OnEndSelect();
            return;
        }
        _panelToHide.Show(() =>
        {
            // Subscribing and starting the timer wait for the panel's callback, so the seconds to
            // choose do not run before it.
            Listen(true);
            _levelButtonsPanel.Init();
            StartRoutine(WaitToAutoSelect());
        });
    }

    private IEnumerator WaitToAutoSelect()
    {
        yield return Wait.Seconds(_autoSelectTimer);
        // A press does not stop this timer, so the flag keeps it from choosing a second track.
        if (_lvlSelected)
            yield break;
        _lvlSelected = true;
        AutoSelect();
    }

    private IEnumerator Close()
    {
        _panelToHide?.Hide();
        yield return Wait.Seconds(CloseSeconds);
        SetCompleteState();
    }

    private void Listen(bool listen)
    {
        // The guard makes repeated calls harmless: a second subscription would run the handler
        // twice per press.
        if (_levelButtonsPanel is null || listen == _listening)
            return;
        _listening = listen;
        if (listen)
            _levelButtonsPanel.OnPlayableLevelSelected += OnPlayableLevelSelected;
        else
            _levelButtonsPanel.OnPlayableLevelSelected -= OnPlayableLevelSelected;
    }
}
