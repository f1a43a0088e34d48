namespace ZideridVelora.Picnic.Hiden;

/// <summary>Chooses which of the road's butterflies take part in this game, and how many.</summary>
internal sealed class SpawnerButterfly : Component
{
    [Authored] internal Butterfly[] _batterFlys = [];
    [Authored] internal int _minRandom = 18;

    /// <summary>Exclusive.</summary>
    [Authored] internal int _maxRandom = 25;

    /// <summary>The one that the first hint points at: it always takes part, so that the hint never waits for nothing.</summary>
    [Authored] internal Butterfly? _alwaysSpawned;
    private readonly List<Butterfly> _butterflys = [];
    private int _countSpawnValue;

    public event Action<int>? OnSpawnButterFly;

    public int CountSpawnButterfly { get; set; }

    public List<Butterfly> GetButterfly() => _butterflys;

    public int GetCountSpawnButterfly() => _countSpawnValue;

    public void SpawnBatterFly()
    {
        foreach (var butterfly in _batterFlys)
            butterfly.Node.Active = false;
        _batterFlys = _batterFlys.Shuffle();
        if (_alwaysSpawned is not null)
        {
            // Put it first, so that it is among those chosen.
            var at = Array.IndexOf(_batterFlys, _alwaysSpawned);
            if (at > 0)
                (_batterFlys[0], _batterFlys[at]) = (_batterFlys[at], _batterFlys[0]);
        }

        var count = Math.Min(Dice.Range(_minRandom, _maxRandom), _batterFlys.Length);
        CountSpawnButterfly = count;
        _butterflys.Clear();
        foreach (var butterfly in _batterFlys.Take(count))
        {
            butterfly.Node.Active = true;
            _butterflys.Add(butterfly);
        }

        _countSpawnValue = count;
        OnSpawnButterFly?.Invoke(count);
    }
}
