using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Obstacles;
using ZideridVelora.Pool.GetInCircles.Obstacles.Damageable;
using ZideridVelora.Pool.GetInCircles.Scene;
using ZideridVelora.Pool.GetInCircles.SceneServices;

namespace ZideridVelora.Pool.Tests.GetInCircles.Scene;

public sealed class CirclesLevelsTests : EngineTest
{
    public CirclesLevelsTests() => GameLoop.Discover(typeof(Party.Orders.ClientHolder).Assembly, typeof(CirclesLevels).Assembly);

    [Fact]
    public void Every_level_finds_its_scene_part_its_circles_and_both_kinds_of_each_obstacle()
    {
        foreach (var level in CirclesLevels.Levels)
        {
            Assert.NotNull(Catalog.Load<LevelComponentsContainer>(level.LevelPrefabPath));
            Assert.All(level.EnemiesPrefabsPaths, path => Assert.NotNull(Catalog.Load<EnemyCircle>(path)));
            Assert.All(level.ObstaclesInLevel, entry =>
            {
                Assert.NotNull(Catalog.Load<Obstacle>(entry.GetPrefabPath()));
                Assert.NotNull(Catalog.Load<DamageableObstacle>(entry.GetGoldPrefabPath()));
            });
        }
    }

    [Fact]
    public void A_level_part_first_loaded_in_one_scene_still_lays_its_water_after_the_scene_reloads()
    {
        Compose(_ => { }, "Before");
        var part = Catalog.Require<LevelComponentsContainer>(CirclesLevels.PathOf(3));
        Compose(_ => { }, "After");

        Assert.NotNull(part._firstPartPrefab.Copy().Get<LevelPartElement>());
        Assert.NotNull(CirclesTemplates.Clouds().First().Node.Copy().Get<ZideridVelora.Pool.GetInCircles.Clouds.Cloud>());
    }

    [Fact]
    public void The_map_numbers_its_levels_in_order_with_only_the_first_open_and_each_a_star_harder()
    {
        var levels = CirclesLevels.Map().levelsSOArray.Cast<GetInCirclesLevelSO>().ToList();

        Assert.Equal(Enumerable.Range(1, levels.Count), levels.Select(level => level.IndexInPanel));
        Assert.Equal(levels.Select(level => $"{level.IndexInPanel}"), levels.Select(level => level.Index));
        Assert.Equal([true], levels.Where(level => level.OpenOnStart).Select(level => level.IndexInPanel == 1));
        Assert.All(levels.Zip(levels.Skip(1)), pair =>
            Assert.True(pair.Second.LevelCompleteConditions.StarReachCondition > pair.First.LevelCompleteConditions.StarReachCondition));
        Assert.All(levels, level => Assert.InRange(level.LevelCompleteConditions.StartTime, 1, level.LevelCompleteConditions.MaxTime));
    }
}
