/*
 * Builds the game's services by passing constructors what the caller supplies along with what the
 * factory holds: the coroutine runner, the sounds, the client holder and the parent nodes. Nothing
 * made is kept, so each Create call returns a new instance, and the caller must hold on to one and
 * pass it along wherever state is shared. Calls follow the dependencies, for example enemy
 * provider, then spawn service, then enemy service. A scene needs only the parents that its own
 * Create calls use.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Clouds;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.Enemies.Spawning;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.LevelMap;
using ZideridVelora.Pool.GetInCircles.Obstacles.Spawning;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.SceneServices;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.StateMachine;
using ZideridVelora.Pool.GetInCircles.UI;
using Timer = ZideridVelora.Pool.GetInCircles.Services.Timer;
using Updater = ZideridVelora.Pool.GetInCircles.Services.Updater;

namespace ZideridVelora.Pool.GetInCircles.Factories;

/// <summary>
/// Makes the boat game's plain objects, for the game scene and the selection scene alike: the one place that knows their
/// constructors and which parent each kind gets. It registers nothing; that is the bootstrap's job.
/// </summary>
internal sealed class SceneComponentsFactory(
    ICoroutineRunner coroutineRunner,
    ClientHolder? clientHolder,
    EntitiesParentObjectsDTO parents,
    ISoundRegistry sounds)
{
    /// <summary>
    /// Shared by the services made here that run routines, except the timer, which gets its runner
    /// from the caller.
    /// </summary>
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly ISoundRegistry _sounds = sounds;

    /// <summary>Spawns the order's characters; none in a scene that makes no character.</summary>
    public ClientHolder? ClientHolder { get; } = clientHolder;

    /// <summary>
    /// Copied from the struct at construction, like the other parents, so later changes to the
    /// caller's struct do not reach the factory.
    /// </summary>
    public Node? EnvironmentParentObject { get; } = parents.EnvironmentParentObject;

    public Node? ObstaclesParentObject { get; } = parents.ObstaclesParentObject;

    public Node? BulletsParentObject { get; } = parents.BulletsParentObject;

    public Node? EnemiesParentObject { get; } = parents.EnemiesParentObject;

    public Node? BonusesParentObject { get; } = parents.BonusesParentObject;

    public Node? CloudsParentObject { get; } = parents.CloudsParentObject;

    public IUpdater CreateUpdater() => new Updater();

    /// <summary>
    /// Comes without the level's limit; EnemyService.Init sets that on the instance it was given.
    /// </summary>
    public LimitCounter CreateLimitCounter() => new();

    public IAssetProvider CreateAssetProvider() => new AssetProvider();

    /// <summary>
    /// Gives only the loader of the props set; the boat itself comes with the character.
    /// </summary>
    public BoatPropsLoader CreateBoatFactory(IAssetProvider assetProvider) => new(assetProvider);

    public IWeaponSpawner CreateWeaponSpawner() => new WeaponResourcesSpawner();

    /// <summary>
    /// A missing parent throws here, while the scene is being put together, and not at the first
    /// shot. A scene without weapons can leave it null.
    /// </summary>
    public WeaponFactory CreateWeaponFactory(IWeaponSpawner weaponSpawner, IPoolProvider poolsProvider) =>
        new(weaponSpawner, poolsProvider, BulletsParentObject ?? throw new InvalidOperationException("A scene that fires needs a parent for the shots."));

    /// <summary>
    /// In effect needs a scene with both a client holder and a parent for shots, since the methods
    /// that make its character and weapon factories throw without them.
    /// </summary>
    public GameEntitiesSpawner CreateGameEntitiesSpawner(
        WeaponFactory weaponFactory,
        BoatPropsLoader boatPropsLoader,
        CharacterFactory characterFactory,
        BoatMoveHandler boatMoveHandler) => new(weaponFactory, boatPropsLoader, characterFactory, boatMoveHandler);

    /// <summary>
    /// The boat is registered with the move service given here. Pass the same instance to
    /// CreateEnemyService if one service is to move both boat and circles.
    /// </summary>
    public GameEntitiesHandler CreateGameEntitiesHandler(
        GameEntitiesSpawner gameEntitiesSpawner,
        PhysicalMoveService physicalMoveService,
        BonusHandleService bonusHandleService) => new(gameEntitiesSpawner, physicalMoveService, bonusHandleService);

    /// <summary>
    /// Only the client holder is required; a null parent is passed on as it is.
    /// </summary>
    public CharacterFactory CreateCharacterFactory() =>
        new(ClientHolder ?? throw new InvalidOperationException("A scene that makes characters needs a client holder."), EnvironmentParentObject);

    public ITimeFormatter CreateTimeFormatter() => new StandardTimeFormatter();

    /// <summary>
    /// The completion conditions, the results and the bonus handler each take a calculator; give
    /// them the same one, or they work with separate scores.
    /// </summary>
    public ScoreCalculator CreateScoreCalculator() => new();

    public IGameEntitiesLoader CreateGameEntitiesLoader() => new GameEntitiesLoader();

    /// <summary>
    /// The alias above makes this the game's own Timer and not the one in System.Threading. Its
    /// runner is the parameter, not the factory's field.
    /// </summary>
    public Timer CreateTimer(ICoroutineRunner coroutineRunner) => new(coroutineRunner, _sounds);

    /// <summary>
    /// Weapons, circles, obstacles, clouds and bonuses all take a pool provider, so one instance
    /// can serve them all.
    /// </summary>
    public IPoolProvider CreatePoolsProvider(Node poolContainer) => new PoolsProvider(poolContainer);

    public LevelCompleteConditionsHandler CreateLevelCompleteConditionsHandler(IProgressBarHandler progressBarHandler, ScoreCalculator scoreCalculator) =>
        new(progressBarHandler, scoreCalculator);

    /// <summary>
    /// Takes the same timer and conditions as CreateGameResultsProvider, so that the end of the
    /// level and its results rest on the same state.
    /// </summary>
    public LevelEndHandler CreateLevelCompletionHandler(Timer timer, LevelCompleteConditionsHandler conditionsHandler) =>
        new(_coroutineRunner, timer, conditionsHandler);

    public GameResultsProvider CreateGameResultsProvider(
        LevelCompleteConditionsHandler conditionsHandler,
        Timer timer,
        ITimeFormatter timeFormatter,
        ScoreCalculator scoreCalculator) => new(conditionsHandler, timer, timeFormatter, scoreCalculator);

    public GameResultHandler CreateGameResultHandler(GameResultsProvider resultsProvider) => new(resultsProvider);

    public ILevelParamsProvider CreateLevelParamsProvider(ILevelSelector levelSelector, IGameEntitiesLoader loader) =>
        new LevelParamsProvider(levelSelector, loader);

    /// <summary>
    /// Wraps the provider it is given and has the same interface, so the caller can pass it on
    /// wherever the plain one would go.
    /// </summary>
    public ILevelParamsProvider CreateDebugLevelParamsProviderProxy(
        DebugParamsDTO debugParams,
        ILevelParamsProvider provider,
        ILevelSelector levelSelector) => new DebugLevelParamsProviderProxy(debugParams, provider, levelSelector);

    /// <summary>
    /// Wants the concrete selector, where the provider's own Create method accepts the interface;
    /// hand both the same object so that they share one selection.
    /// </summary>
    public LevelParamsSelector CreateLevelParamsSelector(LevelSelector levelSelector, ILevelParamsProvider provider, IBackgroundService backgroundService) =>
        new(levelSelector, provider, backgroundService);

    public PhysicalMoveService CreatePhysicalMoveService() => new(_coroutineRunner);

    public MoveProcessService CreateMoveProcessService() => new();

    /// <summary>
    /// Despite the method's name, the result is the velocity animator that CreateBoatMoveHandler
    /// takes.
    /// </summary>
    public BoatCharacterVelocityAnimator CreateBoatRotator() => new();

    public BoatHorizontalMoveHandler CreateAccelerationHandler() => new(_coroutineRunner);

    public BoatVerticalMoveHandler CreateBoatVerticalMoveHandler(IGUIHandler gUIHandler) => new(gUIHandler);

    /// <summary>
    /// The constructor wants the horizontal handler second, though it is the third parameter here.
    /// </summary>
    public BoatMoveHandler CreateBoatMoveHandler(
        BoatVerticalMoveHandler verticalMoveHandler,
        BoatCharacterVelocityAnimator velocityAnimator,
        BoatHorizontalMoveHandler horizontalMoveHandler,
        IMoveProcessService moveProcessService) => new(verticalMoveHandler, horizontalMoveHandler, velocityAnimator, moveProcessService);

    /// <summary>
    /// A null parent is allowed and goes on to the pools. The provider has no pools until its Init,
    /// which EnemyService.Init calls.
    /// </summary>
    public EnemyProvider CreateEnemyProvider(IPoolProvider poolProvider) => new(poolProvider, EnemiesParentObject);

    /// <summary>
    /// The bonus service may be null; it is handed to each circle as it spawns.
    /// </summary>
    public EnemySpawnService CreateEnemySpawnService(EnemyProvider enemyProvider, IBonusDropService? bonusDropService) =>
        new(_coroutineRunner, enemyProvider, bonusDropService);

    /// <summary>
    /// The provider must be the one given to the spawn service. EnemyService fills its pools, and
    /// the spawn service draws from them; with two instances the drawing one would stay empty,
    /// GetRandomEnemy would return null and no circle would appear.
    /// </summary>
    public EnemyService CreateEnemyService(EnemySpawnService spawnService, IPhysicalMoveService moveService, EnemyProvider enemyProvider, LimitCounter limitCounter) =>
        new(spawnService, moveService, enemyProvider, limitCounter, _sounds);

    public ObstaclePlacer CreateObstaclePlacer() => new();

    public ObstacleSpawnDataProvider CreateObstacleSpawnDataProvider() => new();

    public ObstacleProvider CreateObstacleProvider(IBonusDropService? bonusDropService, IPoolProvider poolProvider, IAssetProvider assetProvider) =>
        new(bonusDropService, poolProvider, ObstaclesParentObject, assetProvider);

    /// <summary>
    /// Last but one in the obstacle chain: data provider, placer and obstacle provider come before
    /// it, and CreateObstaclesService takes the result.
    /// </summary>
    public ObstacleSpawner CreateObstaclesSpawner(ObstacleSpawnDataProvider dataProvider, ObstaclePlacer placer, ObstacleProvider obstacleProvider) =>
        new(dataProvider, placer, obstacleProvider);

    public ObstaclesService CreateObstaclesService(ObstacleSpawner obstacleSpawner) => new(obstacleSpawner);

    public CloudInitializer CreateCloudInitializer() => new();

    public CloudRegister CreateCloudDisposeService() => new(_coroutineRunner);

    public CloudsProvider CreateCloudsProvider(IPoolProvider poolProvider) => new(CloudsParentObject, poolProvider);

    public CloudSpawner CreateCloudSpawner(CloudsProvider cloudsProvider) => new(cloudsProvider);

    public BonusDropService CreateBonusDropService(IPoolProvider poolProvider) => new(poolProvider, BonusesParentObject!);

    public LevelEnvironmentService CreateLevelEnvironmentService(CloudSpawner cloudSpawner, CloudRegister cloudRegister, CloudInitializer cloudInitializer) =>
        new(cloudSpawner, cloudRegister, cloudInitializer);

    /// <summary>
    /// The icons go in by position: shooting, flying, acceleration, magnet. Keep this order in step
    /// with the constructor.
    /// </summary>
    public IDurationBonusesHandler CreateDurationBonusesHandler(BonusIconsDTO bonusIcons) => new DurationBonusesService(
        bonusIcons.ShootingStrategyBonusIcon, bonusIcons.FlyingStrategyBonusIcon, bonusIcons.AccelerationBonusIcon, bonusIcons.MagnetBonusIcon);

    /// <summary>
    /// Starts without a boat or weapon; GameEntitiesHandler.InitEntities supplies both through
    /// Init.
    /// </summary>
    public BonusHandleService CreateBonusHandler(
        ScoreCalculator scoreCalculator,
        IAccelerationHandler accelerationHandler,
        ITimeBonusHandler timeBonusHandler,
        IUIParticlesMoveHandler uiParticlesMoveHandler,
        IDurationBonusesHandler durationBonusesHandler) => new(scoreCalculator, accelerationHandler, timeBonusHandler, uiParticlesMoveHandler, durationBonusesHandler);

    public GameStateMachine CreateGameStateMachine(
        IPauseMenuService pauseMenuService,
        IGameUIService uiService,
        ISpeedProcessedMover cameraDirectionMover) => new(pauseMenuService, uiService, cameraDirectionMover);
}
