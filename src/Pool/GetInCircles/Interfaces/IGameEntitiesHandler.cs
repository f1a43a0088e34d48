using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The player's character, boat and weapon in a level.</summary>
internal interface IGameEntitiesHandler : IService
{
    /// <summary>Makes the picked character out of sight, while the level loads.</summary>
    void InitCharacter(LevelParamsDTO levelParams);

    /// <summary>Puts the character on its boat at the level's start, with its weapon.</summary>
    void InitEntities(LevelParamsDTO levelParams, LevelComponentsContainer levelComponents);

    void Enable();

    void Disable();
}
