using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Enemy;
using ZideridVelora.Pool.WaterPistol.UI;

namespace ZideridVelora.Pool.WaterPistol.Core;

/// <summary>The scene's debug switches; with them off the player chooses, and the saved difficulty plays.</summary>
internal sealed class Debugger(bool enabledDebug, WeaponType weaponTypeForTest, Difficulty difficultyForTest) : IDebugger
{
    public bool EnabledDebug { get; } = enabledDebug;

    public WeaponType WeaponTypeForTest { get; } = weaponTypeForTest;

    public Difficulty DifficultyForTest { get; } = difficultyForTest;
}

/// <summary>The difficulty of this game, read once; a good result raises the next game's by a step, never lowering it.</summary>
internal sealed class DifficultyService : IDifficultyService
{
    public const Difficulty MaxDifficulty = Difficulty.Hard;
    public const Difficulty MinDifficulty = Difficulty.Easy;

    private readonly Difficulty _currentDifficulty;

    public DifficultyService(AllServices container)
    {
        _currentDifficulty = EnumExtensions<Difficulty>.ToEnum(Prefs.GetInt(PlayerPrefsKeys.DifficultyKey, 0));
        var debugger = container.Single<IDebugger>();
        if (debugger.EnabledDebug)
            _currentDifficulty = debugger.DifficultyForTest;
    }

    public Difficulty GetCurrentDifficulty() => _currentDifficulty;

    public void SaveCurrentDifficultyWasPassed() => Prefs.SetInt(
        PlayerPrefsKeys.DifficultyKey, Math.Clamp(EnumExtensions<Difficulty>.ToInt(_currentDifficulty) + 1, (int)MinDifficulty, (int)MaxDifficulty));
}

/// <summary>Loads the game's configuration once, from the catalogue.</summary>
internal sealed class StaticDataService : IStaticDataService
{
    private readonly IAssetProvider _assetProvider;
    private readonly Dictionary<WeaponType, WeaponData> _weaponData;
    private readonly List<GameConfig> _gameConfigs;
    private readonly List<DressConfig> _dressConfigs;
    private readonly WaterSplashData? _waterSplashData;
    private readonly PoolFactoryData? _poolFactoryData;

    public StaticDataService(AllServices container)
    {
        _assetProvider = container.Single<IAssetProvider>();
        _weaponData = _assetProvider.GetAll<WeaponData>(DataPath.WaterPistolDataPath).ToDictionary(data => data.WeaponType);
        _gameConfigs = _assetProvider.GetAll<GameConfig>(DataPath.GameConfigsPath);
        _dressConfigs = _assetProvider.GetAll<DressConfig>(DataPath.CharacterDataPath);
        _waterSplashData = _assetProvider.Get<WaterSplashData>(DataPath.WaterSplashDataPath);
        _poolFactoryData = _assetProvider.Get<PoolFactoryData>(DataPath.FactoryDataPath);
    }

    public List<GameConfig> GetGameConfigs() => _gameConfigs;

    public WaterSplashData? GetWaterSplashData() => _waterSplashData;

    public PoolFactoryData? GetPoolFactoryData() => _poolFactoryData;

    public WeaponData GetWeaponData(WeaponType weaponType) => _weaponData[weaponType];

    /// <summary>A created character goes by its body; any other by its kind.</summary>
    public DressConfig? GetDressConfig(CharacterType characterType, CharacterGenderType genderType) =>
        characterType == CharacterType.RandomCharacter
            ? _dressConfigs.Find(config => config.GenderType == genderType)
            : _dressConfigs.Find(config => config.CharacterType == characterType);
}

/// <summary>Picks the configuration of the saved difficulty, the first of that difficulty in load order.</summary>
internal sealed class GameConfigProvider : IGameConfigProvider
{
    private readonly List<GameConfig> _gameConfigs;
    private readonly GameConfig? _currentGameConfig;

    public GameConfigProvider(AllServices container)
    {
        _gameConfigs = container.Single<IStaticDataService>().GetGameConfigs();
        var difficulty = container.Single<IDifficultyService>().GetCurrentDifficulty();
        _currentGameConfig = _gameConfigs.Find(config => config.Difficulty == difficulty);
    }

    public event Action<GameConfig>? OnGameConfigChanged;

    public GameConfig GetGameConfig() => _currentGameConfig!;

    /// <summary>Tells every service that caches the configuration; it doesn't change during a game.</summary>
    public void ChangeGameConfig() => OnGameConfigChanged?.Invoke(_currentGameConfig!);
}

/// <summary>Puts each enemy into a pool outfit drawn from its configuration; one with none keeps its clothes.</summary>
internal sealed class DressService(AllServices container)
{
    private readonly IStaticDataService _staticDataService = container.Single<IStaticDataService>();

    public void DressPoolCharacter(PoolCharacter poolCharacter)
    {
        if (_staticDataService.GetDressConfig(poolCharacter.CharacterType, poolCharacter.GenderType) is { } config)
            poolCharacter.Dress(config.GetRandomDressPack());
    }
}

/// <summary>Makes and registers the services that everything else looks up.</summary>
internal sealed class CoreServiceInitizatiler(ClassFactory classFactory)
{
    private readonly ClassFactory _classFactory = classFactory;
    private readonly AllServices _servicesContainer = AllServices.Container;

    public void RegisterCoreServices()
    {
        _servicesContainer.RegisterSingle<IAssetProvider>(_classFactory.Create<AssetProvider>());
        _servicesContainer.RegisterSingle<IStaticDataService>(_classFactory.Create<StaticDataService>(_servicesContainer));
        _servicesContainer.RegisterSingle<IDifficultyService>(_classFactory.Create<DifficultyService>(_servicesContainer));
        _servicesContainer.RegisterSingle<IGameConfigProvider>(_classFactory.Create<GameConfigProvider>(_servicesContainer));
        _servicesContainer.RegisterSingle<IPerspectiveRaycaster>(_classFactory.Create<PerspectiveRaycaster>(_servicesContainer));
        _servicesContainer.Single<IServiceUI>().Initialize();
    }
}
