/*
 * Puts a map of 25 levels on a beach, with Level called for 1 to 25; picking a playable one
 * ignores which it was and opens FoundationGameScene.
 */
namespace Workbench.Plays.Common;

/// <summary>A level map, whose levels all lead to the same small game.</summary>
[Scene(Name)]
internal sealed class FoundationScene : SceneDefinition
{
    public const string Name = "Foundation";
    public const LevelSaveScene Record = LevelSaveScene.PoolHitRings;

    protected override void Compose(SceneBuilder scene)
    {
        var kit = scene.AddMiniGameKit(back: Scenes.MainMenu);
        scene.AddBeach();
        var levels = new SceneLevelsSettingsSO { targetScene = Record, levelsSOArray = [.. Enumerable.Range(1, 25).Select(Level)] };
        kit.Canvas.AddLevelMap(levels).OnPlayableLevelSelected += _ => SceneLoaderBase.SwitchToScene(FoundationGameScene.Name);
    }

    /// <summary>
    /// Only level 1 starts open and only level 2 is a bonus: Level(3) gives Index "3", IndexInPanel
    /// 3, not open on start and no bonus.
    /// </summary>
    public static LevelBaseSO Level(int number) => new()
    {
        Index = $"{number}",
        IndexInPanel = number,
        OpenOnStart = number == 1,
        IsBonusLevel = number == 2 ? BonusLevel.openForUsable : BonusLevel.none,
    };
}
