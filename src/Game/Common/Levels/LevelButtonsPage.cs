namespace ZideridVelora.Common.Levels;

/// <summary>One page of the level map.</summary>
internal sealed class LevelButtonsPage : Component
{
    [Authored] internal LevelSelectionButton _buttonPrefab;
    [Authored] internal Node _panelPivot;
    [Authored] internal ScrolledMovePanel _scrollPanel;
    /// <summary>With one, the buttons stand along a trail instead of where the pivot's layout puts them.</summary>
    [Authored] internal LevelTrail? _trail;

    public List<LevelSelectionButton> LevelButtons { get; } = [];

    public void SpawnLevelButtons(IEnumerable<LevelBaseSO> levelsSo, SceneLevelsSettingsSO sceneLevelsSO)
    {
        foreach (var level in levelsSo)
        {
            var record = LevelSaveManager.LoadSceneLevelsData(sceneLevelsSO.targetScene, level);
            SpawnButton().InitButton(level, record, sceneLevelsSO.buttonSpiteSettings);
        }
        _trail?.Lay(LevelButtons);
    }

    public void Show(Action? onComplete = null) => _scrollPanel.Show(onComplete);

    public void ScrollHide(bool positive, Action? onComplete = null) => _scrollPanel.ScrollHide(positive, onComplete);

    /// <summary>Puts the page out of sight at once, on the side that it will come back from.</summary>
    public void PutAside(bool positive) => _scrollPanel._panelObj.AnchoredPosition = _scrollPanel.GetScaledHiddenPos(positive);

    private LevelSelectionButton SpawnButton()
    {
        var button = _buttonPrefab.Copy(_panelPivot);
        button.Node.Active = true;
        LevelButtons.Add(button);
        return button;
    }
}
