/*
 * Links the candles on the cake with the letters in the panel through a shared index.
 * InitMissingCandles has to come before StartSetCandles, which numbers both sides, picks the
 * missing letters and drops the candles. Each letter put back then raises the count, and the fifth
 * raises OnAllMissingCandlesSet. ShowFireCandles lights the candles one after another.
 */
using ZideridVelora.Party.Cake.Decorating;

namespace ZideridVelora.Party.Cake.Letters;

/// <summary>Drops the candles onto a cake, five of them without their letter, counts the letters put back, and lights them all.</summary>
internal sealed class CandleController : Component
{
    public const int CountOfMissingCandles = 5;

    private const float DropGapSeconds = 0.2f;

    [Authored] internal CakeCandlesLoader _candlesLoader;
    [Authored] internal CamParam _cameraParamOnCandles;
    private Candle[] _candles = [];
    private MissingCandlePanel? _candlePanel;
    private int _currentAddedMissingCandle;

    public event Action? OnAllMissingCandlesSet;

    public CakeCandlesLoader CakeCandlesLoader => _candlesLoader;

    public CamParam CandlesCamParam => _cameraParamOnCandles;

    /// <summary>
    /// Empty without a panel, which lets the subscription loops pass but makes the indexing in Drop
    /// throw.
    /// </summary>
    private IReadOnlyList<MissingCandleUI> PanelLetters => _candlePanel?.MissingCandleUIs ?? [];

    public void InitMissingCandles(MissingCandlePanel panel)
    {
        _candlePanel = panel;
        foreach (var letter in PanelLetters)
        {
            letter.OnTapDownMissingCandel += ShowHelper;
            letter.OnReturningMissingCandle += HideHelper;
        }
    }

    public void LoadCandles(CandlesType set, bool fast)
    {
        _candles = _candlesLoader.LoadCandles(set, fast);
        // Fast candles come complete and already lit, so there are no letters to count.
        if (fast)
            return;
        foreach (var candle in _candles)
            candle.OnAddedMissingCandle += CountLetter;
    }

    public void StartSetCandles(CakeItemsParam item, Action onComplete)
    {
        LoadCandles(item.candlesType, fast: false);
        StartRoutine(Drop(onComplete));
    }

    public void ShowFireCandles() => StartRoutine(Light());

    public void ShowHelper(int index) => Array.Find(_candles, candle => candle.Index == index)?.ShowHelper();

    public void HideHelper(int index) => Array.Find(_candles, candle => candle.Index == index)?.HideHelper();

    protected override void OnDisable()
    {
        foreach (var letter in PanelLetters)
        {
            letter.OnTapDownMissingCandel -= ShowHelper;
            letter.OnReturningMissingCandle -= HideHelper;
        }

        foreach (var candle in _candles)
            candle.OnAddedMissingCandle -= CountLetter;
    }

    private IEnumerator Drop(Action onComplete)
    {
        // Numbering must precede the shuffle: index i then means the same letter on the cake and
        // in the panel. The panel needs at least as many letters as there are candles.
        for (var i = 0; i < _candles.Length; i++)
        {
            _candles[i].SetIndex(i);
            PanelLetters[i].SetIndex(i);
            PanelLetters[i].SetSprite(_candles[i].Sprite);
        }

        // Shuffling in place makes the first five a random choice and also randomises the order of
        // dropping and lighting. From here on a candle's array position differs from its Index, so
        // lookups compare Index.
        Dice.Shuffle(_candles);
        var missing = _candles[..CountOfMissingCandles];
        Array.ForEach(missing, candle => candle.HideCandel());
        _candlePanel?.SetEnabledMissingCandles([.. missing.Select(candle => PanelLetters[candle.Index])]);
        foreach (var candle in _candles)
        {
            candle.MoveToPosition();
            yield return Wait.Seconds(DropGapSeconds);
        }

        // Comes 0.2 seconds after the last candle starts its 0.7 second fall, so that candle is
        // still on its way down.
        CakeSounds.Chime();
        onComplete();
    }

    private IEnumerator Light()
    {
        foreach (var candle in _candles)
        {
            yield return Wait.Seconds(Dice.Range(0.1f, 0.2f));
            candle.ShowParticles();
        }
    }

    private void CountLetter()
    {
        // The equality holds only at the fifth letter, so the event is not raised again by later
        // counts.
        if (++_currentAddedMissingCandle == CountOfMissingCandles)
            OnAllMissingCandlesSet?.Invoke();
    }
}
