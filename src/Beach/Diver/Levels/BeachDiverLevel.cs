using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.LevelPart;
using ZideridVelora.Beach.Diver.SeaAnimals;

namespace ZideridVelora.Beach.Diver.Levels;

/// <summary>A level of the dive on the map: which level to load, how fast the air goes, and what its sea offers.</summary>
internal sealed class BeachDiverLevel : LevelBaseSO
{
    /// <summary>Air used a second under water.</summary>
    [Authored] internal float AirUsingSpeed { get; set; }

    /// <summary>The address of the level's template.</summary>
    [Authored] internal string LevelPrefabPath { get; set; } = "";

    /// <summary>How the guard fish of this level move.</summary>
    [Authored] internal FishMovementData GuardFishData { get; set; }

    [Authored] internal List<BonusType> AvailableBonusTypes { get; set; } = [];

    [Authored] internal List<SideRockData> SideRockData { get; set; } = [];
}
