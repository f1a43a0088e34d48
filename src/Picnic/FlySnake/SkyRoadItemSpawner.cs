/*
 * Dresses one sky piece by switching its fixed set of balloons, coins and one clock on and moving
 * them, without making new nodes. SkyRoad calls Spawn at the start and after each jump. In
 * between, the timer's OnNeedTime sets a flag that the next Spawn may spend on a clock.
 */
namespace ZideridVelora.Picnic.FlySnake;

/// <summary>Lays out a sky piece: every coin back, a few balloons in shuffled places, and a clock now and then when time is short.</summary>
internal sealed class SkyRoadItemSpawner : Component
{
    [Authored] internal Barricade[] _barricads = [];
    [Authored] internal int _countSpawnBarricads;
    [Authored] internal Node[] _spawnPoints = [];
    [Authored] internal Node[] _timeSpawnPoints = [];
    [Authored] internal Coin[] _coins = [];
    [Authored] internal FlySnakeBonusTime? _bonusTime;
    [Authored] internal FlySnakeTimer _timer;
    [Authored] internal float _timeBounusChance = 0.5f;
    private bool _isNeedSpawnTime;

    public void Spawn()
    {
        // Everything is hidden first, since after the shuffle other balloons may be the ones in
        // use.
        HideAllBarricads();
        ShowCoins();
        _spawnPoints = _spawnPoints.Shuffle();
        _barricads = _barricads.Shuffle();
        // The smallest of the three numbers, so neither array is overrun; empty arrays give 0 and
        // no balloons.
        var count = Math.Min(_countSpawnBarricads, Math.Min(_barricads.Length, _spawnPoints.Length));
        for (var i = 0; i < count; i++)
        {
            _barricads[i].Node.Active = true;
            // Balloon and place share an index in the shuffled arrays, so no two balloons get the
            // same place.
            _barricads[i].Node.Position = _spawnPoints[i].Position;
        }

        // If the dice fail, the flag stays set and the next layout tries again. The length check
        // keeps Dice.Pick from an empty array.
        if (_isNeedSpawnTime && _bonusTime is not null && _timeSpawnPoints.Length > 0 && Dice.Value < _timeBounusChance)
        {
            _isNeedSpawnTime = false;
            _bonusTime.Node.Position = Dice.Pick(_timeSpawnPoints).Position;
            _bonusTime.Node.Active = true;
        }
    }

    public void HideAllBarricads() => _barricads.ForEach(balloon => balloon.Node.Active = false);

    public void ShowCoins() => _coins.ForEach(coin => coin.Node.Active = true);

    public void NeedTime() => _isNeedSpawnTime = true;

    protected override void OnEnable() => _timer.OnNeedTime += NeedTime;

    protected override void OnDisable() => _timer.OnNeedTime -= NeedTime;
}
