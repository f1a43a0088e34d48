using ZideridVelora.Common.Pools;

namespace ZideridVelora.Beach.Coconut;

/// <summary>Drops coconuts from the pool "Coconut" at random places along its own height, a few seconds apart.</summary>
internal sealed class SpawnerCoconut : Component
{
    public const string PoolName = "Coconut";
    public const float MinDelay = 0.5f;
    public const float MaxDelay = 3;

    [Authored] internal float _leftBorder = -6;
    [Authored] internal float _rightBorder = 6;
    [Authored] internal int _countToSpawn = 10;
    private Pool? _pool;
    private bool _isGame = true;
    private Routine? _corutine;

    /// <summary>Starts the drops again from the beginning.</summary>
    public void Spawn()
    {
        StopRoutine(_corutine);
        _corutine = StartRoutine(IeSpawn());
    }

    /// <summary>The scene may hand coconuts over; this game keeps none of its own.</summary>
    public void AddCoconutsInList()
    {
    }

    public void StopSpawn()
    {
        _isGame = false;
        StopRoutine(_corutine);
    }

    protected override void OnEnable() => Timer.OnTimeEnd += StopSpawn;

    protected override void OnDisable() => Timer.OnTimeEnd -= StopSpawn;

    protected override void OnStart() => _pool = PoolManager.GetPoolByName(PoolName);

    private IEnumerator IeSpawn()
    {
        if (!_isGame)
            yield break;
        do
        {
            for (var i = 0; i < _countToSpawn; i++)
            {
                yield return Wait.Seconds(Dice.Range(MinDelay, MaxDelay));
                _pool ??= PoolManager.GetPoolByName(PoolName);
                if (_pool?.GetPooledObject() is not { } coconut)
                {
                    Log.Warning($"No free coconut in the pool \"{PoolName}\"; the drops stop.");
                    yield break;
                }
                coconut.Position = new(Dice.Range(_leftBorder, _rightBorder), Node.Position.Y, 0);
                coconut.Active = true;
            }
        }
        while (_isGame);
    }
}
