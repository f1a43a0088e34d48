namespace ZideridVelora.Party.Hub.Flow;

/// <summary>Starts a location's main scene.</summary>
internal abstract class BaseLevelController : Component
{
    [Authored] internal List<LevelButton> levelButtons = [];

    public LevelButton? currentLevel { get; protected set; }

    protected override void OnStart() => CheckIsAllLevelComplete();

    protected virtual void CheckIsAllLevelComplete() { }

    /// <summary>The first level that isn't won yet, or any once all are.</summary>
    protected void PickLevel(int won) => currentLevel = won < levelButtons.Count ? levelButtons[won] : levelButtons.PickRandom();
}

/// <summary>Picks the park's next level, and runs no party.</summary>
internal sealed class ParkLevelController : BaseLevelController
{
    protected override void CheckIsAllLevelComplete() => PickLevel(LevelDataStore.LoadParkLevel());
}

/// <summary>Picks the picnic's next level, and runs no party.</summary>
internal sealed class PicnicLevelController : BaseLevelController
{
    protected override void CheckIsAllLevelComplete() => PickLevel(LevelDataStore.LoadPicnicLevel());
}
