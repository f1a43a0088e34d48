namespace ZideridVelora.Common.Coins;

/// <summary>The counter that shows the balance. Its first child is all that can be seen of it.</summary>
internal sealed class CoinsSystem : Component
{
    private const float RollSeconds = 0.7f;
    private const float PulseGrowth = 0.3f;
    private const float PulseSeconds = 0.7f;
    private const int PulseSwings = 5;

    [Authored] internal Label _coinsText;
    [Authored] internal Image _coinImage;
    [Authored] internal bool _ignoreSingletone;
    private Tween? _roll;
    private Tween? _pulse;
    private Vector3 _restScale;
    private Color _restColor;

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

    /// <summary>Draws the eye to the balance, when something costs more than it: the counter swells a few times, blushing.</summary>
    public void Pulse()
    {
        var shown = Node.Children[0];
        if (_pulse is { IsDone: false })
            _pulse.Kill();
        else
            (_restScale, _restColor) = (shown.LocalScale, _coinsText.Color);
        (shown.LocalScale, _coinsText.Color) = (_restScale, Palette.PinkDark);
        _pulse = Tween.Punch(() => shown.LocalScale, scale => shown.LocalScale = scale, new(PulseGrowth), PulseSeconds, PulseSwings, 0.3f)
            .OnComplete(() => _coinsText.Color = _restColor).OwnedBy(this);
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
