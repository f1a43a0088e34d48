using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Factories;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.StateMachine;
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
    [Authored] internal IPauseMenuService _pauseMenuService;
    [Authored] internal ISoundKeysProvider _soundsProvider;
    [Authored] internal ISoundRegistry _soundRegistry;
    [Authored] internal ClientHolder? _clientHolder;
    [Authored] internal IGameUIService _uIService;

    /// <summary>Holds every pooled object that is given no parent of its own.</summary>
    [Authored] internal Node _objectsPoolObject;
    [Authored] internal EntitiesParentObjectsDTO _hierarchyParentObjectHolder;

    private SceneComponentsFactory _sceneComponentsFactory;
    private GameStateMachine _stateMachine;
    private IUpdater _updater;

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
        services.RegisterAsImplementedInterfaces(factory.CreatePoolsProvider(_objectsPoolObject));
        var scoreCalculator = factory.CreateScoreCalculator();
        services.RegisterSingle(scoreCalculator);

        var conditionsHandler = factory.CreateLevelCompleteConditionsHandler(_uIService, scoreCalculator);
        services.RegisterAsImplementedInterfaces(_soundsProvider);
        services.RegisterAsImplementedInterfaces(_collisionService);
        services.RegisterSingle(factory.CreateLevelCompletionHandler(timer, conditionsHandler));
        var resultsProvider = factory.CreateGameResultsProvider(conditionsHandler, timer, timeFormatter, scoreCalculator);
        services.RegisterSingle(factory.CreateGameResultHandler(resultsProvider));

        ReportMissingServices();
        _stateMachine = factory.CreateGameStateMachine(_pauseMenuService, _uIService, _cameraDirectionMover);
    }

    public void StartGameSession() => _stateMachine.SwitchState<InitSessionState>();

    protected override void OnCreate() => InitGameSession();

    protected override void OnStart() => StartGameSession();

    protected override void OnUpdate() => _updater.Tick(Clock.DeltaTime);

    private static (string, Func<object?>) Need<T>() where T : class => (typeof(T).Name, () => AllServices.Container.Single<T>());

    // A state would otherwise fail only once it reached for the service, in the middle of a level.
    private static void ReportMissingServices()
    {
        var missing = StateServices.Where(service => service.Find() is null).Select(service => service.Name).ToList();
        if (missing.Count > 0)
            Log.Error($"The boat game's session has no {string.Join(", ", missing)}.");
    }
}
