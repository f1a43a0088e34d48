namespace ZideridVelora.Common.ServiceScreens;

/// <summary>Fades its object in after a moment, so that a wait of a few frames shows no flash of it.</summary>
internal sealed class AppearLate : Component
{
    private const float DelaySeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    private float _enabledAt;

    protected override void OnComposed() => Node.Add(new CanvasGroup { Alpha = 0 });

    protected override void OnEnable()
    {
        _enabledAt = Clock.RealTime;
        OnUpdate();
    }

    protected override void OnUpdate() => Node.Require<CanvasGroup>().Alpha = (Clock.RealTime - _enabledAt - DelaySeconds) / FadeSeconds;
}
