using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>All that sets up one level: its numbers, its loaded scene part (none while it loads) and the player's picks.</summary>
internal sealed class LevelParamsDTO(
    LevelCompleteConditions levelCompleteConditions,
    LevelComponentsContainer? levelComponents,
    GetInCirclesLevelSO? selectedLevel,
    RandomCharParam? selectedCharacter,
    WeaponInfoSO? selectedWeapon,
    BoatInfoSO? selectedBoat)
{
    public LevelCompleteConditions LevelCompleteConditions { get; } = levelCompleteConditions;

    public LevelComponentsContainer? LevelComponents { get; } = levelComponents;

    public GetInCirclesLevelSO? SelectedLevel { get; } = selectedLevel;

    public RandomCharParam? SelectedCharacter { get; } = selectedCharacter;

    public WeaponInfoSO? SelectedWeapon { get; } = selectedWeapon;

    public BoatInfoSO? SelectedBoat { get; } = selectedBoat;
}
