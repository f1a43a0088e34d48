/*
 * Runs a timer while the spawner is on and, each time it passes _spawnTime, drops one object or
 * starts a routine that drops two or three. The choice rests on _hardIncreasing, which HardLevel's
 * event lowers from 3 as play goes on. Objects come from the pool handler by index and land on a
 * slide's top through Spawn, which also lists them so that switching off can hide them. While a
 * group runs, _spawnSeveralObj holds the timer still.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>
/// Decides when, where and what comes down the slides: one thing at a time at first, then pairs, then now and then three,
/// as the difficulty steps lower its value. It starts switched off; the game switches it on at the launch.
/// </summary>
internal sealed class Spawner : Component
{
    private const float LowestHardness = 1.5f;
    private const float HardnessStep = 0.03f;

    [Authored] internal SpawnPoints[] _spawnPoints = [];
    [Authored] internal FruitType _testFruit = FruitType.None;
    [Authored] internal bool _isEnableSpawner = true;
    [Authored] internal int _coconutProbability = 20;
    /// <summary>
    /// Compared with _hardIncreasing, not with a clock: at this value or above, objects come
    /// singly.
    /// </summary>
    [Authored] internal float _timeAfterSpawnTwo = 2.7f;
    /// <summary>
    /// Also a mark for _hardIncreasing: above it pairs still come, at or below it threes become
    /// possible. CalculateHardLevel overwrites it on start, along with _spawnTime and
    /// _spawnMoreOneObjProb, so authored values for these three don't last.
    /// </summary>
    [Authored] internal float _timeAfterSpawnMoreTwo = 2.4f;
    [Authored] internal float _spawnMoreOneObjProb = 0.4f;
    [Authored] internal float _hardIncreasing = 3;
    [Authored] internal float _spawnTime = 2;
    [Authored] internal int _hardLevel;
    private readonly List<FallingObject> _spawnedObjects = [];
    private readonly List<SpawnPoints> _freePoints = [];
    private RandomPoolObjectHandler? _randomPoolObjectHandler;
    private Wait? _delayForSpawnObject;
    private Routine? _group;
    private bool _spawnSeveralObj;
    private float _timer;

    /// <summary>Forces one pool for every object, for trying things out.</summary>
    internal enum FruitType
    {
        None = -1,
        Mushroom = 0,
        Watermelon = 1,
        Peper = 2,
        Chease = 3,
        Mango = 4,
        Pinapple = 5,
        Stone = 6,
        Apple = 7,
        Coconut = 8,
    }

    internal enum SpawnPointsSideLR
    {
        Left = 0,
        Right = 1,
    }

    internal enum SpawnPointsSideUD
    {
        Up = 0,
        Down = 1,
    }

    /// <summary>
    /// Made on first use, so a caller that asks for the tutorial queue before OnStart shares the
    /// handler that spawning uses later.
    /// </summary>
    public RandomPoolObjectHandler Pools => _randomPoolObjectHandler ??= new();

    public bool IsOn => _isEnableSpawner;

    public float Hardness => _hardIncreasing;

    public float SpawnTime => _spawnTime;

    public float GroupOfThreeChance => _spawnMoreOneObjProb;

    public IReadOnlyList<FallingObject> SpawnedObjects => _spawnedObjects;

    public void SetActiveSpawner(bool on)
    {
        _isEnableSpawner = on;
        if (on)
            return;
        TryToStopSpawning();
        foreach (var item in _spawnedObjects)
            item.Node.Active = false;
    }

    public void StartSpawn() => _isEnableSpawner = true;

    public void ActivateSpawner() => _isEnableSpawner = true;

    /// <summary>
    /// The flag must be cleared here: a stopped routine doesn't reach its own last line, and
    /// OnUpdate would stay blocked after the next switch-on.
    /// </summary>
    public void TryToStopSpawning()
    {
        StopRoutine(_group);
        _group = null;
        _spawnSeveralObj = false;
    }

    public void SetDifficulty(int level) => _hardLevel = level;

    /// <summary>The starting table: after a lost game, slower decisions but more groups of three.</summary>
    public void CalculateHardLevel()
    {
        // Odd levels take the slower table, so a changed _hardLevel has no effect until this runs
        // again.
        var lost = _hardLevel % 2 == 1;
        (_spawnMoreOneObjProb, _spawnTime, _timeAfterSpawnMoreTwo) = lost ? (0.8f, 1.4f, 2.0f) : (0.4f, 1.2f, 2.4f);
    }

    /// <summary>
    /// Lowers the hardness value and leaves _spawnTime alone. The floor is checked before
    /// subtracting, so the last step may end a little under 1.5: 1.51 with a step of 1 becomes
    /// 1.48, and later calls do nothing.
    /// </summary>
    public void CalculateSpawnTime(int step)
    {
        if (_hardIncreasing < LowestHardness)
            return;
        _hardIncreasing -= HardnessStep * step;
    }

    /// <summary>
    /// The upper bound is left out, so 20 gives 0 to 19, a range wider than the named fruits.
    /// </summary>
    public int HandleRandomObjectIndex() => Dice.Range(0, _coconutProbability);

    /// <summary>
    /// Drops at once, whether or not the spawner is on. If several points share the side, the last
    /// one is used.
    /// </summary>
    public void SpawnTutorialObject(FallingObject item, SliderSide side)
    {
        var point = Array.FindLast(_spawnPoints, p => p.SliderSide == side);
        if (point is null)
        {
            Log.Error($"No slide for the side {side}");
            return;
        }
        Spawn(item, point);
    }

    public Queue<FallingObject> GetTutorialQueue() => Pools.GetTutorialQueue();

    protected override void OnStart()
    {
        _randomPoolObjectHandler ??= new();
        _delayForSpawnObject = Wait.Seconds(1);
        CalculateHardLevel();
    }

    protected override void OnEnable() => HardLevel.OnIncreaseLevel += CalculateSpawnTime;

    protected override void OnDisable() => HardLevel.OnIncreaseLevel -= CalculateSpawnTime;

    protected override void OnUpdate()
    {
        if (!_isEnableSpawner || _spawnSeveralObj)
            return;
        _timer += Clock.DeltaTime;
        if (_timer <= _spawnTime)
            return;
        _timer = 0;
        // With marks of 2.7 and 2.4, a value of 3 gives one object, 2.6 gives two, and 2.4 or less
        // gives three with a chance of about 0.4, otherwise one.
        if (_hardIncreasing > _timeAfterSpawnMoreTwo && _hardIncreasing >= _timeAfterSpawnTwo)
            SpawnOne();
        else if (_hardIncreasing > _timeAfterSpawnMoreTwo)
            _group = StartRoutine(SpawnGroup(2));
        else if (_spawnMoreOneObjProb < Dice.Value)
            SpawnOne();
        else
            _group = StartRoutine(SpawnGroup(3));
    }

    private void SpawnOne()
    {
        if (GetRandomFallingObjectFromPool() is { } item)
            Spawn(item, _spawnPoints[Dice.Range(0, _spawnPoints.Length)]);
    }

    /// <summary>
    /// Waits a second before each drop and takes each point out of the list once used, so no slide
    /// serves twice in a group; with fewer points than count, the group is smaller. An empty pool
    /// skips that drop but still uses up its slide.
    /// </summary>
    private IEnumerator SpawnGroup(int count)
    {
        _freePoints.Clear();
        _freePoints.AddRange(_spawnPoints);
        _timer = 0;
        _spawnSeveralObj = true;
        for (var i = 0; i < count && _freePoints.Count > 0; i++)
        {
            yield return _delayForSpawnObject;
            var point = _freePoints[Dice.Range(0, _freePoints.Count)];
            if (GetRandomFallingObjectFromPool() is { } item)
                Spawn(item, point);
            _freePoints.Remove(point);
        }
        _spawnSeveralObj = false;
    }

    private FallingObject? GetRandomFallingObjectFromPool()
    {
        var index = _testFruit != FruitType.None ? (int)_testFruit : HandleRandomObjectIndex();
        var item = Pools.GetObjectFromPool(index);
        if (item is null)
            Log.Error($"No free object in the pool of index {index}");
        return item;
    }

    private void Spawn(FallingObject item, SpawnPoints point)
    {
        item.FlipGraphic(point._pointsSide == SpawnPointsSideLR.Right);
        item.Node.Position = point._point.Position;
        item.Node.Active = true;
        var scale = Dice.Range(0.8f, 1f);
        item.Node.LocalScale = new(scale, scale, 0);
        // Pooled objects come back again and again, so each is listed only once.
        if (!_spawnedObjects.Contains(item))
            _spawnedObjects.Add(item);
    }

    /// <summary>The top of one slide.</summary>
    internal sealed class SpawnPoints
    {
        [Authored] internal Node _point;
        [Authored] internal SpawnPointsSideLR _pointsSide;
        [Authored] internal SpawnPointsSideUD _pointsSideud;
        [Authored] internal SliderSide SliderSide;
    }
}

/// <summary>A falling thing paired with the slide it came from.</summary>
internal sealed record SpawnPointFallingObj(FallingObject _fallingObject, Spawner.SpawnPoints _spawnPoints);

/// <summary>For the tutorial's hand: a slide's top, the place to steer to, and the side they belong to.</summary>
internal sealed class SpawnPointsClockPoint
{
    [Authored] internal Node _spawnPoint;
    [Authored] internal Node _clickPoint;
    [Authored] internal SliderSide SliderSide;
}
