namespace ZideridVelora.Common.Coins;

/// <summary>The counter that shows the balance. Its first child is all that can be seen of it.</summary>
internal sealed class CoinsSystem : Component
{
    private const float RollSeconds = 0.7f;

    [Authored] internal Label _coinsText;
    [Authored] internal Image _coinImage;
    [Authored] internal bool _ignoreSingletone;
    private Tween? _roll;

    static CoinsSystem() => GameLoop.WasReset += () => Instance = null!;

    /// <summary>The counter created last, which may belong to a scene that is over.</summary>
    public static CoinsSystem Instance { get; private set; }

    public Image CoinImage => _coinImage;

    /// <summary>Whether this player pays with ads, and is never shown coins.</summary>
    public static bool AreCoinsOff => FBRemoteConfig.IsOn(ConfigKey.AB_No_coins);

    private static string Balance => $"{CoinsDataStore.LoadCoins()}";

    public void AddCoins(int countCoins)
    {
        CoinsDataStore.AddCoins(countCoins);
        Roll();
    }

    public void RemoveCoins(int countCoins)
    {
        CoinsDataStore.RemoveCoins(countCoins);
        Roll();
    }

    public void Refresh()
    {
        _roll?.Kill();
        _coinsText.Text = Balance;
    }

    protected override void OnCreate()
    {
        if (!_ignoreSingletone)
            Instance = this;
    }

    protected override void OnEnable() => CoinsDataStore.OnValueChanged += Refresh;

    protected override void OnDisable() => CoinsDataStore.OnValueChanged -= Refresh;

    protected override void OnStart()
    {
        if (AreCoinsOff)
            Node.Children[0].Active = false;
        else
            Refresh();
    }

    private void Roll()
    {
        _roll?.Kill();
        if (!IsDestroyed)
            _roll = _coinsText.TextTo(Balance, RollSeconds, scrambleDigits: true).OwnedBy(this);
    }
}
