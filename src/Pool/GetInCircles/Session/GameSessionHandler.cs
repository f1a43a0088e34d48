using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.LevelMap;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.StateMachine;
using ZideridVelora.Pool.GetInCircles.UI;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;

namespace ZideridVelora.Pool.GetInCircles.Session;

/// <summary>
/// The boat game's bootstrap. When it is created it makes the session's services through one factory, in an order in which
/// each needs only what came before, and registers them; when the scene starts it opens the level map. It ticks the session's
/// updater with scaled time and runs the routines of the plain services, which so end with the scene.
/// </summary>
internal sealed class GameSessionHandler : RoutineHost, IService
{
    [Authored] internal ILayerCollisionService _collisionService;
    [Authored] internal ISpeedProcessedMover _cameraDirectionMover;
    [Authored] internal IBackgroundService _backgroundService;
    [Authored] internal IPauseMenuService _pauseMenuService;
    [Authored] internal ISoundKeysProvider _soundsProvider;
    [Authored] internal ISoundRegistry _soundRegistry;
    [Authored] internal LevelSelector _levelSelector;
    [Authored] internal ClientHolder? _clientHolder;
    [Authored] internal UIService _uIService;

    /// <summary>Holds every pooled object that is given no parent of its own.</summary>
    [Authored] internal Node _objectsPoolObject;
    [Authored] internal EntitiesParentObjectsDTO _hierarchyParentObjectHolder;

    /// <summary>Plays <see cref="_debugParams"/>' level and picks at once, whatever is picked on the map. Off, its picks
    /// stand in for those that the showroom never saved.</summary>
    [Authored] internal bool _isDebugEnabled;
    [Authored] internal DebugParamsDTO _debugParams;

    private SceneComponentsFactory _sceneComponentsFactory;
    private GameStateMachine _stateMachine;
    private IUpdater _updater;
    private IDurationBonusesHandler _durationBonuses;

    /// <summary>The services that the session's states ask for, each of which the bootstrap must have registered.</summary>
    public static IReadOnlyList<(string Name, Func<object?> Find)> StateServices { get; } =
    [
        Need<IUpdater>(), Need<Timer>(), Need<ITimeFormatter>(), Need<IPoolProvider>(), Need<ScoreCalculator>(),
        Need<IPhysicalMoveService>(), Need<IMoveProcessService>(), Need<IBonusHandleService>(), Need<ISoundRegistry>(),
        Need<ISoundKeysProvider>(), Need<ILevelParamsSelector>(), Need<ILayerCollisionService>(), Need<ILevelEnvironmentService>(),
        Need<LevelEndHandler>(), Need<IEnemyService>(), Need<IObstaclesService>(), Need<IGameEntitiesHandler>(),
        Need<GameResultHandler>(),
    ];

