/*
 * Runs the spawner without the scene controller, so a test starts it with Spawn and ends it with
 * StopSpawn. While it runs, lines cross the sea with an obstacle and open places for animals; when
 * a line finishes, what it used must be free again. One test starves the spawner of each kind of
 * thing in turn, the other follows a single line from start to end.
 */
using ZideridVelora.Beach.PhotoDolphin.Spawning;

namespace ZideridVelora.Beach.Tests.PhotoDolphin;

public sealed class SpawnerTests : EngineTest
{
    // A scene short of lines, obstacles, animals or places sends what is free and goes on spawning; it never stalls or throws.
    [Theory]
    [InlineData(6, 6, 6, 8, 2)]
    [InlineData(1, 6, 6, 8, 2)]
    [InlineData(6, 0, 6, 8, 2)]
    [InlineData(6, 6, 1, 8, 1)]
    [InlineData(6, 6, 6, 1, 1)]
    [InlineData(6, 6, 0, 8, 0)]
    public void A_pass_sends_what_is_free_and_spawning_goes_on_until_stopped(int lines, int obstacles, int animals, int places, int mostPerLine)
    {
        var bay = DolphinBay.Open(lines, obstacles, dolphins: animals, others: 0, places, withController: false);
        var travels = 0;
        var mostAnimals = 0;
        bay.Lines.ForEach(line => line.LineMoveCompleted += _ => travels++);
        bay.Spawner.Spawn();
        for (var frame = 0; frame < 12 * 60; frame++, Step())
        {
            foreach (var line in bay.Lines.Where(line => line.IsActive))
                mostAnimals = Math.Max(mostAnimals, line.AnimalPlaces.Count);
            // Checked in every frame, so an animal in use may not be off a place even for a
            // moment.
            Assert.All(bay.Animals.Where(animal => !animal.IsEmpty), animal => Assert.NotNull(animal.Node.Parent?.Get<SpawnPoint>()));
        }
        Assert.True(travels >= 4, $"{travels} travels");
        Assert.Equal(mostPerLine, mostAnimals);
        // No more than one rock is out per line, and never more than exist.
        Assert.True(bay.Spawner.Obstacles.Count(obstacle => obstacle.Node.Active) <= Math.Min(lines, obstacles));

        bay.Spawner.StopSpawn();
        // Slightly longer than the spawn delay of 1 s, so a wait that was under way at the stop is
        // over before the lines are counted.
        Run(1.1f);
        // Finished travels plus lines still crossing. If 6 s later the travels equal this sum,
        // those lines arrived and no new one was sent.
        var sent = travels + bay.Spawner.ActiveLines.Count;
        Run(6);
        Assert.Equal(sent, travels);
        Assert.Empty(bay.Spawner.ActiveLines);
        Assert.All(bay.Lines, line => Assert.False(line.IsActive || line.Node.Active));
        Assert.All(bay.Places, place => Assert.True(place.IsEmpty));
        Assert.All(bay.Animals, animal => Assert.True(animal.IsEmpty));
        Assert.DoesNotContain(bay.Spawner.Obstacles, obstacle => obstacle.Node.Active);
    }

    [Fact]
    public void A_line_puts_its_obstacle_on_a_place_of_its_own_frees_both_at_its_end_and_the_shuffle_keeps_its_order()
    {
        var bay = DolphinBay.Open(lines: 2, obstacles: 6, dolphins: 2, others: 0, places: 4, withController: false);
        Step();
        // A copy, because comparing the spawner's list with itself at the end would succeed
        // whatever the shuffle did to it.
        var order = bay.Spawner.Obstacles.ToList();
        bay.Spawner.Spawn();
        Run(0.1f);
        // Only 0.1 s has passed and the spawn delay is 1 s, so exactly one line can be out, and it
        // carries the first obstacle of the list.
        var line = bay.Spawner.ActiveLines.Single();
        var obstacle = order[0];
        Assert.True(obstacle.IsActive);
        // Taken while the obstacle sits there, so the same place can be checked for being free
        // after the line ends.
        var place = obstacle.Node.Parent!.Get<SpawnPoint>()!;
        Assert.False(place.IsEmpty);
        Assert.Contains(place, line._spawnPointsObstacle);
        Run(1.1f);
        Assert.True(obstacle._waterEffect.Active);
        RunUntil(() => !line.IsActive);
        Assert.False(obstacle._waterEffect.Active);
        Assert.True(place.IsEmpty);
        Assert.Equal(order, bay.Spawner.Obstacles);
    }
}
