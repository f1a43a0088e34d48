using ZideridVelora.Pool.HitRings.Input;
using ZideridVelora.Pool.HitRings.Play;

namespace ZideridVelora.Pool.HitRings.Flow;

/// <summary>
/// The end of a level: a win is saved and its coins fly up without the win panel, and the map comes back; a loss replays
/// the level behind a curtain. The map button of the pause panel also leads here, from the middle of a level.
/// </summary>
internal sealed class NextLevelLoadState : LevelStateBase
{
    [Authored] internal PoolRingInit _poolInit;
    [Authored] internal LevelButtonsPanel _levelButtonsPanel;
    [Authored] internal CurrentLevelHolder _currentLevelHolder;
    [Authored] internal Node? _buttonMainLocation;
    [Authored] internal Node? _buttonReset;
    [Authored] internal GameOverParticles? _gameOverParticles;
    [Authored] internal UIWinCoins _uIWinCoins;
    [Authored] internal Node? _pauseButtonGO;
    [Authored] internal UIPanelBase? _panelCountStepsInGame;
    [Authored] internal GameStateMachine _stateMachine;
    [Authored] internal LevelStateBase _stateToJumpInitNextLevel;
    [Authored] internal LevelSelectState _stateToJumpMap;
    [Authored] internal LaucherController _laucherController;
    [Authored] internal GameTouchRingInput _gameTouchRingInput;

    private LevelBaseSO? _nextlevelBase;

    public override void EndStateLogic() => HideEndPanelElements();

    /// <summary>Leaves the level for the map, from its end or from the middle of it: nothing of the level goes on listening.</summary>
    public void OnButtonGoToMap()
    {
        _poolInit.HideBonus();
        _poolInit.AbortTutorial();
        _panelCountStepsInGame?.Hide();
        PauseManager.SetPause(false);
        if (_stateMachine.CurrentState == _poolInit)
            LeaveLevelInPlay();
        GoToMap();
        _gameOverParticles?.StopParticle();
    }

    public void StartLoadNextLevel()
    {
        HideEndPanelElements();
        this.Wait(0.25f, () => SceneLoader.SimulateTransition(TryToGoOnNextLvl, show_ads: true, override_duration: 0.1f));
    }

    public void ResetCurrentLevel() =>
        this.Wait(0.5f, () => SceneLoader.SimulateTransition(() => _stateMachine.JumpToState(_stateToJumpInitNextLevel), show_ads: true, override_duration: 1));

    public void TryToGoOnNextLvl()
    {
        _nextlevelBase = _currentLevelHolder.currentlvl is { } current ? _levelButtonsPanel.GetNextLevelBaseSO(current) : null;
        _poolInit.HideOldLvl();
        if (_nextlevelBase is not null)
        {
            _currentLevelHolder.SetCurrentLevel(_nextlevelBase);
            _stateMachine.JumpToState(_stateToJumpInitNextLevel);
        }
        else
        {
            _stateMachine.JumpToState(_stateToJumpMap);
        }
    }

    public void GoToMap()
    {
        _nextlevelBase = null;
        _poolInit.HideOldLvl();
        _stateMachine.JumpToState(_stateToJumpMap);
    }

    protected override void OnStart() => _buttonReset?.LocalScale = Vector3.Zero;

    protected override void StateStartedLogic()
    {
        _pauseButtonGO?.Active = false;
        _buttonReset?.LocalScale = Vector3.Zero;
        var stars = _poolInit.currentStars;
        if (stars >= 1)
        {
            SaveProgress(stars);
            UIPanelWin.Instance.SetStarsAndCoinsAuto(stars);
            _gameOverParticles?.PlayParticle();
            StartRoutine(_uIWinCoins.IeFastPlay(1));
            _stateToJumpMap.ReadyBackdrop();
            this.Wait(2, OnButtonGoToMap);
        }
        else
        {
            this.Wait(1, ResetCurrentLevel);
        }
    }

    // The level is left before its end: its listeners, its input and its bonuses are put away as its end would have.
    private void LeaveLevelInPlay()
    {
        _poolInit.EndStateLogic();
        _laucherController.Abandon();
        _gameTouchRingInput.Shutdown();
        _poolInit.EndBonuses();
    }

    private void SaveProgress(int stars)
    {
        if (stars < 1 || _currentLevelHolder.currentlvl is not { } level)
            return;
        var record = LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolHitRings, level);
        record.Stars = Math.Max(record.Stars, stars);
        record.Completed = true;
        LevelSaveManager.SaveCurrentToWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolHitRings, record);
    }

    private void HideEndPanelElements()
    {
        _buttonMainLocation?.ScaleTo(0, 0.2f).OwnedBy(this);
        _buttonReset?.ScaleTo(0, 0.2f).OwnedBy(this);
        UIPanelWin.Instance.Hide();
    }
}
