namespace ZideridVelora.Common.AirBubble;

/// <summary>Moves a bubble emitter with the air level, and quickens it as the air runs out.</summary>
internal sealed class EmitterHandler
{
    private const float YMaxPos = 144;
    private const float YMinPos = -221;

    private readonly StateMachine _stateMachine;
    private readonly RectNode _particleRectTransform;

    public EmitterHandler(RectNode rect, ParticleEmitter emission)
    {
        _particleRectTransform = rect;
        _stateMachine = new(new Full(emission), new AlmostFull(emission), new Middle(emission), new Low(emission));
        _stateMachine.SwitchState(EmissionAmount.Full);
    }

    /// <summary>The amount is a share, 0 to 1.</summary>
    public void HandleEmitter(float amount)
    {
        _particleRectTransform.AnchoredPosition = _particleRectTransform.AnchoredPosition.WithY(Scalar.Lerp(YMinPos, YMaxPos, amount));
        if (BandOf(amount) is { } band)
            _stateMachine.SwitchState(band);
    }

    // Between the bands the rate stays as it was.
    private static EmissionAmount? BandOf(float amount) => amount switch
    {
        >= 0.92f => EmissionAmount.Full,
        > 0.5f and < 0.7f => EmissionAmount.AlmostFull,
        > 0.31f and < 0.49f => EmissionAmount.Middle,
        < 0.3f => EmissionAmount.Low,
        _ => null,
    };
}
