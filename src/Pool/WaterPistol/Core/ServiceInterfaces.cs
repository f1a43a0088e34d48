/*
 * Declares the contracts under which the game's services are registered in the AllServices
 * container and looked up again, so that users depend on a role and not on a class. One object may
 * fill several roles: StarCount takes in points as IStarCountVisitor and reports stars as
 * IStarCount.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;
using ZideridVelora.Pool.WaterPistol.Levels;

namespace ZideridVelora.Pool.WaterPistol.Core;

internal interface IRenderCamera : IService
{
    Camera RenderCamera { get; }
}

internal interface IDebugger : IService
{
    bool EnabledDebug { get; }

    WeaponType WeaponTypeForTest { get; }

    Difficulty DifficultyForTest { get; }
}

internal interface IDifficultyService : IService
{
    Difficulty GetCurrentDifficulty();

    void SaveCurrentDifficultyWasPassed();
}

internal interface IGameConfigProvider : IService
{
    /// <summary>
    /// StarCount and Stopwatch keep a copy of the reference from GetGameConfig and replace it
    /// through this event; they detach in Disable.
    /// </summary>
    event Action<GameConfig>? OnGameConfigChanged;

    GameConfig GetGameConfig();
}

internal interface IStaticDataService : IService
{
    List<GameConfig> GetGameConfigs();

    WaterSplashData? GetWaterSplashData();

    PoolFactoryData? GetPoolFactoryData();

    WeaponData GetWeaponData(WeaponType weaponType);

    DressConfig? GetDressConfig(CharacterType characterType, CharacterGenderType genderType);
}

internal interface IPerspectiveRaycaster : IService
{
    /// <summary>The box under a screen point, within reach of the render camera.</summary>
    BoxVolume? Raycast(Vector2 screenPosition);
}

internal interface IStarCountVisitor : IService
{
    /// <summary>Scores a balloon by the state it was destroyed in.</summary>
    void Visit(IExitableState? state);
}

internal interface IStarCount : IService
{
    /// <summary>
    /// Converted from the points at the moment of the call, so it can change until the last balloon
    /// is scored.
    /// </summary>
    int GetCurrentStarsAmount();
}

internal interface IBonusService : IService
{
    void HandleSpawnOfBonus(Vector3 at);

    /// <summary>
    /// Stopwatch registers itself here for BonusType.Time, and its AddRequiredAmount adds the
    /// seconds.
    /// </summary>
    void RegisterBonusAddable(IBonusAddable bonusAddable, BonusType bonusType);
}

internal interface IDamageableDestructService : IService
{
    void RegisterDamageableItem(IDamageable damageable);
}

internal interface IBonusFactory : IService
{
    Bonus GetBonus();
}

internal interface ILevelFactory : IService
{
    Level GetLevel();
}
