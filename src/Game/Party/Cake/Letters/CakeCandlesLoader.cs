/*
 * Spawns one candle at each point and gives it a copy of the letter that the point names. The
 * letters come from the requested alphabet, or from the default one if the catalog lacks it.
 * Candles are parented to their points, so local zero is the final place on the cake.
 */
namespace ZideridVelora.Party.Cake.Letters;

/// <summary>Where one candle stands, and which letter it carries.</summary>
internal sealed class CandleSpawnPoint : Component
{
    [Authored] internal CandleChar _myChar;

    public CandleChar GetCandleChar => _myChar;

    public Vector3 GetSpawnPosition() => Node.Position;
}

/// <summary>Puts a set of letter candles on a cake.</summary>
internal sealed class CakeCandlesLoader : Component
{
    [Authored] internal CandleSpawnPoint[] _pointsToSpawn = [];
    [Authored] internal Candle _candleBase;
    [Authored] internal CandlesAlphabetSO _defaultCandlesAlphabetSO;
    [Authored] internal float _spawnHideYPosition = 10;
    private readonly List<Candle> _spawnedCandlesBase = [];

    /// <summary>Returns every candle spawned so far. Unless <paramref name="fast"/>, they wait unlit above the cake.</summary>
    public Candle[] LoadCandles(CandlesType cType, bool fast)
    {
        // Keeps the first element of each character, because ToDictionary throws on a duplicate
        // key. A character that a point needs but the alphabet lacks throws in the lookup below.
        var letters = LoadAlphabet(cType).Alphabet.DistinctBy(element => element.myChar).ToDictionary(element => element.myChar);
        foreach (var point in _pointsToSpawn)
        {
            var candle = _candleBase.Copy(point.Node);
            // A fast candle stands in place at once. The others hang _spawnHideYPosition higher
            // until MoveToPosition brings them to local zero.
            candle.Node.LocalPosition2D = new(0, fast ? 0 : _spawnHideYPosition);
            candle.InitCandle(letters[point.GetCandleChar].go.Copy(candle.CandleCharParent));
            if (fast)
                candle.ShowParticles();
            _spawnedCandlesBase.Add(candle);
        }

        // A new array, so the caller can shuffle it without disturbing the list.
        return [.. _spawnedCandlesBase];
    }

    private CandlesAlphabetSO LoadAlphabet(CandlesType set)
    {
        var path = CandlesAlphabetSO.PathOf(set);
        var alphabet = Catalog.Contains(path) ? Catalog.Load<CandlesAlphabetSO>(path) : null;
        Log.Info(alphabet is null ? $"LoadAlphabet : fail [ {path}" : $"LoadAlphabet : {alphabet.candlesType}");
        return alphabet ?? _defaultCandlesAlphabetSO;
    }
}
