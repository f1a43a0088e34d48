/*
 * Drives one node's scale and rotation and one material's flash through tweens. Breathing and
 * wobble both write the node's scale, so a hit kills the breathing first and, when the wobble
 * completes, starts it afresh and clears the flash. Going away kills both and then runs its own
 * sequence.
 */
namespace ZideridVelora.Beach.Diver.SeaAnimals;

/// <summary>The guard fish's slow breathing, its wobble and flash when it bumps the diver, and its going away.</summary>
internal sealed class GuardFishAnimation
{
    public const string HitEffectKey = Effects.HitFlash;

    private readonly Node _animTransform;
    private readonly Material _animMaterial;
    private readonly float _idleTime = 4;
    private readonly float _disappearAnimTime = 1;
    private readonly Vector3 _baseScaleVector;
    private readonly Vector3 _idleAnimOffset = new(0.5f);
    private readonly Vector3 _punchScaleVector = new(0.25f);
    private readonly Vector3 _punchRotationVector = new(0, 25, 30);
    private Tween? _animIdlTween;
    private Tween? _hitTween;
    private Action? _afterHit;

    public GuardFishAnimation(Node animTransform, Material animMaterial)
    {
        (_animTransform, _animMaterial) = (animTransform, animMaterial);
        // Breathing is measured from the scale found here, so construct this while the node is at
        // its resting size.
        _baseScaleVector = animTransform.LocalScale;
        PlayHitAnimation(false);
    }

    public Tween AnimateIdle()
    {
        KillIdle();
        // A killed breath leaves the scale part-way; starting from the base keeps the swing exact,
        // for example 2.5 to 3.
        _animTransform.LocalScale = _baseScaleVector;
        return _animIdlTween = _animTransform.ScaleTo(_baseScaleVector + _idleAnimOffset, _idleTime)
            .Eased(Ease.InOutExpo).Yoyo().CacheTween(_animTransform);
    }

    public void AnimateHit()
    {
        KillIdle();
        PlayHitAnimation(true);
        // An earlier wobble's completion would otherwise cut the new flash short.
        _hitTween.KillIfValid();
        _hitTween = Tween.Sequence()
            .Append(_animTransform.PunchScale(_punchScaleVector, 0.9f, 10, 1))
            .Join(_animTransform.PunchRotation(_punchRotationVector, 0.7f, 10, 1))
            .OnComplete(_afterHit ??= AfterHit)
            .CacheTween(_animTransform);
    }

    /// <summary>Also ends a wobble under way, whose end would otherwise start the breathing again mid-way.</summary>
    public void AnimateDisappear(Action onComplete)
    {
        _animIdlTween.KillIfValid();
        _hitTween.KillIfValid();
        // The killed wobble no longer reaches AfterHit, so the flash is cleared here.
        PlayHitAnimation(false);
        // Swells for one second, then shrinks to nothing for another, so onComplete comes after
        // about two.
        Tween.Sequence()
            .Append(_animTransform.ScaleTo(_animTransform.LocalScale + _idleAnimOffset, _disappearAnimTime))
            .Append(_animTransform.ScaleTo(Vector3.Zero, _disappearAnimTime))
            .OnComplete(onComplete)
            .CacheTween(_animTransform);
    }

    public void PlayHitAnimation(bool isOn) => _animMaterial.Enable(HitEffectKey, isOn);

    private void KillIdle()
    {
        if (_animIdlTween is { IsActive: true })
            _animIdlTween.Kill();
    }

    private void AfterHit()
    {
        AnimateIdle();
        PlayHitAnimation(false);
    }
}
