using ZideridVelora.Beach.Diver.Levels;

namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>The root of a level: its configuration and the places where its things start.</summary>
internal sealed class Level : Component
{
    [Authored] internal BeachDiverLevel BeachDiverLevel { get; set; }

    /// <summary>The active spawn points among the children, in the order of the tree; gathered once, as the level is made.</summary>
    [Authored] internal List<EntitySpawnPoint> EntitySpawnPoints { get; set; } = [];

    protected override void OnComposed() => EntitySpawnPoints = [.. Node.GetAllInChildren<EntitySpawnPoint>()];
}
