/*
 * Keeps the letters still to be placed in one list, and switches their dragging off and on as they
 * are pressed, returned or placed. SetEnabledMissingCandles fills the list and fixes the layout,
 * and once the panel is fully shown the list is offered to the listeners. A press blocks the other
 * letters; a return or a placement frees them, and a placement also shortens the list and offers
 * it again. Init makes the subscriptions that drive all this, and OnDisable takes them back.
 */
namespace ZideridVelora.Party.Cake.Letters;

/// <summary>Holds the letters that the candles lack, and lets only one be carried at a time.</summary>
internal sealed class MissingCandlePanel : Component
{
    /// <summary>One for each candle; those that aren't missing stay inactive.</summary>
    [Authored] internal MissingCandleUI[] _missingCandles = [];

    [Authored] internal UIPanelBase _panel;
    [Authored] internal LineLayout _layoutGroup;
    private List<MissingCandleUI> _enabledMissingCandles = [];

    /// <summary>These letters can be dragged now.</summary>
    public event Action<List<MissingCandleUI>>? OnEnableCandles;

    /// <summary>One of these letters was pressed.</summary>
    public event Action<List<MissingCandleUI>>? OnDisableCandles;

    public IReadOnlyList<MissingCandleUI> MissingCandleUIs => _missingCandles;

    public void Init()
    {
        _panel.OnPanelShownFully += Offer;
        foreach (var letter in _missingCandles)
        {
            letter.OnTapDownMissingCandel += OnPressedCandle;
            letter.OnReturnedMissingCandel += UnblockCandlesPanel;
            letter.OnPlacedMissingCandle += OnPlacedCandle;
        }
    }

    /// <summary>Lays the letters out once, so that lifting or placing one never moves the others.</summary>
    public void SetEnabledMissingCandles(List<MissingCandleUI> letters)
    {
        // The caller's list is kept, not copied. A placement puts a filtered list in this field,
        // so the caller's own list never gets shorter.
        _enabledMissingCandles = letters;
        foreach (var letter in letters)
        {
            // InitSize reads the resting scale that a returning letter goes back to, so it must
            // run while the letter isn't lifted.
            letter.InitSize();
            letter.Node.Active = true;
            letter.Node.SetAsLastSibling();
        }

        // The letters must be active before they are arranged, and their start positions are read
        // only afterwards, since a returning letter flies back to that position.
        Layout.ArrangeAll(_layoutGroup.Node);
        DisableVerticalGroupAlignment();
        UpdateEnabledMissingCandlesPosition();
    }

    public void UpdateEnabledMissingCandlesPosition() => _enabledMissingCandles.ForEach(letter => letter.MoveItem.UpdateStartPosition());

    public void BlockCandlesPanel(int index) => AllBut(index).ForEach(letter => letter.MoveItem.DisableDrag());

    public void UnblockCandlesPanel(int index) => AllBut(index).ForEach(letter => letter.MoveItem.EnableDrag());

    public void DisableVerticalGroupAlignment() => _layoutGroup.Enabled = false;

    protected override void OnDisable()
    {
        _panel.OnPanelShownFully -= Offer;
        foreach (var letter in _missingCandles)
        {
            letter.OnTapDownMissingCandel -= OnPressedCandle;
            letter.OnReturnedMissingCandel -= UnblockCandlesPanel;
            letter.OnPlacedMissingCandle -= OnPlacedCandle;
        }
    }

    private List<MissingCandleUI> AllBut(int index) => _enabledMissingCandles.FindAll(letter => letter.Index != index);

    private void Offer() => OnEnableCandles?.Invoke(_enabledMissingCandles);

    private void OnPressedCandle(int index)
    {
        BlockCandlesPanel(index);
        OnDisableCandles?.Invoke(_enabledMissingCandles);
    }

    /// <summary>
    /// The press had blocked the other letters, so they are freed before they are offered again.
    /// After the last letter the list on offer is empty.
    /// </summary>
    private void OnPlacedCandle(int index)
    {
        UnblockCandlesPanel(index);
        _enabledMissingCandles = AllBut(index);
        Offer();
    }
}