    public void InitGameSession()
    {
        var services = AllServices.Container;
        _sceneComponentsFactory = new SceneComponentsFactory(this, _clientHolder, _hierarchyParentObjectHolder, _soundRegistry);
        var factory = _sceneComponentsFactory;
        services.RegisterAsImplementedInterfaces(_soundRegistry);

        _updater = factory.CreateUpdater();
        services.RegisterAsImplementedInterfaces(_updater);
        var timer = factory.CreateTimer(this);
        services.RegisterSingle(timer);
        var timeFormatter = factory.CreateTimeFormatter();
        services.RegisterAsImplementedInterfaces(timeFormatter);
        var assetProvider = factory.CreateAssetProvider();
        var poolsProvider = factory.CreatePoolsProvider(_objectsPoolObject);
        services.RegisterAsImplementedInterfaces(poolsProvider);
        var scoreCalculator = factory.CreateScoreCalculator();
        services.RegisterSingle(scoreCalculator);
        var physicalMoveService = factory.CreatePhysicalMoveService();
        services.RegisterAsImplementedInterfaces(physicalMoveService);
        var moveProcessService = factory.CreateMoveProcessService();
        services.RegisterAsImplementedInterfaces(moveProcessService);
        var boatMoveHandler = factory.CreateBoatMoveHandler(
            factory.CreateBoatVerticalMoveHandler(_uIService.GUIHandler), factory.CreateBoatRotator(), factory.CreateAccelerationHandler(), moveProcessService);
        var bonusDropService = factory.CreateBonusDropService(poolsProvider);
        var durationBonusesHandler = _durationBonuses = factory.CreateDurationBonusesHandler(_uIService.BonusIconsDto);
        services.RegisterSingle(durationBonusesHandler);

        var conditionsHandler = factory.CreateLevelCompleteConditionsHandler(_uIService, scoreCalculator);
        var entitiesSpawner = factory.CreateGameEntitiesSpawner(
            factory.CreateWeaponFactory(factory.CreateWeaponSpawner(), poolsProvider),
            factory.CreateBoatFactory(assetProvider),
            factory.CreateCharacterFactory(),
            boatMoveHandler);
        var bonusHandleService = factory.CreateBonusHandler(scoreCalculator, boatMoveHandler, timer, _uIService.ParticlesMoveHandler, durationBonusesHandler);
        services.RegisterSingle(bonusHandleService);
        services.RegisterAsImplementedInterfaces(bonusHandleService);
        services.RegisterAsImplementedInterfaces(_soundsProvider);
        var levelParamsSelector = factory.CreateLevelParamsSelector(_levelSelector, CreateLevelParamsProvider(factory), _backgroundService);
        services.RegisterSingle(levelParamsSelector);
        services.RegisterAsImplementedInterfaces(levelParamsSelector);
        services.RegisterAsImplementedInterfaces(_collisionService);
        var cloudsProvider = factory.CreateCloudsProvider(poolsProvider);
        var environment = factory.CreateLevelEnvironmentService(
            factory.CreateCloudSpawner(cloudsProvider), factory.CreateCloudDisposeService(), factory.CreateCloudInitializer());
        services.RegisterAsImplementedInterfaces(environment);
        services.RegisterSingle(factory.CreateLevelCompletionHandler(timer, conditionsHandler));

        var enemyProvider = factory.CreateEnemyProvider(poolsProvider);
        var enemySpawnService = factory.CreateEnemySpawnService(enemyProvider, bonusDropService);
        services.RegisterAsImplementedInterfaces(factory.CreateEnemyService(enemySpawnService, physicalMoveService, enemyProvider, factory.CreateLimitCounter()));
        var obstacleProvider = factory.CreateObstacleProvider(bonusDropService, poolsProvider, assetProvider);
        var obstacleSpawner = factory.CreateObstaclesSpawner(factory.CreateObstacleSpawnDataProvider(), factory.CreateObstaclePlacer(), obstacleProvider);
        services.RegisterAsImplementedInterfaces(factory.CreateObstaclesService(obstacleSpawner));

        var gameEntitiesHandler = factory.CreateGameEntitiesHandler(entitiesSpawner, physicalMoveService, bonusHandleService);
        services.RegisterSingle(gameEntitiesHandler);
        services.RegisterAsImplementedInterfaces(gameEntitiesHandler);

        var resultsProvider = factory.CreateGameResultsProvider(conditionsHandler, timer, timeFormatter, scoreCalculator);
        services.RegisterSingle(factory.CreateGameResultHandler(resultsProvider));

        ReportMissingServices();
        _stateMachine = factory.CreateGameStateMachine(_pauseMenuService, _uIService, _cameraDirectionMover);
    }

    public void StartGameSession() => _stateMachine.SwitchState<InitSessionState>();

    protected override void OnCreate() => InitGameSession();

    protected override void OnStart() => StartGameSession();

    // A level left by home or pause never reaches its end: its bonus countdowns stop here, and so do its loops, which
    // would otherwise count an owner that never comes back.
    protected override void OnDestroy()
    {
        _durationBonuses?.End();
        _soundRegistry?.EndLoops();
    }

    protected override void OnUpdate() => _updater.Tick(Clock.DeltaTime);

    // The map's picks and the saved selection (the picks set here stand in for any never saved), or the level and picks
    // set here for trying a level out.
    private ILevelParamsProvider CreateLevelParamsProvider(SceneComponentsFactory factory)
    {
        var defaults = new Selection.GameEntitiesDTO(_debugParams.DebugCharacter.CreateCharParam(), _debugParams.DebugWeapon, _debugParams.DebugBoat);
        var loader = new SavedOrDefaultEntitiesLoader(factory.CreateGameEntitiesLoader(), defaults);
        var provider = factory.CreateLevelParamsProvider(_levelSelector, loader);
        return _isDebugEnabled ? factory.CreateDebugLevelParamsProviderProxy(_debugParams, provider, _levelSelector) : provider;
    }

    private static (string, Func<object?>) Need<T>() where T : class => (typeof(T).Name, () => AllServices.Container.Single<T>());

    // A state would otherwise fail only once it reached for the service, in the middle of a level.
    private static void ReportMissingServices()
    {
        var missing = StateServices.Where(service => service.Find() is null).Select(service => service.Name).ToList();
        if (missing.Count > 0)
            Log.Error($"The boat game's session has no {string.Join(", ", missing)}.");
    }
}
