/*
 * Holds the pieces a serving is built from, each driving its own renderer or node. Most start
 * blank or clear in OnCreate and appear when their Set method supplies a sprite, some with star
 * particles and a short tween. The pieces do not call each other, so their order is up to the
 * caller. Tweens that may be started again are kept in a field and killed first, so that two do
 * not drive the same value.
 */
namespace ZideridVelora.Pool.IceCream;

/// <summary>The serving's container, in a back and a front layer round the balls.</summary>
internal sealed class Cone : Component
{
    [Authored] internal SpriteRenderer _backSprite;
    [Authored] internal SpriteRenderer _frontSprite;
    [Authored] internal ParticleEmitter? _starParticles;

    public void SetCone(Sprite? front, Sprite? back)
    {
        _starParticles?.Play();
        (_frontSprite.Sprite, _backSprite.Sprite) = (front, back);
    }

    protected override void OnCreate() => _backSprite.Sprite = _frontSprite.Sprite = null;
}

/// <summary>One ball's place on the serving.</summary>
internal sealed class IceCreamBall : Component
{
    [Authored] internal SpriteRenderer _iceSprite;
    [Authored] internal ParticleEmitter? _starParticles;
    /// <summary>
    /// Turns true with the first SetIce, even for a null sprite, and is not cleared again, so it
    /// tells a filled place from a free one.
    /// </summary>
    private bool _isSetIce;

    public bool IsSetIce => _isSetIce;

    public void SetIce(Sprite? ball)
    {
        _starParticles?.Play();
        _iceSprite.Sprite = ball;
        _isSetIce = true;
        _iceSprite.Node.PunchScale(new(0.15f, 0.15f, 0), 0.4f, 4, 1).OwnedBy(this);
    }

    protected override void OnCreate() => _iceSprite.Sprite = null;
}

/// <summary>A sauce's layer over the balls, clear until the sauce is poured.</summary>
internal sealed class IceCreamSyrupInIce : Component
{
    private const float ShowSeconds = 0.6f;

    [Authored] internal SpriteRenderer _mySprite;
    private Tween? _showTween;

    public void SetSyrup(Sprite? layer)
    {
        _mySprite.Sprite = layer;
        // The alpha is not reset: a second sauce arriving at alpha 0.5 swaps the sprite and fades
        // on from 0.5 to 1.
        _showTween?.Kill();
        _showTween = _mySprite.FadeTo(1, ShowSeconds).OwnedBy(this);
    }

    protected override void OnCreate() => _mySprite.Alpha = 0;
}

/// <summary>The decoration on top, which fades in.</summary>
internal sealed class IceCreamDecor : Component
{
    public const float MaxFadeValue = 1;
    public const float MinFadeValue = 0;
    public const float FadeTweenDuration = 0.6f;

    [Authored] internal SpriteRenderer _decorSprite;
    [Authored] internal ParticleEmitter? _starParticles;
    private Tween? _fade;

    public Sprite? Sprite => _decorSprite.Sprite;

    public void SetDecor(Sprite? decoration)
    {
        _starParticles?.Play();
        _decorSprite.Sprite = decoration;
        // Each decoration fades in from nothing, a replacement too: swapped at alpha 0.5, it drops
        // to 0 and takes the full 0.6 seconds again.
        _decorSprite.Alpha = MinFadeValue;
        _fade?.Kill();
        _fade = _decorSprite.FadeTo(MaxFadeValue, FadeTweenDuration).OwnedBy(this);
    }

    /// <summary>
    /// Only the alpha is cleared, so Sprite returns whatever the renderer was authored with until
    /// SetDecor is called.
    /// </summary>
    protected override void OnCreate() => _decorSprite.Alpha = MinFadeValue;
}

/// <summary>The spoon stuck in the ice cream.</summary>
internal sealed class IceCreamSpoon : Component
{
    [Authored] internal SpriteRenderer _mySprite;
    [Authored] internal ParticleEmitter? _starParticles;

    public void SetSpoon(Sprite? spoon)
    {
        _starParticles?.Play();
        _mySprite.Sprite = spoon;
    }

    protected override void OnCreate() => _mySprite.Sprite = null;
}

/// <summary>What the serving stands on; it rises into place when the serving is chosen.</summary>
internal sealed class IceCreamStend : Component
{
    private const float ShowSeconds = 0.5f;

    [Authored] internal Node _showPosition;
    private Tween? _tween;

    /// <summary>
    /// The target is read at the call. Calling again during the rise starts a new half-second move
    /// from the current place.
    /// </summary>
    public void Show()
    {
        _tween?.Kill();
        _tween = Node.MoveTo(_showPosition.Position, ShowSeconds).OwnedBy(this);
    }
}
