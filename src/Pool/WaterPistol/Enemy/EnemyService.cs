/*
 * Decides which character stands where, who attacks the player and when. AttachedCharactersHandler
 * reacts to hiding places entering and leaving view and keeps the map of occupied places;
 * BestEnemyChoice picks from the characters in that map. While EnemyService is activated, a
 * routine asks for a pick, calls RevealToShoot on it and waits; the tutorial asks for up to two
 * picks instead. Construction already subscribes to the events, so characters can be placed before
 * Activate, and Disable has to be called to let go of those events.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Levels;

namespace ZideridVelora.Pool.WaterPistol.Enemy;

internal interface IEnemyService
{
    /// <summary>
    /// Yields fewer than two characters, or none, when not enough idle ones stand in view.
    /// </summary>
    Task<List<PoolCharacter>> GetTutorialCharacter();
}

/// <summary>Keeps the characters at the hiding places in view, and every few seconds sends the idle one nearest the player out to throw.</summary>
internal sealed class EnemyService : IDisableable, IEnemyService
{
    public const float TutorialDelay = 1;

    private readonly BestEnemyChoice _bestEnemyChoice;
    private readonly ICoroutineRunner _coroutineRunner;
    private readonly AttachedCharactersHandler _charactersHandler;
    private readonly IGameConfigProvider _gameConfigProvider;
    private IReadOnlyList<PoolCharacter> _poolCharacters = [];
    private GameConfig _gameConfig;
    private Routine? _enemyCoroutine;
    private float _delayBeforeEnemyShoot;
    /// <summary>
    /// Scales the configured delay at construction and at each change of config: at 0.5, a
    /// configured 4 seconds becomes 2.
    /// </summary>
    private readonly float shootDelayCoef = 1;

    public EnemyService(IReadOnlyList<PoolCharacter> poolCharacters, IObstacleEventHandler obstacleEventHandler, IPositionAccessor player)
    {
        if (FBRemoteConfig.GetValue(ConfigKey.AB_Pool_party_fix) == 2)
            shootDelayCoef = 0.5f;
        _gameConfigProvider = AllServices.Container.Single<IGameConfigProvider>();
        _gameConfig = _gameConfigProvider.GetGameConfig();
        _gameConfigProvider.OnGameConfigChanged += RegisterForGameConfigChange;
        _delayBeforeEnemyShoot = shootDelayCoef * _gameConfig.DelayBeforeNextEnemyShoot;
        // Has to come before the handler subscribes, because placing a character reads its scale
        // from EnemyData.
        SetDataToCharacters(poolCharacters);
        _bestEnemyChoice = new BestEnemyChoice(player);
        _coroutineRunner = AllServices.Container.Single<ICoroutineRunner>();
        _charactersHandler = new AttachedCharactersHandler(obstacleEventHandler, poolCharacters);
    }

    public void Activate() => _enemyCoroutine = _coroutineRunner.StartCoroutine(Attack());

    /// <summary>
    /// Ends the loop of attacks only; a character already out finishes its throw, which runs as its
    /// own routine.
    /// </summary>
    public void Deactivate()
    {
        if (_enemyCoroutine is not null)
            _coroutineRunner.StopCoroutine(_enemyCoroutine);
    }

    public void Disable()
    {
        _charactersHandler.Unsubscribe();
        _gameConfigProvider.OnGameConfigChanged -= RegisterForGameConfigChange;
    }

    public async Task<List<PoolCharacter>> GetTutorialCharacter()
    {
        await Clock.DelayAsync(TutorialDelay);
        return _bestEnemyChoice.GetClosestShootableEnemies(_charactersHandler.GetAttachedCharacters(), 2);
    }

    public void SetDataToCharacters(IReadOnlyList<PoolCharacter> characters)
    {
        _poolCharacters = characters;
        foreach (var character in _poolCharacters)
            character.EnemyData = _gameConfig.EnemyData;
    }

    /// <summary>
    /// The config is stored first because SetDataToCharacters reads it. A wait already running
    /// keeps its old length, and a placed character keeps its old scale until it is placed again.
    /// </summary>
    public void RegisterForGameConfigChange(GameConfig config)
    {
        _gameConfig = config;
        SetDataToCharacters(_poolCharacters);
        _delayBeforeEnemyShoot = shootDelayCoef * _gameConfig.DelayBeforeNextEnemyShoot;
    }

    private IEnumerator Attack()
    {
        while (true)
        {
            // With nobody idle the round is skipped, and the next try still comes a full delay
            // later.
            _bestEnemyChoice.GetClosestShootableEnemy(_charactersHandler.GetAttachedCharacters())?.RevealToShoot();
            yield return Wait.Seconds(_delayBeforeEnemyShoot);
        }
    }
}

/// <summary>Picks the idle character nearest the player sideways, with a little chance mixed in.</summary>
internal sealed class BestEnemyChoice(IPositionAccessor playerPositionAccessor)
{
    public const float RandomDistanceOffset = 1.5f;

    private readonly IPositionAccessor _playerPositionAccessor = playerPositionAccessor;

    public PoolCharacter? GetClosestShootableEnemy(IEnumerable<PoolCharacter> characters) => GetClosestShootableEnemies(characters, 1).FirstOrDefault();

    /// <summary>
    /// OrderBy works out each character's distance once per call, so the random part stays fixed
    /// during one sort.
    /// </summary>
    public List<PoolCharacter> GetClosestShootableEnemies(IEnumerable<PoolCharacter> characters, int amount) =>
        [.. characters.Where(character => character.NotBusy).OrderBy(CalculateDistanceToPlayer).Take(amount)];

    public float CalculateDistanceToPlayer(PoolCharacter character) =>
        VaCalculateXDistanceToPlayerWithOffset(_playerPositionAccessor.GetCurrentPosition(), character.GetCurrentPos());

    /// <summary>
    /// The result serves for ordering only and can be negative. Characters 2 and 4 units away may
    /// swap: 2 + 1.5 is 3.5, while 4 - 1.5 is 2.5.
    /// </summary>
    public float VaCalculateXDistanceToPlayerWithOffset(Vector3 player, Vector3 character) =>
        MathF.Abs(player.X - character.X) + Dice.Range(-RandomDistanceOffset, RandomDistanceOffset);
}

/// <summary>
/// Which character stands at which visible hiding place. Characters beyond the visible places wait in a queue; visible places
/// beyond the characters wait in a set.
/// </summary>
internal sealed class AttachedCharactersHandler
{
    private readonly IObstacleEventHandler _obstacleEventHandler;
    private readonly Queue<PoolCharacter> _freeCharacters;
    /// <summary>
    /// Holds places only while _freeCharacters is empty: a new place takes a free character first,
    /// and a freed character takes a waiting place first.
    /// </summary>
    private readonly HashSet<Obstacle> _availableVisibleObstacles = [];
    private readonly Dictionary<Obstacle, PoolCharacter> _obstaclesMapping = [];

    public AttachedCharactersHandler(IObstacleEventHandler obstacleEventHandler, IEnumerable<PoolCharacter> characters)
    {
        _obstacleEventHandler = obstacleEventHandler;
        _freeCharacters = new(characters);
        Subscribe();
    }

    public IReadOnlyCollection<PoolCharacter> FreeCharacters => _freeCharacters;

    public IReadOnlyCollection<Obstacle> WaitingObstacles => _availableVisibleObstacles;

    public PoolCharacter? CharacterAt(Obstacle obstacle) => _obstaclesMapping.GetValueOrDefault(obstacle);

    public List<PoolCharacter> GetAttachedCharacters() => [.. _obstaclesMapping.Values];

    public void Subscribe()
    {
        _obstacleEventHandler.OnBecomeVisible += HandleVisible;
        _obstacleEventHandler.OnBecomeInvisible += HandleInvisible;
    }

    public void Unsubscribe()
    {
        _obstacleEventHandler.OnBecomeVisible -= HandleVisible;
        _obstacleEventHandler.OnBecomeInvisible -= HandleInvisible;
    }

    private void HandleVisible(Obstacle obstacle)
    {
        if (_freeCharacters.Count == 0)
            _availableVisibleObstacles.Add(obstacle);
        else
            Attach(_freeCharacters.Dequeue(), obstacle);
    }

    private void HandleInvisible(Obstacle obstacle)
    {
        // Done first so that the place going out of view can't be picked again below.
        _availableVisibleObstacles.Remove(obstacle);
        if (!_obstaclesMapping.Remove(obstacle, out var character))
            return;
        // Detaching hides the character and attaching shows it, so this order matters. With two
        // characters and places A, B and C in view, C waits; when A leaves, its character moves to
        // C, and when B leaves next, its character joins the queue.
        character.DetachFromObstacle();
        if (_availableVisibleObstacles.Count > 0)
            Attach(character, Dice.Pick([.. _availableVisibleObstacles]));
        else
            _freeCharacters.Enqueue(character);
    }

    private void Attach(PoolCharacter character, Obstacle obstacle)
    {
        character.SetToObstacle(obstacle);
        _obstaclesMapping[obstacle] = character;
        _availableVisibleObstacles.Remove(obstacle);
    }
}
