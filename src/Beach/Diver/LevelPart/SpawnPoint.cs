namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>A few places for one item of the scenery's stretch; a dive uses one of them, drawn at random.</summary>
internal sealed class SpawnPoint : Component
{
    [Authored] internal List<Node> _transforms = [];

    public Node GetRandomSpawnPoint() => _transforms.PickRandom()!;
}
