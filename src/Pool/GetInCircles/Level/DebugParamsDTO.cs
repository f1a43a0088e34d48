using ZideridVelora.Common.DebugSwitches;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>A level and picks set on the bootstrap for trying a level without the map and the selection scene.</summary>
internal struct DebugParamsDTO
{
    [Authored] internal bool ShouldOverrideCompleteConditions;
    [Authored] internal GetInCirclesLevelSO DebugLevel;
    [Authored] internal LevelCompleteConditions DebugCompleteConditions;
    [Authored] internal CharacterData DebugCharacter;
    [Authored] internal WeaponInfoSO DebugWeapon;
    [Authored] internal BoatInfoSO DebugBoat;
}
