using ZideridVelora.Beach.Diver.LevelPart;

namespace ZideridVelora.Beach.Diver.Levels;

/// <summary>Where a loaded level wants its items, bonuses, jellyfish and boat.</summary>
internal sealed record SpawnPointData(
    List<Node> ItemSpawnPoints, List<Node> BonusSpawnPoints, float XValueForSpawnPosFofBoat, List<EntitySpawnPoint> JellyFishSpawnPoints);
