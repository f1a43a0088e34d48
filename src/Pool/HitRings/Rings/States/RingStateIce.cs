/*
 * Freezes a ring and counts down the hits that free it. Enter starts a routine that locks the
 * body, fills the hit points from the number of pictures and grows the collider. Each ring that
 * touches the block goes through OnTriggerComponent to HitIce, which takes a point and swaps the
 * picture. The last point fades the block, and 0.1 s later EndIceState asks the ring for the
 * interactable state. Exit unlocks the body and hides the block, whichever way the state is left.
 */
namespace ZideridVelora.Pool.HitRings.Rings.States;

/// <summary>
/// The ring is frozen in a block of ice that grows round it: it can't move, isn't knocked out by its colour, and cracks a
/// little with every ring that bumps into it, until it thaws back to waiting.
/// </summary>
internal sealed class RingStateIce : RingStateBase
{
    public const string DefaultStartSound = "SFX_freeze";
    public const string DefaultEndSound = "SFX_ice_smash";
    /// <summary>
    /// Seconds after a hit in which further hits don't count, so that one bump reported by several
    /// colliders costs one point.
    /// </summary>
    private const float HitGap = 0.03f;

    [Authored] internal SpriteRenderer _iceSprite;
    [Authored] internal PolygonCollider _iceCollider;
    [Authored] internal float _enterInIceAnimationTime = 0.5f;
    [Authored] internal int _animationIterationsCount = 5;

    /// <summary>One a hit point: the first is the most broken look, the last the whole block.</summary>
    [Authored] internal Sprite[] _iceStateSprits = [];

    /// <summary>The block's outline at full size.</summary>
    [Authored] internal Vector2[] _savedPoints = [];
    [Authored] internal ParticleEmitter? _pFXIceStart;
    [Authored] internal ParticleEmitter? _pFXIceEnd;
    [Authored] internal string _soundFXNameStart = DefaultStartSound;
    [Authored] internal string _soundFXNameEnd = DefaultEndSound;

    private int _currentIceHp;
    private bool _hitFrameNeedWait;
    private Tween? _colorTween;
    private Tween? _scaleTween;
    /// <summary>
    /// The authored scale, read once in OnCreate. A hit during the bounce returns to this value and
    /// not to a half-shrunk one, so repeated hits can't dwindle the block.
    /// </summary>
    private Vector3 _iceScale = Vector3.One;

    public int CurrentIceHp => _currentIceHp;

    public override void Enter()
    {
        _hitFrameNeedWait = false;
        StartRoutine(EnterIceAnimation());
    }

    /// <summary>
    /// Replaces the base rule: a ring of any colour cracks the ice, the ring's own colliders don't
    /// count, and walls or gadgets are not set off.
    /// </summary>
    public override void OnTriggerComponent(Collider other)
    {
        if (_currentIceHp > 0 && other.Node.GetInParent<PoolRing>() is { } ring && ring != Ring)
            HitIce();
    }

    public void HitIce()
    {
        if (_currentIceHp <= 0 || _hitFrameNeedWait)
            return;
        _currentIceHp--;
        _hitFrameNeedWait = true;
        this.Wait(HitGap, HitWaitOff);
        _scaleTween?.Kill();
        _iceSprite.Node.LocalScale = _iceScale * 0.95f;
        _scaleTween = _iceSprite.Node.ScaleTo(_iceScale, 0.05f).OwnedBy(this);
        if (_currentIceHp > 0)
        {
            // With three pictures the first hit leaves 2 points and shows index 1, the second
            // leaves 1 and shows index 0, and the third goes on to the fade below.
            _iceSprite.Sprite = _iceStateSprits[_currentIceHp - 1];
            return;
        }

        _colorTween?.Kill();
        _colorTween = _iceSprite.ColorTo(new Color(1, 1, 1, 0), 0.1f).OwnedBy(this);
        this.Wait(0.1f, EndIceState);
    }

    public void HitWaitOff() => _hitFrameNeedWait = false;

    /// <summary>
    /// Scales the outline about the collider's local origin into a new array, so _savedPoints stays
    /// at full size for the next step.
    /// </summary>
    public void SetColliderPoinsSize(float size)
    {
        var points = new Vector2[_savedPoints.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = _savedPoints[i] * size;
        _iceCollider.Points = points;
    }

    public void EndIceState()
    {
        Ring.ChangeState(StateType.interactable);
        AudioController.PlayAndForget(_soundFXNameEnd);
    }

    public override void Exit()
    {
        // Ends a growth still under way, which would otherwise go on resizing the collider of a
        // block that is gone.
        StopAllRoutines();
        Play(_pFXIceEnd);
        _iceCollider.Enabled = false;
        _currentIceHp = 0;
        _iceSprite.Enabled = false;
        Ring.MyRigidbody2D.Freeze = Freeze.None;
    }

    protected override void OnCreate() => _iceScale = _iceSprite.Node.LocalScale;

    private IEnumerator EnterIceAnimation()
    {
        AudioController.PlayAndForget(_soundFXNameStart);
        Play(_pFXIceStart);
        Ring.MyRigidbody2D.Freeze = Freeze.All;
        SetColliderPoinsSize(0);
        _iceCollider.Enabled = true;
        _currentIceHp = _iceStateSprits.Length;
        // There must be at least one picture, as the last index of an empty array throws.
        _iceSprite.Sprite = _iceStateSprits[^1];
        _iceSprite.Enabled = true;
        _iceSprite.Color = new Color(1, 1, 1, 0);
        _colorTween?.Kill();
        _colorTween = _iceSprite.ColorTo(Color.White, _enterInIceAnimationTime).Eased(Ease.OutElastic).OwnedBy(this);
        // 0.5 s in 5 steps makes 0.1 s a step. The size is set before elapsed grows, so it runs 0,
        // 0.2, 0.4, 0.6, 0.8, and the step after the loop sets 1 at about 0.6 s.
        var step = _enterInIceAnimationTime / _animationIterationsCount;
        var elapsed = 0f;
        do
        {
            yield return Wait.Seconds(step);
            SetColliderPoinsSize(elapsed / _enterInIceAnimationTime);
            elapsed += step;
        }
        while (elapsed < _enterInIceAnimationTime);

        yield return Wait.Seconds(step);
        SetColliderPoinsSize(1);
        if (_pFXIceStart is not null)
            _pFXIceStart.Node.Active = false;
    }

    private static void Play(ParticleEmitter? effect)
    {
        if (effect is null)
            return;
        effect.Node.Active = true;
        effect.Play();
    }
}
