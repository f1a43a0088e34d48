/*
 * OnCoinAdded takes a resting coin from the pool, or copies a new one, sets it where the pickup
 * appears on screen and starts Fly. Fly moves it along the points to the counter, and runs
 * onComplete once the flight time is over, so a caller can count the coin on arrival. An inactive
 * node marks a coin or a sparkle as free, which is how both are reused.
 */
namespace ZideridVelora.Beach.Race.Effects;

/// <summary>Flies a coin from where it was collected to the counter along a jittered curve, and sparkles; a theft only puffs.</summary>
internal sealed class CoinCollectionVisualizer : Component
{
    private const float StartWait = 0.01f;
    private const float SparkleSeconds = 0.5f;
    private const float RestSeconds = 1;

    [Authored] internal ParticleEmitter[] _pfxOnGetCoin = [];
    [Authored] internal ParticleEmitter? _pfxMinusCoin;

    /// <summary>The flight's points; the last is moved onto the counter.</summary>
    [Authored] internal RectNode[] _targetsToCoins = [];
    [Authored] internal RectNode _targetToCoins;
    [Authored] internal RectNode _spawnPoint;
    [Authored] internal Vector3 _spawnFixPosition;
    [Authored] internal Node _coinToCollected;
    [Authored] internal Camera? _camera;
    [Authored] internal float _animationTime = 0.5f;
    [Authored] internal float _randomaizerPower = 1;

    private List<Node> _pooledCoins = [];

    public void OnCoinAdded(Node pickup, Action? onComplete)
    {
        var coin = _pooledCoins.Find(pooled => !pooled.Active);
        if (coin is null)
        {
            coin = _coinToCollected.Copy(_spawnPoint);
            coin.Active = false;
            _pooledCoins.Add(coin);
        }
        var camera = _camera ?? Camera.Main;
        if (camera is not null && coin is RectNode rect)
        {
            var v = camera.WorldToViewport(pickup.Position);
            var size = ((RectNode)_spawnPoint.Root).Size;
            // The viewport runs from 0 to 1, and taking off half the size measures from the root's
            // centre: on a root 1000 wide, a viewport x of 0.75 with no correction gives 250.
            rect.AnchoredPosition = new((v.X + _spawnFixPosition.X) * size.X - size.X * 0.5f, (v.Y + _spawnFixPosition.Y) * size.Y - size.Y * 0.5f);
        }
        if (Node.IsActiveInHierarchy)
            StartRoutine(Fly(coin, onComplete));
    }

    public void OnCoinSteal(Action? onComplete)
    {
        _pfxMinusCoin?.Play();
        onComplete?.Invoke();
    }

    protected override void OnStart()
    {
        _pooledCoins = [];
        foreach (var sparkle in _pfxOnGetCoin)
            sparkle.Node.Active = false;
    }

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Fly(Node coin, Action? onComplete)
    {
        coin.Active = true;
        yield return Wait.Seconds(StartWait);
        if (_targetsToCoins.Length > 0)
        {
            // The end point is moved in world space and then read back as a local position, so it
            // has to be set before the path is built. It alone gets no jitter, so the coin lands
            // exactly on the counter.
            _targetsToCoins[^1].Position = _targetToCoins.Position;
            var path = _targetsToCoins.Select((point, i) => i == _targetsToCoins.Length - 1
                ? point.LocalPosition
                : point.LocalPosition + new Vector3(Dice.Range(-0.5f, 0.5f) * _randomaizerPower, Dice.Range(-0.5f, 0.5f) * _randomaizerPower, 0));
            coin.LocalMoveAlong([.. path], _animationTime, PathType.CatmullRom).OwnedBy(this);
        }
        yield return Wait.Seconds(_animationTime);
        // Runs as its own routine so that its half second doesn't hold up onComplete.
        StartRoutine(Sparkle());
        onComplete?.Invoke();
        // The coin stays active, and so out of the pool, for another second; coins collected
        // faster than that make the pool grow.
        yield return Wait.Seconds(RestSeconds);
        coin.Active = false;
    }

    private IEnumerator Sparkle()
    {
        var sparkle = Array.Find(_pfxOnGetCoin, effect => !effect.Node.Active);
        // With all the sparkles busy this coin goes without one.
        if (sparkle is null)
            yield break;
        sparkle.Node.Active = true;
        sparkle.Play();
        yield return Wait.Seconds(SparkleSeconds);
        sparkle.Node.Active = false;
    }
}
