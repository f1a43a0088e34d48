using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.LevelMap;

/// <summary>
/// The level map and the loader behind it. A level picked on the map is announced at once; its scene part loads while the
/// screen fades, is made under the level's parent no sooner than the fade takes, frames the cameras, lays its water tiles,
/// and is then announced as loaded.
/// </summary>
internal sealed class LevelSelector : Component, ILevelSelector
{
    /// <summary>The loading waits at least this long, so that the fade to opaque has ended before the part appears.</summary>
    public const float CompulsoryTimeOfFade = 1;

    [Authored] internal Node _levelParentObject;
    [Authored] internal LevelButtonsPanel _levelsPanel;
    [Authored] internal ICamerasFitController _cameraController;

    private Routine? _loading;

    public event Action<GetInCirclesLevelSO>? OnLevelSelected;

    public event Action<LevelComponentsContainer>? OnLevelLoaded;

    /// <summary>Slides the map in; its pages are built once it is in place.</summary>
    public void Enable() => _levelsPanel.Open(StartLevelLoading, EnableLevelPanel);

    public void Disable() => _levelsPanel.Close(StartLevelLoading, DisableLevelPanel);

    public void StartLevelLoading(LevelBaseSO level)
    {
        if (ConvertLevelToGetInCirclesLevel(level) is not { } boatLevel)
            return;
        OnLevelSelected?.Invoke(boatLevel);
        StopRoutine(_loading);
        _loading = StartRoutine(IeLoadLevel(boatLevel.LevelPrefabPath));
    }

    /// <summary>Starts a level the map was passed by, and makes its stored record the selected one, so that its result is saved.</summary>
    public void ForceLoadLevel(GetInCirclesLevelSO level)
    {
        StartLevelLoading(level);
        LevelSaveManager.SetSelectedLevel(LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolGetInCircles, level));
    }

    public static GetInCirclesLevelSO? ConvertLevelToGetInCirclesLevel(LevelBaseSO level)
    {
        if (level is GetInCirclesLevelSO boatLevel)
            return boatLevel;
        Log.Error($"Level {level.Id} is not a GetInCirclesLevel, so it can't be loaded!");
        return null;
    }

    public void EnableLevelPanel() => _levelsPanel.Node.Active = true;

    public void DisableLevelPanel() => _levelsPanel.Node.Active = false;

    protected override void OnDestroy() => _levelsPanel.OnPlayableLevelSelected -= StartLevelLoading;

    private IEnumerator IeLoadLevel(string path)
    {
        _levelsPanel.MovePanel.Hide(onCompleteMove: DisableLevelPanel);
        var request = ContentStore.Load<LevelComponentsContainer>(path);
        yield return Wait.Seconds(CompulsoryTimeOfFade);
        while (!request.IsDone)
            yield return null;
        var template = request.Result;
        request.Release();
        _loading = null;
        if (template is null)
        {
            Log.Error($"There is no level of the boat game at \"{path}\".");
            yield break;
        }

        var part = template.Copy(_levelParentObject);
        _cameraController.FitCamerasHorizontally(part.CamParamOnLevel.FitToSprite);
        yield return StartRoutine(part.LoadLevelParts());
        OnLevelLoaded?.Invoke(part);
    }
}
