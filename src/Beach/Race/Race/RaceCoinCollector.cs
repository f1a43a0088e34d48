using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Race;

/// <summary>Counts the race's coins, never below none, and moves the coin bar when each coin has flown to it.</summary>
internal sealed class RaceCoinCollector : Component
{
    [Authored] internal UIProgressbar? _progress;
    [Authored] internal RaceTrackLoader _raceTrackLoader;
    [Authored] internal CoinCollectionVisualizer? coinCollectionVisualizer;

    private int _coins;
    private int _coinsMax;

    public int GetCollectedCoins() => _coins;

    public void AddCoin(int coins, Node pickup)
    {
        var share = Count(coins);
        // A wave pickup pays nothing: no coin flies for it.
        if (coinCollectionVisualizer is null || coins == 0)
            SetBar(share);
        else
            coinCollectionVisualizer.OnCoinAdded(pickup, () => SetBar(share));
    }

    public void AddCoin(int coins, Node bird, ICoinThief thief)
    {
        thief.OnSuccessfulCoinTheft(_coins + coins >= 0);
        var share = Count(coins);
        if (coinCollectionVisualizer is null)
            SetBar(share);
        else
            coinCollectionVisualizer.OnCoinSteal(() => SetBar(share));
    }

    protected override void OnEnable()
    {
        SetBar(0);
        RacePickup.OnGetCoin += AddCoin;
        BarricadeBird.OnGetCoin += AddCoin;
    }

    protected override void OnDisable()
    {
        RacePickup.OnGetCoin -= AddCoin;
        BarricadeBird.OnGetCoin -= AddCoin;
    }

    // The share of the track's coins now held; a track without coins leaves the bar empty.
    private float Count(int coins)
    {
        _coins = Math.Max(0, _coins + coins);
        if (_coinsMax == 0)
            _coinsMax = _raceTrackLoader.GetAllCoins();
        return _coinsMax == 0 ? 0 : (float)_coins / _coinsMax;
    }

    private void SetBar(float share) => _progress?.SetValue(share);
}
