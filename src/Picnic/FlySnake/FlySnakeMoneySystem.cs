namespace ZideridVelora.Picnic.FlySnake;

/// <summary>Counts the coins of a flight. Every coin fills a fiftieth of the star bar.</summary>
internal sealed class FlySnakeMoneySystem : Component
{
    private const float CoinShare = 0.02f;
    private const float TwoStars = 0.5f;
    private const double ThreeStars = 0.95;

    [Authored] internal UIProgressbar? _starProgress;
    private float _currentValueCristal;
    private int _currentCrystal;

    public int CurrentCrystal => _currentCrystal;

    public void AddCoins()
    {
        _currentCrystal++;
        _currentValueCristal += CoinShare;
        _starProgress?.SetValue(_currentValueCristal);
    }

    /// <summary>The share is summed coin by coin in single precision, so 25 coins lie just above a half.</summary>
    public int GetStars() => _currentValueCristal <= TwoStars ? 1 : _currentValueCristal < ThreeStars ? 2 : 3;

    protected override void OnEnable() => Coin.OnTakeCoin += AddCoins;

    protected override void OnDisable() => Coin.OnTakeCoin -= AddCoins;
}
