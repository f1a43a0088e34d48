/*
 * Lights the candles, queues them in random order and puts some out whenever the characters'
 * controller raises OnBlowingCandles. A good blow takes a fixed share of the candles, and a bad
 * one takes a small random number. Init has to run before the first blow, because an empty queue
 * counts as all candles out.
 */
using ZideridVelora.Party.Cake.Letters;

namespace ZideridVelora.Party.Candles.Blowing;

/// <summary>Puts out a third of the candles at each blow, in a random order.</summary>
internal sealed class BlowingCandlesController : Component
{
    public const int SucessIterationsCount = 3;

    private const int MaxCountOfBlowingCandlesOnBadBlow = 2;

    [Authored] internal CandleCharactersController _characterController;
    [Authored] internal ParticleEmitter _smokeTemplate;
    private Queue<BlowableCandle> _blowableCandles = [];
    private int _coutOfBlowedCandlesOnSucessBlow;

    public event Action? OnAllCandlesHiden;

    public void Init(IReadOnlyList<Candle> candles)
    {
        InitCandlesBlowData(candles.Count);
        ShuffleCandles(InitCandles(candles));
    }

    public void TryBlowCandles(bool isGoodClick)
    {
        // The count is settled once, before the loop, so the shrinking queue does not change it.
        for (var count = isGoodClick ? GetSucessBlowedCandlesCount() : GetFailBlowedCandlesCount(); count > 0; count--)
            BlowCandle();
        // Tested after good and bad blows alike, so a bad blow that takes the last candle also
        // ends the game with praise.
        if (_blowableCandles.Count == 0)
        {
            CandlesVoice.Praise();
            OnAllCandlesHiden?.Invoke();
        }
        else if (!isGoodClick)
        {
            AudioController.PlayVoice(CandlesVoice.TryAgain);
        }
    }

    protected override void OnEnable() => _characterController.OnBlowingCandles += TryBlowCandles;

    protected override void OnDisable() => _characterController.OnBlowingCandles -= TryBlowCandles;

    private int GetSucessBlowedCandlesCount() => Math.Min(_coutOfBlowedCandlesOnSucessBlow, _blowableCandles.Count);

    /// <summary>
    /// Capped by what is left, as a good blow is, because BlowCandle cannot dequeue from an empty
    /// queue.
    /// </summary>
    private int GetFailBlowedCandlesCount() => Math.Min(Dice.Range(0, MaxCountOfBlowingCandlesOnBadBlow + 1), _blowableCandles.Count);

    /// <summary>
    /// Rounds up, so that three good blows are enough for any number: 7 candles give (7 + 2) / 3 =
    /// 3, and go out as 3, 3 and 1. Rounding down would leave one burning.
    /// </summary>
    private void InitCandlesBlowData(int count) =>
        _coutOfBlowedCandlesOnSucessBlow = (count + SucessIterationsCount - 1) / SucessIterationsCount;

    private List<BlowableCandle> InitCandles(IReadOnlyList<Candle> candles) => [.. candles.Select(Light)];

    /// <summary>The candles go out in this order.</summary>
    private void ShuffleCandles(List<BlowableCandle> candles) => _blowableCandles = new(candles.Shuffle());

    private BlowableCandle Light(Candle candle)
    {
        candle.ShowParticles();
        var smoke = _smokeTemplate.Copy(candle.FireParticlePosition.WithZ(0));
        // The smoke is placed at the flame first and then hung on the candle's node.
        smoke.Node.SetParent(candle.Node);
        var blowable = new BlowableCandle(candle, smoke);
        // Stays off until BlowCandle switches it on in place of the flame.
        blowable.OffSmokeParticle();
        return blowable;
    }

    private void BlowCandle()
    {
        var candle = _blowableCandles.Dequeue();
        candle.Candle.HideFireParticles();
        candle.OnSmokeParticle();
    }

    private readonly record struct BlowableCandle(Candle Candle, ParticleEmitter SmokeParticle)
    {
        public void OnSmokeParticle()
        {
            SmokeParticle.Node.Active = true;
            SmokeParticle.Play();
        }

        public void OffSmokeParticle() => SmokeParticle.Node.Active = false;
    }
}
