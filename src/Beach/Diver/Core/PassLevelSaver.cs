namespace ZideridVelora.Beach.Diver.Core;

/// <summary>Writes a finished dive into the level's record, which the map then celebrates.</summary>
internal sealed class PassLevelSaver(LevelBaseSO currentLevelConfig)
{
    private readonly LevelBaseSO _currentLevelConfig = currentLevelConfig;

    /// <summary>Marks the level completed; its stars only ever go up.</summary>
    public void SaveCurrentLevelHasBeenPassed(int currentStarAmount)
    {
        var record = LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.BeachDiver, _currentLevelConfig);
        if (record.Stars < currentStarAmount)
            record.Stars = currentStarAmount;
        record.Completed = true;
        LevelSaveManager.SaveCurrentToWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachDiver, record);
    }
}
