/*
 * Fills one glass over 2.5 seconds of running time, which may be spread over several turns of the
 * handle. Launch and Stop switch the running state, and Advance, called from the machine's update,
 * adds time, fills the glass and shrinks the fruits. When the time is full, Finish reports the
 * glass and sends the fruits back.
 */
using ZideridVelora.Park.Juice.Fruits;
using ZideridVelora.Park.Juice.Glasses;

namespace ZideridVelora.Park.Juice.Machine;

/// <summary>One juice: while the machine runs, the fruits shrink and the glass fills.</summary>
internal sealed class JuiceMaker
{
    private const float DurationOfJuiceMaking = 2.5f;
    private const float StopDelay = 0.3f;

    private readonly Stream _stream;
    private readonly JuiceGlass _glass;
    private readonly List<FruitService> _fruitServices;
    private readonly ParticleEmitter _starStreamParticle;
    private readonly float _startSize;
    private float _elapsedTime;
    private bool _isMakingJuice;
    private Tween? _delayForStopTween;

    public JuiceMaker(Stream stream, JuiceGlass glass, FruitColorPicker colors, List<FruitService> fruits, ParticleEmitter stars)
    {
        (_stream, _glass, _fruitServices, _starStreamParticle) = (stream, glass, fruits, stars);
        // The first fruit's width stands for the rest, so the list must not be empty.
        _startSize = fruits[0].Transform.LocalScale.X;
        var color = colors.CombineColor(fruits.Select(fruit => fruit.FruitType));
        glass.SetFillColor(color);
        stream.SetColor(color);
    }

    public event Action<JuiceGlass>? OnCompleted;

    private bool JuiceIsReady => _elapsedTime >= DurationOfJuiceMaking;

    public void Launch()
    {
        if (_isMakingJuice || JuiceIsReady)
            return;

        ParkJuiceAudioManager.PlayJuiceMachineHandleSound();
        Run(true);
    }

    /// <summary>The machine runs on for a moment.</summary>
    public void Stop()
    {
        if (!_isMakingJuice)
            return;

        // A repeated stop restarts the delay instead of adding a second one.
        _delayForStopTween?.Kill();
        _delayForStopTween = Tween.Delay(StopDelay, () => Run(false)).OwnedBy(_stream);
    }

    public void Disable()
    {
        _isMakingJuice = false;
        _delayForStopTween?.Kill();
    }

    public void Advance(float seconds)
    {
        if (!_isMakingJuice)
            return;

        _elapsedTime += seconds;
        // After 1.25 seconds the share is 0.5, and a fruit that began at scale 0.6 is drawn at
        // 0.3. The last share can pass 1 by part of a frame.
        var share = _elapsedTime / DurationOfJuiceMaking;
        _glass.Fill(share);
        if (JuiceIsReady)
        {
            Finish();
            return;
        }

        foreach (var fruit in _fruitServices)
            fruit.Transform.LocalScale = new(_startSize * (1 - share));
    }

    private void Finish()
    {
        OnCompleted?.Invoke(_glass);
        foreach (var fruit in _fruitServices)
        {
            fruit.Enable(false);
            fruit.ReturnToPanel();
        }

        // Drops a stop that is still waiting, since the next line stops everything at once.
        Disable();
        Run(false);
    }

    private void Run(bool runs)
    {
        _isMakingJuice = runs;
        _stream.Play(runs);
        ParkJuiceAudioManager.PlayJuiceMachineSound(runs);
        ParkJuiceAudioManager.PlayLiquidPouringSound(runs);
        if (runs)
            _starStreamParticle.Play();
        else
            _starStreamParticle.Stop();
    }
}
