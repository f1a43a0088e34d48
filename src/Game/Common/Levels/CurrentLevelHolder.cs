namespace ZideridVelora.Common.Levels;

/// <summary>Keeps the level that was picked on the map.</summary>
internal class CurrentLevelHolder : Component
{
    [Authored] internal LevelSaveScene targetScene;

    public LevelBaseSO? currentlvl { get; private set; }

    public void SetCurrentLevel(LevelBaseSO level) => currentlvl = level;
}
