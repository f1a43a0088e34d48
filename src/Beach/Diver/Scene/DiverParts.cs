using ZideridVelora.Beach.Diver.Art;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;
using static ZideridVelora.Beach.Diver.Scene.DiverLayout;

namespace ZideridVelora.Beach.Diver.Scene;

/// <summary>
/// The stretches of sea floor that every dive swims over, side by side between the rocks: each with its sand, its sea stars and
/// now and then a jellyfish that stays where it is, the places where decorative fish start, and spare places for treasures and
/// bonuses.
/// </summary>
internal static class DiverParts
{
    /// <summary>Per stretch: the sea stars' x on the sand, a still jellyfish's place if it has one, and its fish's places.</summary>
    private static readonly Stretch[] Stretches =
    [
        new([-3.5f, 4.2f], null, [new(2, -6), new(-1, -15)]),
        new([2.5f, -4], new(3, -18), [new(-3, -9), new(4, -22)]),
        new([-2, 5], null, [new(0, -5), new(-4, -17), new(3, -12)]),
        new([4, -5], new(-2, -21), [new(2, -8), new(-3, -14)]),
        new([-3, 3.5f], null, [new(-1, -7), new(4, -19)]),
    ];

    public static LevelPartsController AddLevelParts(this Node sea)
    {
        var floor = sea.AddNode("Floor", new(0, Floor));
        var parts = Stretches.Select((stretch, i) => AddPart(floor, stretch, i));
        return floor.Add(new LevelPartsController { _levelParts = [.. parts] });
    }

    private static LevelPart.LevelPart AddPart(Node floor, Stretch stretch, int index)
    {
        var part = floor.AddNode($"Part {index + 1}", new(Left + (index + 0.5f) * PartWidth, 0));
        part.AddFloorPart(WorldArt.Floors[index % WorldArt.Floors.Length], index);
        var stars = stretch.Stars.Select((x, i) => part.AddSeaStar(new(x, 0.3f), 0.8f + 0.1f * (i % 2), i % 2 == 0 ? 14 : -18));
        var jellyfish = stretch.Jellyfish is { } at ? [part.AddStillJellyfish(at - new Vector2(0, Floor), 0.8f)] : new List<Jellyfish>();
        return part.Add(new LevelPart.LevelPart
        {
            _seaStars = [.. stars],
            _jellyfishes = jellyfish,
            _fishesSpawnPoints = [.. stretch.Fish.Select(at => part.AddNode("Fish point", at - new Vector2(0, Floor)))],
            _itemSpawnPoints = [AddSpare(part, "Treasure place", new(-3, 1.2f), new(3, 1.2f))],
            _bonusesSpawnPoints = [part.AddNode(new BonusSpawnPoint { _bonusType = BonusType.Air }, new(0, -Floor - 10))],
        });
    }

    private static SpawnPoint AddSpare(Node part, string name, params Vector2[] places)
    {
        var point = part.AddNode(name);
        return point.Add(new SpawnPoint { _transforms = [.. places.Select(at => point.AddNode("Place", at))] });
    }

    private sealed record Stretch(float[] Stars, Vector2? Jellyfish, Vector2[] Fish);
}
