/*
 * Records calls from session code as text in a list handed in by the test, so that one assertion
 * can check the order of calls across several services. Fake answers for many interfaces and tells
 * its instances apart by name, while the smaller classes write fixed prefixes. FakeUi and
 * FakeSelector also work the other way: a test calls ReachStar, Select or Load to raise the events
 * that session code listens to.
 */
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;
using ZideridVelora.Pool.GetInCircles.Services;
using ZideridVelora.Pool.GetInCircles.UI;

namespace ZideridVelora.Pool.Tests.GetInCircles;

/// <summary>Stands in for any of the session's services and scene parts, writing each call into one log.</summary>
internal sealed class Fake(string name, List<string> log)
    : ILevelEnvironmentService, IObstaclesService, IEnemyService, IGameEntitiesHandler, IBonusHandleService, IPhysicalMoveService,
        IMoveProcessService, ILayerCollisionService, ISoundKeysProvider, IPauseMenuService, ISortingOrderService,
        ILevelPartSwitchService, ICloudsFlyService, ISpeedProcessedMover
{
    /// <summary>
    /// Lets a fake passed as an argument show up by name in another fake's entry, as in
    /// "environment.Init sorting tiles clouds".
    /// </summary>
    public override string ToString() => name;

    public void Enable() => Write();

    public void Disable() => Write();

    public void Tick(float deltaTime) => Write();

    public void Init(ISortingOrderService sortingOrderService, ILevelPartSwitchService levelPartSwitchService, ICloudsFlyService cloudsFlyService) =>
        Write($"{sortingOrderService} {levelPartSwitchService} {cloudsFlyService}");

    /// <summary>
    /// Logs only the number of obstacles, so two obstacles give "obstacles.Init 2".
    /// </summary>
    public void Init(LevelObstaclesData obstaclesData, IReadOnlyList<ObstacleSpawnData> obstaclesInLevel) => Write($"{obstaclesInLevel.Count}");

    /// <summary>
    /// Writes the level index, the sorting service's name and the number of spawn points, as in
    /// "enemies.Init 1 sorting 1".
    /// </summary>
    public void Init(GetInCirclesLevelSO level, ISortingOrderService sortingOrderService, SpawnPoint[] spawnPoints) =>
        Write($"{level.Index} {sortingOrderService} {spawnPoints.Length}");

    /// <summary>
    /// Joins the movers in array order, so "speed.Init parts camera" also fixes which mover comes
    /// first.
    /// </summary>
    public void Init(ISpeedProcessedMover[] speedProcessedMovers) => Write(string.Join(" ", speedProcessedMovers.Select(mover => mover)));

    public void Init() => Write();

    public void InitCharacter(LevelParamsDTO levelParams) => Write();

    public void InitEntities(LevelParamsDTO levelParams, LevelComponentsContainer levelComponents) => Write();

    public void RegisterMovable(IMovable movable) => Write();

    public void UnregisterMovable(IMovable movable) => Write();

    public void StartMoving() => Write();

    public void StopMoving() => Write();

    public void ProcessMove(float speed) => Write();

    public void InitGameLayersCollisions() => Write();

    public void TerminateGameLayersCollisions() => Write();

    public void InitKeySounds() => Write();

    public void EnableBackToLevelMenuButton() => Write();

    public void RegisterSorter(ISortingChanger sorter) => Write();

    public void UnregisterSorter(ISortingChanger sorter) => Write();

    public void Construct(Node firstPart, Node secondPart) => Write($"{firstPart.Name} {secondPart.Name}");

    public void StartFlyInitClouds() => Write();

    public void StopAllClouds() => Write();

    public void Move(float speed) => Write();

    /// <summary>
    /// The language fills operation with the calling method's name, so callers pass details at
    /// most, and renaming an interface member changes the expected log text. Without details the
    /// entry ends after the operation.
    /// </summary>
    private void Write(string? details = null, [System.Runtime.CompilerServices.CallerMemberName] string operation = "") =>
        log.Add(details is null ? $"{name}.{operation}" : $"{name}.{operation} {details}");
}

internal sealed class FakeUi(List<string> log, ITimeFormatter formatter) : IGameUIService
{
    public event Action? OnStarReached;

    /// <summary>
    /// Does nothing while no one is subscribed, so call it only after the session has hooked up its
    /// listeners.
    /// </summary>
    public void ReachStar() => OnStarReached?.Invoke();

    public void UpdateProgressBar(float progress) => log.Add($"ui.UpdateProgressBar {progress}");

    public void Init(ITimeFormatter timeFormatter, IPoolProvider poolProvider) => log.Add("ui.Init");

    public void EnableUI() => log.Add("ui.EnableUI");

    public void DisableUI() => log.Add("ui.DisableUI");

    /// <summary>
    /// Logs the formatted text rather than the value, so 30 seconds reads "ui.UpdateTime 00:30".
    /// </summary>
    public void UpdateTime(Time time) => log.Add($"ui.UpdateTime {formatter.Format(time)}");

    public void UpdateScore(int score) => log.Add($"ui.UpdateScore {score}");

    /// <summary>
    /// A real handler, created once per fake; what it does leaves no entry in the log.
    /// </summary>
    public IGUIHandler GUIHandler { get; } = new GUIHandler();
}

internal sealed class FakeSelector(List<string> log) : ILevelParamsSelector
{
    public event Action<LevelParamsDTO>? OnLevelSelected;

    public event Action<LevelParamsDTO>? OnLevelParamsReady;

    /// <summary>
    /// Select and Load raise separate events because a level is first chosen and only later ready
    /// with its parts; a test can check what happens in between.
    /// </summary>
    public void Select(LevelParamsDTO levelParams) => OnLevelSelected?.Invoke(levelParams);

    public void Load(LevelParamsDTO levelParams) => OnLevelParamsReady?.Invoke(levelParams);

    public void EnableSelection() => log.Add("map.EnableSelection");

    public void DisableSelection() => log.Add("map.DisableSelection");
}

/// <summary>A scene's layer service and nothing else, as the bootstrap registers it under every interface it has.</summary>
internal sealed class LayerMatrix(List<string> log) : ILayerCollisionService
{
    public void InitGameLayersCollisions() => log.Add("layers.InitGameLayersCollisions");

    public void TerminateGameLayersCollisions() => log.Add("layers.TerminateGameLayersCollisions");
}

/// <summary>
/// Implements one interface only, so registering it under its interfaces cannot fill the place of
/// another service, as a Fake would.
/// </summary>
internal sealed class KeySounds(List<string> log) : ISoundKeysProvider
{
    public void InitKeySounds() => log.Add("sounds.InitKeySounds");
}
