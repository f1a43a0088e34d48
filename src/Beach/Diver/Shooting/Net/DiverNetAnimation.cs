namespace ZideridVelora.Beach.Diver.Shooting.Net;

/// <summary>The net's burn: it flashes, glows at its rim and fades away, as when it has caught a guard fish.</summary>
internal sealed class DiverNetAnimation(Material material)
{
    public const string FadeKey = Effects.Fade;
    public const string OutlineKey = Effects.Outline;
    public const string HitEffectKey = Effects.HitFlash;

    private readonly Material _material = material;

    public bool IsBurning => _material.IsEnabled(FadeKey);

    public void PlayBurnAnimation(bool play)
    {
        _material.Enable(FadeKey, play);
        _material.Enable(OutlineKey, play);
        _material.Enable(HitEffectKey, play);
    }
}
