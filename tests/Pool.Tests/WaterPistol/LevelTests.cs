/*
 * Loads the shipped levels from the catalog and checks their layout, using the level's own
 * Validate together with counts made here. A second test moves one obstacle to a wrong depth to
 * prove that Validate reports it.
 */
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Levels;
using ZideridVelora.Pool.WaterPistol.Scene;

namespace ZideridVelora.Pool.Tests.WaterPistol;

public sealed class LevelTests : EngineTest
{
    public LevelTests() => GameLoop.Discover(typeof(Level).Assembly);

    public static TheoryData<string> Levels => [.. WaterPistolLevels.Paths];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_keeps_its_rows_at_their_depths_has_both_borders_and_shows_two_hiding_places_in_a_narrow_first_view(string path)
    {
        var level = Catalog.Require<Level>(path);

        Assert.Empty(level.Validate());
        Assert.Equal([Side.Right, Side.Left], level.CameraBorders.Select(border => border.Side).Order());
        Assert.InRange(level.Obstacles.Count, 7, 10);
        Assert.Contains(level.Obstacles, obstacle => obstacle.CurrentPositionType == PositionType.Bot);
        // An obstacle counts when its centre is less than 6.7 units from the middle, on either
        // side.
        Assert.True(level.Obstacles.Count(obstacle => MathF.Abs(obstacle.Node.Position.X) < 7.2f - 0.5f) >= 2);
    }

    [Fact]
    public void A_hiding_place_off_its_rows_depth_is_reported()
    {
        // Works on a copy, so the move below does not alter the level the catalog handed out.
        var level = Catalog.Require<Level>(WaterPistolLevels.Paths[0]).Copy();
        var back = level.Obstacles.First(obstacle => obstacle.CurrentPositionType == PositionType.Top);
        back.Node.Position = back.Node.Position with { Z = 0.3f };

        // Comparing the whole list also proves that the single moved obstacle causes no further
        // messages.
        Assert.Equal([$"<color=green> {back.Node.Name} Z value for Top must be 0.1 </color>"], level.Validate());
    }
}
