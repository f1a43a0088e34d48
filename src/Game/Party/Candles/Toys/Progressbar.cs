using ZideridVelora.Party.Candles.Blowing;

namespace ZideridVelora.Party.Candles.Toys;

/// <summary>The ring over the cake, with a star that steps round it. It hides when it is full, until the blow is over.</summary>
internal sealed class Progressbar : Component
{
    public const int StartAngle = -90;

    private const float StarRadius = 38;
    private const float Full = 0.98f;
    private const float PulseGrowth = 0.3f;
    private const float PulseSeconds = 0.2f;
    private const float CatchGrowth = 0.12f;
    private const float CatchSeconds = 0.12f;

    [Authored] internal Image image;

    /// <summary>A paler fill under the ring's own, as far as the toys on their way will take it.</summary>
    [Authored] internal Image? comingImage;

    [Authored] internal ParticleEmitter? catchSparkles;
    [Authored] internal RectNode starsParticle;
    [Authored] internal Node tortPosition;
    [Authored] internal float scaleSize_21_9 = 1.7f;
    [Authored] internal float scaleSize_4_3 = 1.3f;
    private int countCompleteValue;
    private int segmentCountMain = 1;
    private int segmentCount;
    private Tween? pulse;

    public static event Action? OnComplete;

    public float GetValue() => image.Fill;

    public void SetSegmentCount(int count) => segmentCountMain = count;

    /// <summary>Answers a tap at once: the pale fill grows, the ring sparkles and swells a little.</summary>
    public void SetComing(float value, bool answer = true)
    {
        comingImage?.Fill = MathF.Max(image.Fill, Math.Clamp(value, 0, 1));
        if (!answer || !Node.Active)
            return;
        catchSparkles?.Play();
        Pulse(CatchGrowth, CatchSeconds);
    }

    public void SetValue(float value, int steps)
    {
        image.Fill = Math.Clamp(value, 0, 1);
        if (comingImage is not null)
            comingImage.Fill = value == 0 ? 0 : MathF.Max(comingImage.Fill, image.Fill);
        PlayParticleRadial(steps);
        if (value < Full)
            return;
        OnComplete?.Invoke();
        Node.Active = false;
        if (++countCompleteValue == BlowingCandlesController.SucessIterationsCount)
            UnsubscribleBlowing();
    }

    /// <summary>Places the star as on a straight bar.</summary>
    public void PlayParticleForwardProgressBar(float value) =>
        starsParticle.AnchoredPosition = starsParticle.AnchoredPosition with { X = (value - 0.5f) * image.RectNode.Size.X };

    protected override void OnCreate()
    {
        Node.SetLocalScale(SizeScale());
        Node.Position = new(tortPosition.Position.X, Node.Position.Y, 0);
    }

    /// <summary>A pulse, each time the ring shows.</summary>
    public void EnableEffect() => Pulse(PulseGrowth, PulseSeconds);

    protected override void OnEnable() => EnableEffect();

    protected override void OnStart() => CandleCharactersController.OnCompleteBlowingCandles += EnableProgressBar;

    protected override void OnDestroy() => UnsubscribleBlowing();

    private void UnsubscribleBlowing() => CandleCharactersController.OnCompleteBlowingCandles -= EnableProgressBar;

    // From the ring's own size each time, so that quick taps never leave it grown.
    private void Pulse(float growth, float seconds)
    {
        pulse?.Kill();
        var size = SizeScale();
        Node.SetLocalScale(size);
        pulse = Node.ScaleTo(size + growth, seconds).Yoyo(2).OwnedBy(this);
    }

    private float SizeScale() => Camera.Main!.Aspect is > 1.3f and < 1.4f ? scaleSize_4_3 : scaleSize_21_9;

    private void EnableProgressBar()
    {
        Node.Active = true;
        segmentCount = 0;
        SetValue(0, 0);
    }

    private void PlayParticleRadial(int steps)
    {
        segmentCount += steps;
        starsParticle.Active = segmentCount != 0;
        if (segmentCount != 0)
            SetRadialPositionParticle();
    }

    private void SetRadialPositionParticle()
    {
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(StartAngle - 360 / segmentCountMain * segmentCount));
        starsParticle.AnchoredPosition = StarRadius * new Vector2(cosine, sine);
    }
}
