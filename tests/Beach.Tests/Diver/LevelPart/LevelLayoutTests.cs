/*
 * Checks two parts of a level's layout: the way points under a spawn point and the rocks at the
 * sides. Both are built with Compose, and positions then tell which object ended up where.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;

namespace ZideridVelora.Beach.Tests.Diver.LevelPart;

public sealed class LevelLayoutTests : EngineTest
{
    [Fact]
    public void Way_points_are_numbered_in_the_order_of_the_children_and_follow_a_move()
    {
        EntitySpawnPoint spawn = null!;
        Compose(scene =>
        {
            spawn = scene.AddNode(new EntitySpawnPoint { EntityType = EntityType.JellyFish });
            // Each point's x equals its original place, so a list of x values shows the order
            // after a move.
            foreach (var x in new[] { 1f, 2, 3 })
                spawn.Node.AddNode(new PointToMove(), at: new(x, 0)).Node.Name = $"at {x}";
            // A child without a PointToMove takes no number.
            spawn.Node.AddNode("Decoration");
        });
        Assert.Equal("Point_1 Point_2 Point_3", Names(spawn));
        Assert.Equal([1f, 2, 3], spawn.PointToMoves.Select(point => point.GetPosition().X));

        var third = spawn.PointToMoves[2].Node;
        // Moving the third point to the front gives 3, 1, 2, and the names are dealt out again by
        // place, so the moved node becomes Point_1.
        third.SiblingIndex = 0;

        Assert.Equal([3f, 1, 2], spawn.PointToMoves.Select(point => point.GetPosition().X));
        Assert.Equal("Point_1 Point_2 Point_3", Names(spawn));
        Assert.Equal("Point_1", third.Name);
    }

    [Fact]
    public void Each_rock_entry_moves_the_first_rock_of_its_side_and_the_last_entry_wins()
    {
        var placer = AddRocks(Side.Right, Side.Left, Side.Right);

        // Both right entries go to the first right rock: it is put at 9, then at 12, and the
        // second right rock stays at zero.
        placer.SetSideRocksToDataPosition([new(Side.Left, new(-9, -4, 0)), new(Side.Right, new(9, -6, 0)), new(Side.Right, new(12, -5, 0))]);

        Assert.Equal(
            [new(12, -5, 0), new(-9, -4, 0), Vector3.Zero],
            placer._sideRocks.Select(rock => rock._transform.Position));
    }

    [Fact]
    public void A_level_that_wants_a_rock_the_scene_lacks_is_refused()
    {
        var placer = AddRocks(Side.Right);

        Assert.Throws<InvalidOperationException>(() => placer.SetSideRocksToDataPosition([new(Side.Left, Vector3.One)]));
    }

    private static string Names(EntitySpawnPoint spawn) => string.Join(' ', spawn.PointToMoves.Select(point => point.Node.Name));

    private static SideRockPlacer AddRocks(params Side[] sides)
    {
        SideRockPlacer placer = null!;
        Compose(scene =>
        {
            // The query is lazy and is run once, by the spread below; running it again would add a
            // second set of rocks.
            var rocks = sides.Select(side =>
            {
                var node = scene.AddNode($"{side} rock");
                return node.Add(new SideRock { _transform = node, Side = side });
            });
            placer = scene.Add(new SideRockPlacer { _sideRocks = [.. rocks] });
        });
        return placer;
    }
}
