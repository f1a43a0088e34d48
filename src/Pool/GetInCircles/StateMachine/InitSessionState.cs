/*
 * Readies the session and then, for the picked level, the services that play needs. Enter prepares
 * sounds, layer collisions and the UI, then waits on the level selector, whose two events drive
 * the rest. HandleLevelSelection darkens the screen and starts on the character;
 * InitializeGameComponents hands the loaded level's components to the services and switches to
 * HandleSessionState. That switch runs Exit, which clears the screen and drops both handlers
 * before play is entered.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Services;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;

namespace ZideridVelora.Pool.GetInCircles.StateMachine;

/// <summary>The level map: once a level is picked the screen darkens while it loads, and once loaded it is set up for play.</summary>
internal sealed class InitSessionState : IState
{
    /// <summary>
    /// Shared by the darkening on a pick and the clearing in Exit, so both are given the same
    /// length.
    /// </summary>
    private const float FadeSeconds = 1;

    private readonly IStateSwitcher _stateSwitcher;
    private readonly IGameUIService _uiService;
    private readonly ISpeedProcessedMover _cameraDirectionMover;
    private readonly ILevelEnvironmentService _levelEnvironmentService;
    private readonly ILayerCollisionService _collisionService;
    private readonly IGameEntitiesHandler _gameEntitiesHandler;
    private readonly ILevelParamsSelector _levelParamsSelector;
    private readonly IMoveProcessService _moveProcessService;
    private readonly IObstaclesService _obstaclesService;
    private readonly LevelEndHandler _levelEndHandler;
    private readonly ISoundKeysProvider _soundsProvider;
    private readonly ITimeFormatter _timeFormatter;
    private readonly IPoolProvider _poolProvider;
    private readonly IEnemyService _enemyService;
    private readonly Timer _timer;

    public InitSessionState(IStateSwitcher stateSwitcher, IGameUIService uiService, ISpeedProcessedMover cameraDirectionMover)
    {
        (_stateSwitcher, _uiService, _cameraDirectionMover) = (stateSwitcher, uiService, cameraDirectionMover);
        var services = AllServices.Container;
        _levelEnvironmentService = services.Single<ILevelEnvironmentService>();
        _collisionService = services.Single<ILayerCollisionService>();
        _gameEntitiesHandler = services.Single<IGameEntitiesHandler>();
        _levelParamsSelector = services.Single<ILevelParamsSelector>();
        _moveProcessService = services.Single<IMoveProcessService>();
        _obstaclesService = services.Single<IObstaclesService>();
        _levelEndHandler = services.Single<LevelEndHandler>();
        _soundsProvider = services.Single<ISoundKeysProvider>();
        _timeFormatter = services.Single<ITimeFormatter>();
        _poolProvider = services.Single<IPoolProvider>();
        _enemyService = services.Single<IEnemyService>();
        _timer = services.Single<Timer>();
    }

    public void Enter()
    {
        _soundsProvider.InitKeySounds();
        _collisionService.InitGameLayersCollisions();
        _uiService.Init(_timeFormatter, _poolProvider);
        // Both handlers are attached before selection is enabled, so a pick made from that moment
        // on finds them listening.
        _levelParamsSelector.OnLevelSelected += HandleLevelSelection;
        _levelParamsSelector.OnLevelParamsReady += InitializeGameComponents;
        _levelParamsSelector.EnableSelection();
    }

    public void Exit()
    {
        // Reached by way of SetHandleState, after the Init calls in InitializeGameComponents, so
        // the screen begins to clear only once the services have their level.
        FakeFade.Instance.DoUnfadeOnly(FadeSeconds);
        _levelParamsSelector.DisableSelection();
        _levelParamsSelector.OnLevelSelected -= HandleLevelSelection;
        _levelParamsSelector.OnLevelParamsReady -= InitializeGameComponents;
    }

    /// <summary>A level was picked and is loading.</summary>
    public void HandleLevelSelection(LevelParamsDTO levelParams)
    {
        FakeFade.Instance.DoFadeOnly(FadeSeconds);
        // Gets the parameters alone; the level's components are read later, in
        // InitializeGameComponents.
        _gameEntitiesHandler.InitCharacter(levelParams);
        SmallBannerSwitcher.HideAllAndNullLast();
    }

    /// <summary>The level's scene part is loaded: everything is given its level, and play begins.</summary>
    public void InitializeGameComponents(LevelParamsDTO levelParams)
    {
        // The ! only quiets the compiler and checks nothing at run time, so OnLevelParamsReady has
        // to be raised with both LevelComponents and SelectedLevel filled in.
        var components = levelParams.LevelComponents!;
        var level = levelParams.SelectedLevel!;
        var conditions = levelParams.LevelCompleteConditions;
        _gameEntitiesHandler.InitEntities(levelParams, components);
        // The camera's mover comes from the constructor and not from the level, so it is joined
        // here to the level's own moving objects in one list.
        _moveProcessService.Init([components.MoveObjects, _cameraDirectionMover]);
        _timer.Init(conditions.StartTime, conditions.MaxTime);
        _obstaclesService.Init(components.LevelObstaclesData, level.ObstaclesInLevel);
        _levelEndHandler.Init(conditions.StarReachCondition, components.BoatEnterTrigger);
        _enemyService.Init(level, components.SortingOrderChangeService, components.EnemySpawnPoints);
        _levelEnvironmentService.Init(components.SortingOrderChangeService, components.LevelPartSwitchService, components.CloudsFlyService);
        // Must stay last: the switch at once runs Exit here and then HandleSessionState.Enter,
        // which enables the obstacles, the level end and the enemies and launches the timer, so
        // their Init calls have to be done by then. A new Init call belongs above this line.
        SetHandleState();
    }

    public void SetHandleState() => _stateSwitcher.SwitchState<HandleSessionState>();
}
