/*
 * Holds what each look does to the animator, renderer and material. The looks work on the
 * components they are handed, so entering one overwrites what the previous one left there, with no
 * leave step. A coloured look writes its two gradient colours and then calls Show(true); Stop
 * skips the colours and calls Show(false).
 */
using ZideridVelora.Beach.Diver.Interfaces;
namespace ZideridVelora.Beach.Diver.CameraSpace.HitScreens;

/// <summary>One look of the hit screen.</summary>
internal abstract class State
{
    public const string GlowKey = Effects.Glow;
    public const string GradientKey = Effects.Gradient;

    protected static readonly string GradTopLeftCol = Effects.GradientTop;
    protected static readonly string GradBotLeftCol = Effects.GradientBottom;

    protected readonly ScreenHitData? ScreenHitData;
    private readonly Animator _animator;
    private readonly Material _animMaterial;
    private readonly SpriteRenderer _spriteRenderer;

    protected State(Animator animator, SpriteRenderer spriteRenderer, ScreenHitData? data)
    {
        (_animator, _spriteRenderer, ScreenHitData) = (animator, spriteRenderer, data);
        _animMaterial = spriteRenderer.Material;
    }

    public virtual void Enter()
    {
        // A look without colour data changes nothing, so the previous look stays on the screen.
        if (ScreenHitData is null)
            return;
        _animMaterial.SetColor(GradTopLeftCol, ScreenHitData.TopColor).SetColor(GradBotLeftCol, ScreenHitData.BotColor);
        Show(true);
    }

    protected void Show(bool show)
    {
        // The animator, the sprite and both material effects switch together; the colours stay in
        // the material until the next coloured look writes its own.
        _animator.Enabled = show;
        _spriteRenderer.Enabled = show;
        _animMaterial.Enable(GradientKey, show).Enable(GlowKey, show);
    }
}

/// <summary>No tint at all.</summary>
internal sealed class Stop(Animator animator, SpriteRenderer spriteRenderer) : State(animator, spriteRenderer, null)
{
    public override void Enter() => Show(false);
}

internal sealed class FishHit(Animator animator, SpriteRenderer spriteRenderer, ScreenHitData? data) : State(animator, spriteRenderer, data);

internal sealed class TimeOut(Animator animator, SpriteRenderer spriteRenderer, ScreenHitData? data) : State(animator, spriteRenderer, data);

internal sealed class LowAirAmount(Animator animator, SpriteRenderer spriteRenderer, ScreenHitData? data) : State(animator, spriteRenderer, data);
