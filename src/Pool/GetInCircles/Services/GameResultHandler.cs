using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Services;

/// <summary>
/// Saves a level's result on the map and shows it on the win panel, whose confirm opens the game afresh on its map.
/// </summary>
internal sealed class GameResultHandler(GameResultsProvider gameResultProvider)
{
    private readonly GameResultsProvider _gameResultProvider = gameResultProvider;

    /// <summary>Raised just before the scene is loaded again.</summary>
    public event Action? OnResultsHandled;

    public void HandleCurrentGameResults()
    {
        var results = _gameResultProvider.GetCurrentResults();
        SaveResults(results);
        ShowResults(results);
    }

    /// <summary>
    /// Keeps the level's best stars and its latest score on the record that the map selected, for the map to show. A level
    /// without a star saves nothing.
    /// </summary>
    public static void SaveResults(GameResultsDTO results)
    {
        if (!results.HasLevelBeenCompleted)
            return;
        if (LevelSaveManager.GetSelectedlevelData() is not { } record)
        {
            Log.Warning("No level was selected on the map, so the boat game's result is not saved.");
            return;
        }
        record.Stars = Math.Max(record.Stars, results.ReachedStarsCount);
        record.Completed = true;
        record.Gems = results.Score;
        LevelSaveManager.SaveCurrentToWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, record);
    }

    private void ShowResults(GameResultsDTO results)
    {
        PanelCoinsSystem.Instance.Show();
        var panel = UIPanelWin.Instance;
        panel.SetRandomResultText(results.HasLevelBeenCompleted ? ResultTextType.Positive : ResultTextType.Negative);
        panel.AddContentOnPanel<TimerWinPanelElement>()?.SetTime(results.PassedTime);
        panel.SetStarsAndCoinsAuto(results.ReachedStarsCount);
        panel.ShowPanel(Confirm, showParticle: true);
        panel.SetCoins(results.Score);
    }

    private void Confirm()
    {
        OnResultsHandled?.Invoke();
        SceneLoaderExtensions.LoadSceneWithServiceContainerCleanUp(Scenes.PoolGetInCircles);
    }
}
