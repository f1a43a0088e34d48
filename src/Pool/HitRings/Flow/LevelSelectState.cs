using ZideridVelora.Pool.HitRings.Levels;

namespace ZideridVelora.Pool.HitRings.Flow;

/// <summary>
/// The level map: it slides in over the pool, and a level picked there, or the next one after a few seconds of waiting,
/// is loaded behind a short fade. The way back to the location waits on the map.
/// </summary>
internal sealed class LevelSelectState : LevelStateBase
{
    [Authored] internal LevelButtonsPanel _levelButtonsPanel;
    [Authored] internal CurrentLevelHolder _currentLevelHolder;
    [Authored] internal SpriteRenderer? _bgSprite;
    [Authored] internal float _showTime = 0.25f;
    [Authored] internal CamParam? _camParam;
    [Authored] internal Node? _buttonPause;
    [Authored] internal Node? _buttonMainLocation;
    [Authored] internal float _autoLaunchTimer = 4;

    /// <summary>The level's step, which builds the level picked ahead while the curtain closes over the map.</summary>
    [Authored] internal PoolRingInit? _levelInit;

    private bool _levelSelected;
    private bool _listens;
    private Routine? _autoSelect;

    public override void EndStateLogic()
    {
        _levelSelected = true;
        Listen(false);
        _buttonMainLocation?.Active = false;
        _bgSprite?.KillTweens();
        _bgSprite?.Color = Color.White with { A = 0 };
        _bgSprite?.Enabled = false;
        StopAllRoutines();
    }

    /// <summary>Takes a level of the map; anything else is ignored, and so is every pick after the first.</summary>
    public void SelectLevel(LevelBaseSO level)
    {
        if (level is not PoolRingLevelSO pool || _levelSelected)
            return;
        _levelSelected = true;
        StopRoutine(_autoSelect);
        _currentLevelHolder.SetCurrentLevel(level);
        _levelInit?.LoadAhead(pool);
        _levelButtonsPanel.MovePanel.Hide();
        FakeFade.Instance.DoFade(SetCompleteState, 0.5f);
    }

    /// <summary>
    /// Switches the map's backdrop on, still transparent, a while before the map comes back: the frames meanwhile have its
    /// picture made ahead, as they do for anything yet to fade in, and the map's first frame finds it made.
    /// </summary>
    public void ReadyBackdrop() => _bgSprite?.Enabled = true;

    protected override void StateStartedLogic()
    {
        Layers.SetCollide(Layers.Default, Layers.Default, true);
        _buttonPause?.Active = false;
        this.Wait(1, () => _buttonMainLocation?.Active = true);
        Listen(true);
        _levelButtonsPanel.MovePanel.Show(_levelButtonsPanel.Init);
        _bgSprite?.Enabled = true;
        _bgSprite?.ColorTo(Color.White, _showTime).OwnedBy(this);
        _levelSelected = false;
        if (_camParam is null)
            return;
        var camera = CameraController.Instance;
        camera.MoveTo(_camParam.Node, 0.05f);
        camera.FitToSprite(_camParam.FitToSprite, CameraController.FitType.Horizontal, 1);
        SmallBannerSwitcher.HideAllAndNullLast();
        _autoSelect = StartRoutine(WaitToAutoSelect());
    }

    protected override void OnDisable() => Listen(false);

    private void Listen(bool listen)
    {
        if (listen == _listens)
            return;
        _listens = listen;
        if (listen)
        {
            _levelButtonsPanel.OnPlayableLevelSelected += SelectLevel;
            _levelButtonsPanel.OnChengePage += RestartWait;
        }
        else
        {
            _levelButtonsPanel.OnPlayableLevelSelected -= SelectLevel;
            _levelButtonsPanel.OnChengePage -= RestartWait;
        }
    }

    private void RestartWait()
    {
        if (_levelSelected)
            return;
        StopRoutine(_autoSelect);
        _autoSelect = StartRoutine(WaitToAutoSelect());
    }

    private IEnumerator WaitToAutoSelect()
    {
        yield return Wait.Seconds(_autoLaunchTimer);
        AutoSelect();
    }

    // With every level won the map marks none as next: the child picks one.
    private void AutoSelect()
    {
        if (_levelSelected || _levelButtonsPanel.GetNextLevelBaseSO() is not { } next)
            return;
        SelectLevel(next);
    }
}
