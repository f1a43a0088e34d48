/*
 * Splits the aim's look between tweens on the sprite's material and node, and a bool and a trigger
 * on the animator. Aim drives it: AnimateAppear shows the sprite, while AnimateShoot throbs it and
 * then runs AnimateDisappear, which only clears the bool. The sprite stays enabled until the clip
 * event in Aim calls PerformDisappearAnimFinishEvent.
 */
namespace ZideridVelora.Beach.Diver.Shooting.Aim;

/// <summary>
/// The aim's looks: it beams in (faded and pinched by its material), throbs when a shot leaves and beams out; its animator plays
/// the moves between.
/// </summary>
internal sealed class AimAnimation
{
    public const string FadeKey = Effects.Fade;
    public const string PinchKey = Effects.Pinch;
    public const string AppearBool = "Appear";
    public const string DisappearTrigger = "Reset";


    private readonly Material _material;
    private readonly Animator _animator;
    private readonly Node _animationTransform;
    private readonly SpriteRenderer _spriteRenderer;
    private readonly float _punchScaleTime = 0.8f;
    private readonly Vector3 _punchScaleVector = new(0.25f);

    // How far the aim starts faded and pinched as it beams in, and how long it takes to clear.
    private readonly float _beamFade = 0.85f;
    private readonly float _beamPinch = 0.6f;
    private readonly float _beamSeconds = 0.35f;

    public AimAnimation(Animator animator, SpriteRenderer spriteRenderer)
    {
        (_animator, _spriteRenderer) = (animator, spriteRenderer);
        _material = spriteRenderer.Material;
        _animationTransform = spriteRenderer.Node;
    }

    public void AnimateAppear()
    {
        EnableSpriteRenderer(true);
        EnableShaderMaterialForTeleportAnim(true);
        // Set before the tweens, which run both amounts down to 0 in 0.35 seconds; a finished
        // beam-in leaves them at 0, so the next one would otherwise have nothing to clear.
        _material.SetFloat(Effects.FadeAmount, _beamFade).SetFloat(Effects.PinchAmount, _beamPinch);
        _spriteRenderer.EffectTo(Effects.FadeAmount, 0, _beamSeconds).OwnedBy(_animationTransform);
        _spriteRenderer.EffectTo(Effects.PinchAmount, 0, _beamSeconds).OwnedBy(_animationTransform);
        _animator.SetBool(AppearBool, true);
    }

    public void AnimateDisappear() => _animator.SetBool(AppearBool, false);

    /// <summary>
    /// The bool is cleared only when the 0.8-second throb completes, though Aim already reports
    /// itself invisible once the throb has started.
    /// </summary>
    public void AnimateShoot() =>
        _animationTransform.PunchScale(_punchScaleVector, _punchScaleTime, vibrato: 10, elasticity: 1).OwnedBy(_animationTransform)
            .OnComplete(AnimateDisappear);

    /// <summary>
    /// Has to come before a new AnimateAppear, as in Aim's clip event; the other way round it would
    /// hide the aim just brought back.
    /// </summary>
    public void PerformDisappearAnimFinishEvent()
    {
        EnableShaderMaterialForTeleportAnim(false);
        EnableSpriteRenderer(false);
        _animator.SetTrigger(DisappearTrigger);
    }

    public void ResponseToAnimEvent(bool visible)
    {
        if (!visible)
            PerformDisappearAnimFinishEvent();
    }

    public void EnableSpriteRenderer(bool enabled) => _spriteRenderer.Enabled = enabled;

    public void EnableShaderMaterialForTeleportAnim(bool enabled)
    {
        EnableKeywordForShader(enabled, FadeKey);
        EnableKeywordForShader(enabled, PinchKey);
    }

    public void EnableKeywordForShader(bool enabled, string keyword) => _material.Enable(keyword, enabled);
}
