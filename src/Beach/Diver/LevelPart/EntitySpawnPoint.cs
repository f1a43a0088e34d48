using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>A place in a level where something starts: an item with its guard fish, a jellyfish on its path, a bonus or the boat.</summary>
internal sealed class EntitySpawnPoint : Component
{
    public const string PointToMoveName = "Point_";

    [Authored] internal EntityType EntityType { get; set; }

    /// <summary>The way points of a jellyfish's path, in the order of the children.</summary>
    [Authored] internal List<PointToMove> PointToMoves { get; set; } = [];

    /// <summary>The shortest and longest time of one leg of the path, in seconds.</summary>
    [Authored] internal float MinMoveTime { get; set; }

    [Authored] internal float MaxMoveTime { get; set; }

    protected override void OnComposed() => CollectPoints();

    protected override void OnChildrenChanged() => CollectPoints();

    /// <summary>Takes the active way points among the children, in order, and numbers their names from 1.</summary>
    private void CollectPoints()
    {
        PointToMoves = Node.GetAllInChildren<PointToMove>();
        for (var i = 0; i < PointToMoves.Count; i++)
            PointToMoves[i].Node.Name = $"{PointToMoveName}{i + 1}";
    }
}
