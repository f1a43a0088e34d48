/*
 * Ties the spawner, the mover, the sorter and the limit counter together around one set of live
 * circles. Init comes before Enable, since it gives the spawner its points and the counter its
 * limit. While enabled, a circle announced by the spawner enters the set and raises the counter;
 * its death or deactivation takes it out and lowers it. The counter's events in turn stop and
 * restart the spawner.
 */
using ZideridVelora.Common.Counters;
using ZideridVelora.Pool.GetInCircles.Audio;
using ZideridVelora.Pool.GetInCircles.Interfaces;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Enemies.Spawning;

/// <summary>
/// The level's circles as the session sees them: spawned in waves, stepped and sorted while alive, never more alive at once
/// than the level allows, and forgotten at their death or when they leave the play area, whichever comes first.
/// </summary>
internal sealed class EnemyService(
    EnemySpawnService enemySpawnService,
    IPhysicalMoveService enemyMoveService,
    EnemyProvider enemyProvider,
    LimitCounter enemyLimitCounter,
    ISoundRegistry? sounds) : IEnemyService
{
    /// <summary>
    /// About one death in ten asks for a phrase, as TryToPlaySuccessSound compares a fresh draw
    /// with this.
    /// </summary>
    public const float ChanceToPlaySound = 0.1f;

    private readonly IPhysicalMoveService _enemyMoveService = enemyMoveService;
    private readonly EnemySpawnService _enemySpawnService = enemySpawnService;
    private readonly LimitCounter _enemyLimitCounter = enemyLimitCounter;
    private readonly EnemyProvider _enemyProvider = enemyProvider;
    private readonly ISoundRegistry? _sounds = sounds;
    private readonly HashSet<EnemyCircle> _trackedEnemies = [];
    private ISortingOrderService? _sortingOrderService;

    /// <summary>The circles alive now, in no order.</summary>
    public IReadOnlyCollection<EnemyCircle> TrackedEnemies => _trackedEnemies;

    public void Init(GetInCirclesLevelSO level, ISortingOrderService sortingOrderService, SpawnPoint[] spawnPoints)
    {
        _enemySpawnService.Init(level.EnemyWaveSpawnCooldown, level.EnemySpawnDelay, spawnPoints);
        // The whole level limit is the size of each template's pool, so a run of draws from one
        // template still fits: with a limit of 10 and 3 templates, three pools of 10.
        _enemyProvider.Init(level.EnemiesPrefabsPaths, level.EnemiesSpawnLimitInLevel);
        _enemyLimitCounter.Init(level.EnemiesSpawnLimitInLevel);
        _sortingOrderService = sortingOrderService;
    }

    public void Enable()
    {
        StartSpawning();
        _enemyLimitCounter.OnLimitReleased += StartSpawning;
        _enemyLimitCounter.OnLimitOverflow += StopSpawning;
        _enemySpawnService.OnEnemySpawned += TrackEnemy;
    }

    /// <summary>
    /// Circles already out keep their own subscriptions, so they still leave the set and lower the
    /// counter after this.
    /// </summary>
    public void Disable()
    {
        StopSpawning();
        _enemyLimitCounter.OnLimitReleased -= StartSpawning;
        _enemyLimitCounter.OnLimitOverflow -= StopSpawning;
        _enemySpawnService.OnEnemySpawned -= TrackEnemy;
    }

    public void StartSpawning() => _enemySpawnService.StartSpawning();

    public void StopSpawning() => _enemySpawnService.StopSpawning();

    public void TrackEnemy(EnemyCircle enemy)
    {
        // A second call for a tracked circle must stop here, or it would be subscribed and counted
        // twice.
        if (!_trackedEnemies.Add(enemy))
            return;
        enemy.OnDeactivated += UntrackEnemy;
        enemy.OnDeath += TryToPlaySuccessSound;
        enemy.OnDeath += UntrackEnemy;
        _sortingOrderService?.RegisterSorter(enemy);
        _enemyMoveService.RegisterMovable(enemy);
        _enemyLimitCounter.IncreaseCounter();
    }

    public void UntrackEnemy(EnemyCircle enemy)
    {
        // A death may be followed by a deactivation; only the first to arrive gets past this, so
        // the counter falls once per circle.
        if (!_trackedEnemies.Remove(enemy))
            return;
        enemy.OnDeactivated -= UntrackEnemy;
        enemy.OnDeath -= TryToPlaySuccessSound;
        enemy.OnDeath -= UntrackEnemy;
        _sortingOrderService?.UnregisterSorter(enemy);
        _enemyMoveService.UnregisterMovable(enemy);
        _enemyLimitCounter.DecreaseCounter();
    }

    public void TryToPlaySuccessSound(EnemyCircle enemy)
    {
        if (Dice.Value < ChanceToPlaySound)
            _sounds?.TryToPlaySound(SoundKeys.EnemyKilledPhrasesSoundKey);
    }
}
