/*
 * Checks how the share of items found becomes zero to three stars, and that asking for the earned
 * stars also saves them with the level marked completed.
 */
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Common.Levels;

namespace ZideridVelora.Beach.Tests.Diver.Core;

public sealed class StarCountServiceTests : EngineTest
{
    private static readonly LevelBaseSO Level = new() { Index = "1", IndexInPanel = 1, OpenOnStart = true };

    /// <summary>
    /// With ten items, 9 earn three stars, 8 and 5 earn two, and 4 or fewer one. A level with no
    /// items earns none but is still saved as completed.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 3)]
    [InlineData(9, 10, 3)]
    [InlineData(8, 10, 2)]
    [InlineData(5, 10, 2)]
    [InlineData(4, 10, 1)]
    [InlineData(0, 10, 1)]
    [InlineData(0, 0, 0)]
    public void The_share_of_the_items_found_gives_the_stars_and_saves_them(int found, int max, int stars)
    {
        var model = new FoundItemsModel(max);
        for (var i = 0; i < found; i++)
            model.IncreaseCurrentCountByOne();

        var earned = new StarCountService(model, new PassLevelSaver(Level)).GetEarnedStarAmount();

        Assert.Equal(stars, earned);
        var saved = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachDiver, Level);
        Assert.Equal((stars, true), (saved!.Stars, saved.Completed));
    }

    /// <summary>
    /// The upper bounds belong to the lower star count: 0.4 is still one star and 0.8 still two. A
    /// share above 1 or NaN gives none.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.41f, 2)]
    [InlineData(0.8f, 2)]
    [InlineData(1, 3)]
    [InlineData(1.01f, 0)]
    [InlineData(float.NaN, 0)]
    public void Each_star_covers_its_share_of_the_items(float share, int stars) =>
        Assert.Equal(stars, new StarCountService(new FoundItemsModel(1), new PassLevelSaver(Level)).ConvertToStarAmount(share));
}
