namespace ZideridVelora.Beach.Diver.Levels;

/// <summary>Opens the level map over the dimmed sea, and starts loading the level that is picked on it.</summary>
internal sealed class LevelSelectionFacade : Component
{
    [Authored] internal Fader _fader;

    /// <summary>Where the joystick can be touched; hidden while the map is open.</summary>
    [Authored] internal Node _joystickArea;

    [Authored] internal LevelProvider _levelProvider;
    [Authored] internal LevelButtonsPanel _levelButtonsPanel;
    [Authored] internal List<LevelBaseSO> _levelConfigs = [];

    /// <summary>When set, the dive goes straight into this level and the map never shows.</summary>
    [Authored] internal LevelBaseSO? _testLevelConfig;

    public void Enable()
    {
        if (_testLevelConfig is not null)
        {
            _levelProvider.LoadLevel(_testLevelConfig);
            return;
        }

        EnableJoystickArea(false);
        _fader.FadeForLevelSelection();
        _levelButtonsPanel.Open(StartLevelLoading, EnableLevelPanel);
    }

    public void Disable()
    {
        EnableJoystickArea(true);
        _fader.UnFadeAfterLevelSelection();
        _levelButtonsPanel.Close(StartLevelLoading, DisableLevelPanel);
    }

    public void StartLevelLoading(LevelBaseSO level)
    {
        Disable();
        _fader.FullFade();
        _levelProvider.LoadLevel(level);
    }

    public void EnableJoystickArea(bool enable) => _joystickArea.Active = enable;

    public void EnableLevelPanel() => _levelButtonsPanel.Node.Active = true;

    public void DisableLevelPanel() => _levelButtonsPanel.Node.Active = false;

    protected override void OnDestroy() => _levelButtonsPanel.OnPlayableLevelSelected -= StartLevelLoading;
}
