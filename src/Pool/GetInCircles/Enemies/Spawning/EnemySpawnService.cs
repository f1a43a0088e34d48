/*
 * Runs one endless wave routine and, for each spawn point, at most one pending spawn, kept in an
 * array parallel to the points. A pending spawn waits out its delay, takes a circle from the
 * provider, places it and announces it through OnEnemySpawned. Init comes before StartSpawning, as
 * without points the waves bring nothing.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Utilities;
using ZideridVelora.Pool.GetInCircles.Level;

namespace ZideridVelora.Pool.GetInCircles.Enemies.Spawning;

/// <summary>
/// Spawns circles in waves: half a second after starting, then every wave cooldown, each free spawn point sends out one
/// circle after a random delay of its own, if it is still free by then.
/// </summary>
internal sealed class EnemySpawnService(ICoroutineRunner coroutineService, EnemyProvider enemyProvider, IBonusDropService? bonusDropService)
{
    public const float SpawnStartDelay = 0.5f;

    private readonly ICoroutineRunner _coroutineService = coroutineService;
    private readonly IBonusDropService? _bonusDropService = bonusDropService;
    private readonly EnemyProvider _enemyProvider = enemyProvider;
    /// <summary>
    /// Slot i belongs to point i. It keeps its routine after that has ended, until a wave or a stop
    /// replaces it.
    /// </summary>
    private Routine?[] _spawnInPointsCoroutines = [];
    private Routine? _infiniteSpawnCoroutine;
    private SpawnPoint[] _enemySpawnPoints = [];
    private FloatRange _enemySpawnDelay;
    private float _waveSpawnCooldown;

    public event Action<EnemyCircle>? OnEnemySpawned;

    public void Init(float waveSpawnCooldown, FloatRange enemySpawnDelay, SpawnPoint[] enemySpawnPoints)
    {
        _waveSpawnCooldown = waveSpawnCooldown;
        _enemySpawnDelay = enemySpawnDelay;
        _enemySpawnPoints = enemySpawnPoints;
        // Stop spawning before another Init: the old routines' handles are dropped here.
        _spawnInPointsCoroutines = new Routine?[enemySpawnPoints.Length];
    }

    public void StartSpawning()
    {
        // Keeps a repeated start from running two wave loops; the start delay then begins anew,
        // while pending spawns at the points go on.
        StopRoutine(ref _infiniteSpawnCoroutine);
        _infiniteSpawnCoroutine = _coroutineService.StartCoroutine(InfiniteWavesSpawning());
    }

    public void StopSpawning()
    {
        StopRoutine(ref _infiniteSpawnCoroutine);
        for (var i = 0; i < _spawnInPointsCoroutines.Length; i++)
            StopRoutine(ref _spawnInPointsCoroutines[i]);
    }

    private IEnumerator InfiniteWavesSpawning()
    {
        yield return Wait.Seconds(SpawnStartDelay);
        while (true)
        {
            SpawnWave();
            yield return Wait.Seconds(_waveSpawnCooldown);
        }
    }

    private void SpawnWave()
    {
        for (var i = 0; i < _enemySpawnPoints.Length; i++)
        {
            var point = _enemySpawnPoints[i];
            if (!point.IsAbleToSpawn)
                continue;
            // A wave replaces a spawn still waiting. With a cooldown of 2 and a delay of 3, a free
            // point would be restarted each time and never send a circle, so delays should stay
            // below the cooldown.
            StopRoutine(ref _spawnInPointsCoroutines[i]);
            _spawnInPointsCoroutines[i] = _coroutineService.StartCoroutine(SpawnTargetInPoint(point));
        }
    }

    private IEnumerator SpawnTargetInPoint(SpawnPoint point)
    {
        yield return Wait.Seconds(Dice.Range(_enemySpawnDelay.Min, _enemySpawnDelay.Max));
        // The point is checked first, so no circle is taken from a pool for a blocked point.
        if (!point.IsAbleToSpawn || _enemyProvider.GetRandomEnemy() is not { } enemy)
            yield break;
        // Listeners get the circle already placed, so this precedes the event.
        enemy.Init(_bonusDropService, point.SpawnPosition, point.TargetMoveDirection);
        OnEnemySpawned?.Invoke(enemy);
    }

    private void StopRoutine(ref Routine? routine)
    {
        if (routine is not null)
            _coroutineService.StopCoroutine(routine);
        routine = null;
    }
}
