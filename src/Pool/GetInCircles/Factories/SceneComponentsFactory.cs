using ZideridVelora.Common.Counters;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Selection;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.StateMachine;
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
    private readonly ICoroutineRunner _coroutineRunner = coroutineRunner;
    private readonly ISoundRegistry _sounds = sounds;

    /// <summary>Spawns the order's characters; none in a scene that makes no character.</summary>
    public ClientHolder? ClientHolder { get; } = clientHolder;

    public Node? EnvironmentParentObject { get; } = parents.EnvironmentParentObject;

    public Node? ObstaclesParentObject { get; } = parents.ObstaclesParentObject;

    public Node? BulletsParentObject { get; } = parents.BulletsParentObject;

    public Node? EnemiesParentObject { get; } = parents.EnemiesParentObject;

    public Node? BonusesParentObject { get; } = parents.BonusesParentObject;

    public Node? CloudsParentObject { get; } = parents.CloudsParentObject;

    public IUpdater CreateUpdater() => new Updater();

    public LimitCounter CreateLimitCounter() => new();

    public IAssetProvider CreateAssetProvider() => new AssetProvider();

    public ITimeFormatter CreateTimeFormatter() => new StandardTimeFormatter();

    public ScoreCalculator CreateScoreCalculator() => new();

    public IGameEntitiesLoader CreateGameEntitiesLoader() => new GameEntitiesLoader();

    public Timer CreateTimer(ICoroutineRunner coroutineRunner) => new(coroutineRunner, _sounds);

    public IPoolProvider CreatePoolsProvider(Node poolContainer) => new PoolsProvider(poolContainer);

    public LevelCompleteConditionsHandler CreateLevelCompleteConditionsHandler(IProgressBarHandler progressBarHandler, ScoreCalculator scoreCalculator) =>
        new(progressBarHandler, scoreCalculator);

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

    public ILevelParamsProvider CreateDebugLevelParamsProviderProxy(
        DebugParamsDTO debugParams,
        ILevelParamsProvider provider,
        ILevelSelector levelSelector) => new DebugLevelParamsProviderProxy(debugParams, provider, levelSelector);

    public GameStateMachine CreateGameStateMachine(
        IPauseMenuService pauseMenuService,
        IGameUIService uiService,
        ISpeedProcessedMover cameraDirectionMover) => new(pauseMenuService, uiService, cameraDirectionMover);
}
