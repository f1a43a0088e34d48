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
        _coutOfBlowedCandlesOnSucessBlow = (candles.Count + SucessIterationsCount - 1) / SucessIterationsCount;
        _blowableCandles = new(candles.Select(Light).ToList().Shuffle());
    }

    public void TryBlowCandles(bool isGoodClick)
    {
        for (var count = isGoodClick ? GetSucessBlowedCandlesCount() : GetFailBlowedCandlesCount(); count > 0; count--)
            BlowCandle();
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

    private int GetFailBlowedCandlesCount() => Math.Min(Dice.Range(0, MaxCountOfBlowingCandlesOnBadBlow + 1), _blowableCandles.Count);

    private BlowableCandle Light(Candle candle)
    {
        candle.ShowParticles();
        var smoke = _smokeTemplate.Copy(candle.FireParticlePosition.WithZ(0));
        smoke.Node.SetParent(candle.Node);
        smoke.Node.Active = false;
        return new(candle, smoke);
    }

    private void BlowCandle()
    {
        var (candle, smoke) = _blowableCandles.Dequeue();
        candle.HideFireParticles();
        smoke.Node.Active = true;
        smoke.Play();
    }

    private readonly record struct BlowableCandle(Candle Candle, ParticleEmitter SmokeParticle);
}
