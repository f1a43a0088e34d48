/*
 * Checks what a finished game writes to the level save: results go in through GameResultHandler,
 * which works on the level selected beforehand, and are read back as the data waiting to be shown
 * on the map.
 */
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Win;
using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.Tests.GetInCircles;

public sealed class ResultTests : EngineTest
{
    private static readonly LevelBaseSO Level = new() { Index = "2" };

    [Fact]
    public void A_replayed_level_keeps_its_best_stars_and_takes_the_latest_score()
    {
        var stored = LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolGetInCircles, Level);
        (stored.Stars, stored.Gems) = (3, 50);
        LevelSaveManager.SetSelectedLevel(stored);
        GameResultHandler.SaveResults(new(true, 2, "01:05", 20));

        var waiting = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, Level)!;
        // Stars keep the better of the stored 3 and the new 2, while gems take the new 20 although
        // 50 was higher.
        Assert.Equal((true, 3, 20), (waiting.Completed, waiting.Stars, waiting.Gems));
        Assert.Contains("\"Gems\": 20", Prefs.GetString("PoolGetInCircles"));
    }

    [Fact]
    public void A_level_without_a_star_saves_nothing()
    {
        LevelSaveManager.SetSelectedLevel(new LevelData("2", 0));
        GameResultHandler.SaveResults(new(false, 0, "00:00", 7));

        // The 7 gems must not be saved either: without a star there is no record at all.
        Assert.Null(LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolGetInCircles, Level));
    }
}
