/*
 * Checks the authored dive levels as data: each one is loaded through the Catalog by the path in
 * its config, and its spawn points are held against the diver's bounds. A second test compares the
 * levels with one another, in the order of DiverLevels.Levels. The constructor has GameLoop
 * discover the diver assembly before anything is loaded.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.Scene;

namespace ZideridVelora.Beach.Tests.Diver.Scene;

public sealed class DiverLevelsTests : EngineTest
{
    public DiverLevelsTests() => GameLoop.Discover(typeof(DiverScene).Assembly);

    /// <summary>
    /// Level numbers start at 1, so a new entry in Levels is tested without a change here; the test
    /// subtracts 1 to index the array.
    /// </summary>
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, DiverLevels.Levels.Length)];

    // A treasure or bonus the diver cannot reach would leave a level that can't be won with three stars.
    [Theory]
    [MemberData(nameof(Numbers))]
    public void Every_level_loads_with_its_boat_and_puts_all_it_holds_where_the_diver_can_swim(int number)
    {
        var config = DiverLevels.Levels[number - 1];
        var level = Catalog.Load<Level>(config.LevelPrefabPath);
        var bounds = DiverScene.Tuning.DiverClampData;

        Assert.NotNull(level);
        // The loaded level must refer back to the very config object that named its path, not to
        // an equal copy.
        Assert.Same(config, level.BeachDiverLevel);
        Assert.Single(level.EntitySpawnPoints, point => point.EntityType == EntityType.Boat);
        Assert.Contains(level.EntitySpawnPoints, point => point.EntityType == EntityType.GuardFish);
        Assert.NotEmpty(config.AvailableBonusTypes);
        foreach (var point in level.EntitySpawnPoints.Where(point => point.EntityType is EntityType.GuardFish or EntityType.Bonus or EntityType.JellyFish))
        {
            var at = point.Node.Position2D;
            // Clamp leaves a point inside the bounds unchanged, so any difference means the point
            // lies outside them.
            Assert.True(bounds.Clamp(at) == at, $"{point.Node.Name} at {at} is out of the diver's reach");
        }

        Assert.All(level.EntitySpawnPoints.Where(point => point.EntityType == EntityType.JellyFish), jellyfish =>
            Assert.True(jellyfish.PointToMoves.Count >= 2 && jellyfish.MinMoveTime > 0 && jellyfish.MaxMoveTime >= jellyfish.MinMoveTime));
    }

    [Fact]
    public void Later_levels_hide_more_and_use_the_air_faster()
    {
        var levels = DiverLevels.Levels;
        var treasures = levels.Select(level => Catalog.Load<Level>(level.LevelPrefabPath)!.EntitySpawnPoints.Count(point => point.EntityType == EntityType.GuardFish)).ToList();

        // Comparing a list with its own sorted copy allows ties: 3, 3, 5 passes and 3, 5, 4 fails.
        // The air speeds below follow the same rule.
        Assert.Equal(treasures.Order(), treasures);
        Assert.Equal(levels.Select(level => level.AirUsingSpeed).Order(), levels.Select(level => level.AirUsingSpeed));
        Assert.Equal([.. Enumerable.Range(1, levels.Length).Select(number => $"{number}")], levels.Select(level => level.Index));
        Assert.Equal([true, .. Enumerable.Repeat(false, levels.Length - 1)], levels.Select(level => level.OpenOnStart));
    }
}
