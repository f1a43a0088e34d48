using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.LevelPart;

/// <summary>Marks what a place of a level is meant for, for whoever lays the level out.</summary>
internal sealed class SpawnMarker : Component
{
    [Authored] internal EntityType EntityType { get; set; }
}
