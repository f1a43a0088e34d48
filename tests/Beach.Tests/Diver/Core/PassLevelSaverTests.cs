using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Common.Levels;

namespace ZideridVelora.Beach.Tests.Diver.Core;

public sealed class PassLevelSaverTests : EngineTest
{
    private static readonly LevelBaseSO Level = new() { Index = "2", IndexInPanel = 2 };

    // The record waits on the map's list until the map shows it; the committed record is what a dive before left.
    [Theory]
    [InlineData(-1, 1, 1)]
    [InlineData(0, 3, 3)]
    [InlineData(3, 1, 3)]
    [InlineData(2, 2, 2)]
    public void A_dive_marks_the_level_completed_and_never_lowers_its_stars(int savedStars, int newStars, int expected)
    {
        if (savedStars >= 0)
            LevelSaveManager.SaveLevelPassParam(LevelSaveScene.BeachDiver, new LevelData(Level.Index, savedStars) { Open = true });

        new PassLevelSaver(Level).SaveCurrentLevelHasBeenPassed(newStars);

        var waiting = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachDiver, Level);
        Assert.NotNull(waiting);
        Assert.Equal((expected, true), (waiting.Stars, waiting.Completed));
        Assert.Contains("\"Index\": \"2\"", Prefs.GetString("BeachDiver"));
    }
}
