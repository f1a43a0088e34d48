/*
 * Ties the diver's air slider and its panel to the bubble emitter. While enabled, each slider
 * change becomes a 0 to 1 share for the EmitterHandler, which places the emitter and picks its
 * rate, and the panel's events start and stop the flow. The handler is made in OnCreate, because
 * it has to exist before the slider's first change arrives.
 */
namespace ZideridVelora.Common.AirBubble;

/// <summary>The bubbles in the diver's air bar, which flow while the bar is fully shown.</summary>
internal sealed class AirBubbles : UiComponent
{
    [Authored] internal Slider _airSlider;
    [Authored] internal UIPanelBase _airPanel;
    [Authored] internal ParticleEmitter _bubbleParticle;
    private EmitterHandler _emitterHandler;

    public void StartEmission() => _bubbleParticle.Play();

    public void StopEmission() => _bubbleParticle.Stop();

    /// <summary>Takes a value on the slider's own scale.</summary>
    public void HandleSliderValue(float amount) => _emitterHandler.HandleEmitter(Scalar.InverseLerp(_airSlider.Min, _airSlider.Max, amount));

    protected override void OnCreate() => _emitterHandler = new EmitterHandler(RectNode, _bubbleParticle);

    protected override void OnEnable()
    {
        _airSlider.Changed += HandleSliderValue;
        _airPanel.OnPanelShownFully += StartEmission;
        _airPanel.OnStartHidePanel += StopEmission;
    }

    /// <summary>
    /// Holds the bubbles back at first, so that the flow waits for the panel's event.
    /// </summary>
    protected override void OnStart() => StopEmission();

    protected override void OnDisable()
    {
        _airSlider.Changed -= HandleSliderValue;
        _airPanel.OnPanelShownFully -= StartEmission;
        _airPanel.OnStartHidePanel -= StopEmission;
    }
}
