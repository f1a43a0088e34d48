/*
 * Checks that the controller joins the stars, fish points and item points of its level parts into
 * one list per kind. Part builds a level part with the wanted counts, and Init has to run before
 * the lists are asked for. The requesting controller's type selects the list, and a type with no
 * list gets null.
 */
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Tests.Diver.LevelPart;

public sealed class LevelPartsTests : EngineTest
{
    [Fact]
    public void The_controller_gathers_each_part_in_turn_and_a_bare_part_adds_nothing()
    {
        LevelPartsController controller = null!;
        Compose(scene =>
        {
            // The counts add up to 2 + 0 + 1 stars and 1 + 0 + 2 fish, so the bare part in the
            // middle must neither add to nor break the lists.
            var first = Part(scene, stars: 2, fish: 1, items: 2);
            var bare = Part(scene, stars: 0, fish: 0, items: 0);
            var last = Part(scene, stars: 1, fish: 2, items: 1);
            controller = scene.Add(new LevelPartsController { _levelParts = [first, bare, last] });
        });

        controller.Init();

        Assert.Equal(3, controller.GetSeaStarsList().Count);
        Assert.Equal(3, controller.GetRequiredList<SeaAnimalsController>()!.Count);
        // One of the two places of each spare item point, in the order of the parts and their points.
        Assert.Equal([0, 1, 0], controller.GetRequiredList<BeachItemController>()!.Select(place => place.Name[^1] - '0'));
        Assert.Null(controller.GetRequiredList<FishController>());
    }

    private static ZideridVelora.Beach.Diver.LevelPart.LevelPart Part(SceneBuilder scene, int stars, int fish, int items)
    {
        var node = scene.AddNode("Part");
        return node.Add(new ZideridVelora.Beach.Diver.LevelPart.LevelPart
        {
            _seaStars = [.. Enumerable.Range(0, stars).Select(i => node.AddSeaStar(new(i, 0)))],
            _fishesSpawnPoints = [.. Enumerable.Range(0, fish).Select(i => node.AddNode($"Fish {i}"))],
            _itemSpawnPoints = [.. Enumerable.Range(0, items).Select(i => Spare(node, i))],
        });
    }

    /// <summary>
    /// Both places end in the index of their point, so the last character identifies the point
    /// whichever place is picked. This holds for single-digit indexes.
    /// </summary>
    private static SpawnPoint Spare(Node part, int index)
    {
        var point = part.AddNode($"Spare {index}");
        return point.Add(new SpawnPoint { _transforms = [point.AddNode($"Place 0 of {index}"), point.AddNode($"Place 1 of {index}")] });
    }
}
