using ZideridVelora.Beach.Race.Effects;
using ZideridVelora.Beach.Race.Tutorial;

namespace ZideridVelora.Beach.Race.Driver;

/// <summary>The nitro meter: coins from burst boxes fill it, shown by a bar and an icon that lights when a nitro can be bought.</summary>
internal sealed class PlayerNitro : Component
{
    [Authored] internal int _coinsToNitro = 5;
    [Authored] internal int _coinsCup = 10;
    [Authored] internal float _nitroTime = 3;
    [Authored] internal Image? _uiNitro;
    [Authored] internal Image? _uiProgress;
    [Authored] internal Color _offColor = Color.Hex("#8C8C8C");
    [Authored] internal CoinCollectionVisualizer? _nitroCollectionVisualizer;
    [Authored] internal BeachRaceTutorial? _tutorial;

    private int _collectedCoins;
    private Node? _coinStart;

    public int CollectedCoins => _collectedCoins;

    public int CoinsToNitro => _coinsToNitro;

    /// <summary>A coin flies from the point to the bar and counts when it arrives.</summary>
    public void AddNitro(int count, Vector3 from)
    {
        if (_nitroCollectionVisualizer is null)
        {
            AddNitro(count);
            return;
        }
        // The visualiser reads where the coin starts at once, so one marker serves every coin.
        _coinStart ??= Node.AddNode("Nitro coin start");
        _coinStart.Position = from;
        _nitroCollectionVisualizer.OnCoinAdded(_coinStart, () => AddNitro(count));
    }

    public void AddNitro(int count)
    {
        _collectedCoins = Math.Clamp(_collectedCoins + count, 0, _coinsCup);
        UpdateUI();
        if (_collectedCoins >= _coinsToNitro)
            _tutorial?.ShowFinger(TutorialSimpleAction.swapRight);
    }

    public bool TryToUse(out float nitroSeconds)
    {
        if (_collectedCoins < _coinsToNitro)
        {
            nitroSeconds = 0;
            return false;
        }
        AddNitro(-_coinsToNitro);
        nitroSeconds = _nitroTime;
        return true;
    }

    public void Init()
    {
        _collectedCoins = 0;
        UpdateUI();
    }

    public void UpdateUI()
    {
        _uiProgress?.Fill = (float)_collectedCoins / _coinsCup;
        _uiNitro?.Color = _collectedCoins >= _coinsToNitro ? Color.White : _offColor;
    }
}
