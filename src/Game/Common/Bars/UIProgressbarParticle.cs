namespace ZideridVelora.Common.Bars;

/// <summary>Particles that ride on the edge of a bar's fill while the bar is shown.</summary>
internal class UIProgressbarParticle : Component
{
    [Authored] internal UIProgressbar _uIProgressbar;
    [Authored] internal ParticleEmitter _particle;

    /// <summary>Scaled with the fill; it carries <see cref="_particlePosition"/> at its far end.</summary>
    [Authored] internal Node _particleScaler;
    [Authored] internal Node _particlePosition;

    protected virtual Vector3 ScaleAt(float fill) => new(fill, 1, 1);

    protected override void OnComposed() => _uIProgressbar ??= Node.Get<UIProgressbar>()!;

    protected override void OnStart() => SwitchOff();

    protected override void OnEnable()
    {
        _uIProgressbar.OnValueChanged += UIProgressbar_OnValueChanged;
        _uIProgressbar.OnPanelShownFully += SwitchOn;
        _uIProgressbar.OnStartHidePanel += SwitchOff;
    }

    protected override void OnDisable()
    {
        _uIProgressbar.OnValueChanged -= UIProgressbar_OnValueChanged;
        _uIProgressbar.OnPanelShownFully -= SwitchOn;
        _uIProgressbar.OnStartHidePanel -= SwitchOff;
    }

    private void SwitchOn() => _particle.Node.Active = true;

    private void SwitchOff() => _particle.Node.Active = false;

    private void UIProgressbar_OnValueChanged(float value)
    {
        _particleScaler.LocalScale = ScaleAt(Scalar.Clamp01(value));
        _particle.Node.Position = _particlePosition.Position;
    }
}

/// <summary>The same for a bar that fills upwards.</summary>
internal sealed class UIProgressbarParticlesVertical : UIProgressbarParticle
{
    [Authored] internal Node _particles;

    public void ShowParticles() => _particles.Active = true;

    public void HideParticles() => _particles.Active = false;

    protected override Vector3 ScaleAt(float fill) => new(1, fill, 1);
}
